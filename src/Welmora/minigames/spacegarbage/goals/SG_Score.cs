namespace Welmora.Minigames.SpaceGarbage;

/// <summary>A goal's counter: two digits that roll to the number of items that it still wants.</summary>
public sealed class SG_Score : Component
{
    public required SG_ScoreDigit numberLeft, numberRight;

    private int score;

    public int Score { get => score; set => SetScore(value, upDirection: false); }

    public void SetScore(int value, bool upDirection)
    {
        score = value;
        numberLeft.SetNumber(value / 10 % 10, upDirection && value > 9);
        numberRight.SetNumber(value % 10, upDirection);
    }
}
