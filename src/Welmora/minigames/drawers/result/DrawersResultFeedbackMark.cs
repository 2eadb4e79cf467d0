/*
 * Shows the verdict on a piece by scaling in one of two sprites, both hidden on creation, with a
 * sound and the caller's callback joined into one action.
 */
namespace Welmora.Minigames.Drawers;

/// <summary>The tick or the cross that one piece earns.</summary>
public sealed class DrawersResultFeedbackMark : TzBagOTricks
{
    private const float PopTime = 0.2f;

    public required TzBagOTricks rightSprite, wrongSprite;

    private static SoundManagerTheDrawers Sounds => SoundManagerTheDrawers.InstanceSound;

    /// <summary>
    /// Joined delegates run in order, so the sound precedes the caller's action; a null onCompleted
    /// leaves the sound alone.
    /// </summary>
    public void MarkRight(Action? onCompleted = null) => rightSprite.ScaleIn((() => PlayOnce(Sounds.Success)) + onCompleted, PopTime);

    public void MarkWrong(Action? onCompleted = null) => wrongSprite.ScaleIn((() => PlayOnce(Sounds.Fail)) + onCompleted, PopTime);

    public void MarkState(bool isRight, Action? onCompleted = null)
    {
        if (isRight)
            MarkRight(onCompleted);
        else
            MarkWrong(onCompleted);
    }

    protected override void OnCreated() => rightSprite.IsVisible = wrongSprite.IsVisible = false;
}
