/*
 * Brings the end-of-level title down while it fades in, and opens the wings only once it has
 * arrived. Hide runs the other way: both wings close, and the title rises when the right one
 * reports that it is done. The wings share their timings, so only the right one carries the
 * callback that continues the sequence.
 */
namespace Welmora.Party;

/// <summary>The end-of-level title, which comes down with the player's name and the levels completed and then spreads its wings.</summary>
public sealed class EndLevelHeader : TzBagOTricks
{
    /// <summary>
    /// The starting height above the resting place, which is local Y 0.
    /// </summary>
    private const float offsetHeaderY = 400;
    private const float WaitingAlpha = 0.5f;

    /// <summary>Holds a template: {0} is the player's name, {1} the levels completed and {2} the levels there are.</summary>
    public required TextRenderer text;

    public required EndLevelHeaderPanel leftPanel, rightPanel;

    private static SoundManagerEndLevel? Sounds => SoundManagerEndLevel.Instance;

    public void Show(Action? onCompleted = null)
    {
        FillTitle();
        TzSound.Instance.PlayEffectOneShot(Sounds?.HeaderIn, SceneObject);
        Travel(0, 1, TimingIndex.MenuMain_HeaderPresentationIn.Value, () =>
        {
            TzSound.Instance.PlayEffectOneShot(Sounds?.HeaderGear, rightPanel.SceneObject);
            leftPanel.Show();
            rightPanel.Show(onCompleted);
        });
    }

    public void Hide(Action? onCompleted = null)
    {
        TzSound.Instance.PlayEffectOneShot(Sounds?.HeaderOut, SceneObject);
        TzSound.Instance.PlayEffectOneShot(Sounds?.HeaderGear, leftPanel.SceneObject);
        leftPanel.Hide();
        rightPanel.Hide(() => Travel(offsetHeaderY, WaitingAlpha, TimingIndex.MenuMain_HeaderPresentationOut.Value, onCompleted));
    }

    protected override void OnFirstFrame()
    {
        (Alpha, LocalY) = (WaitingAlpha, offsetHeaderY);
        TzLocalizationManager.instance.LocalizedTextChanged += FillTitle;
    }

    protected override void OnDestroyed()
    {
        // The manager may be gone before this object, and then there is nothing to unsubscribe
        // from.
        if (TzLocalizationManager.HasInstance)
            TzLocalizationManager.instance.LocalizedTextChanged -= FillTitle;
    }

    /// <summary>
    /// The template is read from the text itself and the result is written over it, so another fill
    /// has an effect only once the text holds the placeholders again.
    /// </summary>
    private void FillTitle() =>
        text.Text = text.Text.FormatWith(ShownName.InMessage(EndLevelManager.Player.PlayerName), EndLevelManager.LevelCompleted,
            EndLevelManager.TotalLevelsInGame);

    private void Travel(float y, float alpha, float time, Action? onCompleted)
    {
        // The fade and the move take the same time, so the move alone reports the end.
        FadeTo(alpha, time);
        TweenMoveTo(new() { Y = y, IsLocal = true, Time = time, EaseType = Ease.Linear }, onCompleted);
    }
}
