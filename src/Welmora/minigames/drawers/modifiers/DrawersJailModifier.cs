namespace Welmora.Minigames.Drawers;

/// <summary>Locks the figure behind bars, and puts a key in every drawer.</summary>
public class DrawersJailModifier : ChanquestModifierBase
{
    protected static DrawersManager Manager => DrawersManager.Instance;

    public override void Play()
    {
        base.Play();
        Manager.hasJail = Manager.drawersJail.IsVisible = true;
        ShowKeyItemElements();
    }

    public static void ShowKeyItemElements() => Manager.Drawers.ForEach(drawer => drawer.EnableKeyItems());
}
