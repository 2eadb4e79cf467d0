namespace Welmora.Minigames.Drawers;

/// <summary>The bars and the padlock in front of the figure. Every scene has them, hidden until a jail modifier plays.</summary>
public sealed class DrawersJail : BagOTricks
{
    /// <summary>The height of a closed bar.</summary>
    public const float sizeYbar = 938;

    private const float CloseTime = 1, OpenTime = 1.5f, PadlockTime = 0.2f;

    /// <summary>The padlock.</summary>
    public required TzBagOTricks look;

    /// <summary>The padlock's keyhole, in the shape of the key that fits.</summary>
    public required DrawersPhantomLight lookHole;

    public required SceneObject[] bars;
    public int validKeyNumber;

    public bool JailIsOpen { get; private set; } = true;

    public bool CheckValidKey(int keyNumberToCheck) => keyNumberToCheck == validKeyNumber;

    public void SetKeyHole()
    {
        var name = DrawersKeysConfig.GetKeyBevelValue(validKeyNumber, DrawersManager.Instance.HasEasyKeys);
        lookHole.BaseSprite.SetSprite(name);
        lookHole.phantomLight.SetSprite(name + DrawersKeysConfig.LightSuffix);
    }

    /// <summary>Hides the keyhole's plain look, which leaves the one that shows under a light.</summary>
    public void EnableLightJailSprites() => lookHole.Alpha = 0;

    public void CloseJail(Action? onCompleted = null)
    {
        if (!JailIsOpen)
        {
            onCompleted.Fire();
            return;
        }

        JailIsOpen = false;
        AnimateBars(toClose: true, CloseTime, () =>
        {
            PlayOnce(SoundManagerTheDrawers.InstanceSound.BarsEndMove);
            look.ScaleIn(onCompleted, PadlockTime);
            if (DrawersManager.Instance.jailWithPhantomLights)
                DrawersLightManager.Instance.DoGreenLightBlink();
        });
    }

    /// <param name="keyPiece">Goes into the keyhole, and vanishes with the padlock.</param>
    public void OpenJail(DrawersItemPiece? keyPiece = null, Action? onCompleted = null)
    {
        keyPiece?.SceneObject.SetParent(lookHole.SceneObject);
        keyPiece?.LocalPosition = -Vector3.UnitZ;
        if (JailIsOpen)
        {
            onCompleted.Fire();
            return;
        }

        look.TweenScaleTo(new()
        {
            XY = Vector2.Zero, Time = PadlockTime, EaseType = Ease.InBack,
            OnCompleted = () =>
            {
                JailIsOpen = true;
                AnimateBars(toClose: false, OpenTime, onCompleted);
            },
        });
    }

    public void AnimateBars(bool toClose, float time, Action? onCompleted)
    {
        var (from, to) = toClose ? (0, sizeYbar) : (sizeYbar, 0f);
        PlayOnce(SoundManagerTheDrawers.InstanceSound.BarsMove);
        bars.AnimateEach((bar, _, onDone) =>
        {
            Tweens.Value(bar, from, to, height => SetHeight(bar, height), new() { Time = time, Ease = Ease.Linear, OnCompleted = onDone });
        }, onCompleted);
    }

    protected override void OnCreated()
    {
        IsVisible = look.IsVisible = false;
        bars.ForEach(bar => SetHeight(bar, 0));
    }

    private static void SetHeight(SceneObject bar, float height)
    {
        foreach (var sprite in bar.GetComponentsInChildren<TiledSpriteRenderer>(includeInactive: true))
            sprite.Size = sprite.Size with { Y = height };
    }
}
