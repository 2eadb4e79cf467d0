namespace Welmora.Party;

/// <summary>
/// A mechanical counter, whose first digit in tree order is the units. It only displays; it never touches a player's score.
/// </summary>
public sealed class ScoreNumbers : TzBagOTricks
{
    private List<ScoreNumber> Digits => field ??= GetComponentsInChildren<ScoreNumber>(includeInactive: true);

    /// <summary>The score shown or, during a roll, being rolled to.</summary>
    public int CurrentScore() => Digits.Select((digit, index) => digit.CurrentValue * (int)Math.Pow(10, index)).Sum();

    /// <summary>Rolls all the digits together, upwards if the score rises and downwards if it falls.</summary>
    public void SetScore(int score, float duration = 0, Action? onCompleted = null)
    {
        var upwards = CurrentScore() < score;
        var rest = Math.Clamp(score, 0, TzPlayer.MaxAllowedScore);
        foreach (var digit in Digits)
        {
            digit.AnimateToDigit(rest % 10, duration, upwards);
            rest /= 10;
        }

        ExecuteDelayed(duration, onCompleted);
    }
}
