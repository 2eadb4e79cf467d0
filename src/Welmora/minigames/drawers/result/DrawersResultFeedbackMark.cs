namespace Welmora.Minigames.Drawers;

/// <summary>The tick or the cross that one piece earns.</summary>
public sealed class DrawersResultFeedbackMark : TzBagOTricks
{
    private const float PopTime = 0.2f;

    public required TzBagOTricks rightSprite, wrongSprite;

    public void MarkState(bool isRight, Action? onCompleted = null)
    {
        var sounds = SoundManagerTheDrawers.InstanceSound;
        var (sprite, sound) = isRight ? (rightSprite, sounds.Success) : (wrongSprite, sounds.Fail);
        sprite.ScaleIn((() => PlayOnce(sound)) + onCompleted, PopTime);
    }

    protected override void OnCreated() => rightSprite.IsVisible = wrongSprite.IsVisible = false;
}
