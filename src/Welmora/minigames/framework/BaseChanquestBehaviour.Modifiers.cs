namespace Welmora.Minigames.Framework;

// The obstacles of a play: making them, and holding them still while a ring or the pause window is open.
public abstract partial class BaseChanquestBehaviour
{
    private readonly List<ChanquestModifierBase> modifiers = [];
    private bool areModifiersHeld;

    /// <summary>The play's first modifier, until it is stopped.</summary>
    public ChanquestModifierBase? ChanquesModifier => Modifiers.FirstOrDefault();

    public bool HasModifier => ChanquesModifier is not null;

    /// <summary>Every modifier that pauses, resumes and stops with the play.</summary>
    protected IEnumerable<ChanquestModifierBase> Modifiers => modifiers.Where(modifier => modifier.Exists());

    /// <summary>Makes a modifier from its template, under the controller. An identifier without a template makes none.</summary>
    protected ChanquestModifierBase? LoadModifier(ChanquestModifierIdValue id)
    {
        var name = ChanquestModifierInfo.GetModifierName(id);
        if (name.IsNullOrEmpty())
            return null;
        var root = Template.Named(name).Build().Named(name);
        var modifier = root.Require<ChanquestModifierBase>();
        modifier.modifierInfo = id;
        root.Spawn(SceneObject);
        return AddModifier(modifier);
    }

    /// <summary>Makes a modifier that is part of the scene pause, resume and stop with the play.</summary>
    protected T AddModifier<T>(T modifier) where T : ChanquestModifierBase
    {
        modifiers.Add(modifier);
        return modifier;
    }

    /// <summary>Plays a modifier after a delay, unless the play has ended by then.</summary>
    protected void PlayModifierAfter(float delay, ChanquestModifierBase modifier) => ExecuteDelayed(delay, () =>
    {
        if (Modifiers.Contains(modifier))
            modifier.Play();
    });

    /// <summary>Holds the modifiers, and every tween and delay under the controller, while a ring is open.</summary>
    protected virtual void PauseModifiers()
    {
        areModifiersHeld = true;
        Tweens.Pause(SceneObject, includeChildren: true);
        Modifiers.ForEach(modifier => modifier.Pause());
    }

    protected virtual void ResumeModifiers()
    {
        areModifiersHeld = false;
        Tweens.Resume(SceneObject, includeChildren: true);
        Modifiers.ForEach(modifier => modifier.Resume());
    }

    protected virtual void StopModifiers()
    {
        areModifiersHeld = false;
        Modifiers.ForEach(modifier => modifier.Stop());
        modifiers.Clear();
    }
}
