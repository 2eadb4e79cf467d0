namespace Welmora.Minigames.SpaceGarbage;

/// <summary>
/// A goal's counter: two digits that roll to the number of items that it still wants. While the tens are not shown the units stand
/// alone in the middle, and they make room as the tens roll in.
/// </summary>
public sealed class SG_Score : Component
{
    private const float MakeRoomTime = 0.5f;

    public required SG_ScoreDigit numberLeft, numberRight;

    private int score;
    private float besideTens, alone;

    public int Score { get => score; set => SetScore(value, upDirection: false); }

    public void SetScore(int value, bool upDirection)
    {
        score = value;
        SetScoreNumbers(upDirection);
    }

    protected override void OnCreated()
    {
        besideTens = numberRight.SceneObject.LocalX;
        alone = (numberLeft.SceneObject.LocalX + besideTens) / 2;
        numberRight.SceneObject.LocalX = alone;
    }

    private void SetScoreNumbers(bool upDirection)
    {
        numberLeft.SetNumber(score / 10 % 10, upDirection && score > 9);
        numberRight.SetNumber(score % 10, upDirection);
        PlaceUnits();
    }

    // The slide is this counter's own, since a digit stops its tweens at every change.
    private void PlaceUnits()
    {
        var (units, target) = (numberRight.SceneObject, numberLeft.IsActive ? besideTens : alone);
        if (units.LocalX == target)
            return;
        Tweens.Stop(SceneObject);
        Tweens.Value(SceneObject, units.LocalX, target, x => units.LocalX = x, new() { Time = MakeRoomTime, Ease = Ease.InOutQuad });
    }
}
