/*
 * Shows the verdict on one pair and remembers it in markState. The marking methods all pass
 * through Show, which sets the state and the visibility of both sprites together; Mark then
 * flashes the lights, while Unmark fades them out. MatchingItemsPresenter clones one of these for
 * each row and calls MarkState on the copy.
 */
namespace Welmora.Minigames.VSimon;

/// <summary>The tick or the cross of one row of the result, between two lights that flash in its colour.</summary>
public sealed class ResultFeedbackMark : BaseBehaviour
{
    private const float UnmarkTime = 0.5f;

    public required TzBagOTricks rightSprite, wrongSprite, lightLeft, lightRight;

    /// <summary>What the two items of the row lie on.</summary>
    public required SceneObject tileLeft, tileRight;

    private MarkStateValue markState;

    public enum MarkStateValue { Unmarked, Right, Wrong }

    public bool IsUnmarket => markState == MarkStateValue.Unmarked;

    private TzBagOTricks[] Lights => [lightLeft, lightRight];

    public void MarkState(bool value)
    {
        if (value)
            MarkRight();
        else
            MarkWrong();
    }

    public void MarkRight() => Mark(MarkStateValue.Right, "LightGreen");

    public void MarkWrong() => Mark(MarkStateValue.Wrong, "LightRed");

    /// <summary>
    /// The tick or cross vanishes at once, while the lights take UnmarkTime to fade.
    /// </summary>
    public void Unmark()
    {
        Show(MarkStateValue.Unmarked);
        Lights.ForEach(light => light.FadeTo(0, UnmarkTime));
    }

    public void UnmarkIfWrong()
    {
        if (markState == MarkStateValue.Wrong)
            Unmark();
    }

    /// <summary>
    /// Hides both sprites, so nothing shows before the first verdict.
    /// </summary>
    protected override void OnCreated() => Show(MarkStateValue.Unmarked);

    private void Mark(MarkStateValue state, string lightSprite)
    {
        Show(state);
        var time = TimingIndex.Chanquest_VSimon_BetweenCartsDelay.Value;
        foreach (var light in Lights)
        {
            light.BaseSprite.SetSprite(lightSprite);
            // Fades in and then out over the same time each, so a flash lasts twice the delay
            // between carts.
            light.FadeFromTo(0, 1, time, () => light.FadeTo(0, time));
        }
    }

    /// <summary>
    /// The sole writer of markState. Unmarked matches neither comparison, so both sprites become
    /// transparent.
    /// </summary>
    private void Show(MarkStateValue state)
    {
        markState = state;
        rightSprite.Alpha = state == MarkStateValue.Right ? 1 : 0;
        wrongSprite.Alpha = state == MarkStateValue.Wrong ? 1 : 0;
    }
}
