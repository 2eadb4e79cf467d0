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
        SetScoreNumbers(upDirection);
    }

    private void SetScoreNumbers(bool upDirection)
    {
        numberLeft.SetNumber(score / 10 % 10, upDirection && score > 9);
        numberRight.SetNumber(score % 10, upDirection);
    }
}
