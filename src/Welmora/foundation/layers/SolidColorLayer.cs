/*
 * Drives one opacity value across the components that Initialize collects once, so objects added
 * later are left out. Show and Hide both go through TurnLight, which initializes the layer on
 * first use.
 */
namespace Welmora.Foundation;

/// <summary>Darkens or clears the screen with a plain colour. The objects under it follow its opacity.</summary>
public class SolidColorLayer : TzBagOTricks
{
    public Color fadeColor = Color.Black;
    public float maxOpacity = 0.85f;

    /// <summary>Played whenever the layer is switched.</summary>
    public AudioClip? audioLight;

    private List<TzBagOTricks>? childs;

    public Color GetFadeColor => fadeColor;

    public void Initialize()
    {
        fadeColor = fadeColor.WithAlpha(0);
        BaseSprite.Color = fadeColor;
        childs = GetComponentsInChildren<TzBagOTricks>();
        ApplyAlphaChilds(0);
    }

    public void ApplyAlphaChilds(float value)
    {
        foreach (var child in childs ?? [])
            child.Alpha = value;
    }

    public void Show(float duration, float delay = 0, Action? onCompleted = null) => TurnLight(false, duration, delay, onCompleted);

    public void Hide(float duration, float delay = 0, Action? onCompleted = null) => TurnLight(true, duration, delay, onCompleted);

    /// <summary>
    /// The light is the scene's, not the layer's: true clears the layer to 0, and false darkens it
    /// to maxOpacity.
    /// </summary>
    public void TurnLight(bool turnOn, float duration, float delay = 0, Action? onCompleted = null)
    {
        if (childs is null)
            Initialize();
        var target = turnOn ? 0 : maxOpacity;
        PlayOnce(audioLight, delay);
        // A delay alone still needs the tween. With neither, the opacity is set and the callback
        // runs before this returns.
        if (duration > 0 || delay > 0)
        {
            TweenValueFromTo(new()
            {
                From = Alpha, To = target, Time = duration, Delay = delay, OnFloatUpdate = ApplyAlphaChilds, OnCompleted = onCompleted,
            });
            return;
        }

        ApplyAlphaChilds(target);
        onCompleted.Fire();
    }

    protected override void OnCreated()
    {
        // TurnLight may have initialized the layer already, and a second pass would reset its
        // opacity to zero.
        if (childs is null)
            Initialize();
    }
}
