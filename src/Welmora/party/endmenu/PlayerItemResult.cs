/*
 * Gathers the labels, digits and lights of a row behind properties, so that the end menu can fill
 * and light it without touching the parts. Only the place is stored here; the other values are
 * read back from the parts that show them.
 */
namespace Welmora.Party;

/// <summary>One row of the ranking: a player's place, name, score and colour.</summary>
public sealed class PlayerItemResult : TzBagOTricks
{
    private const float PresentedNameScale = 0.8f;

    public required ScoreNumbers scoreNumbers;
    public required BlinkLights chipColor, borderColor;
    public required TzBagOTricks nameLabel, positionLabel;

    public string PlayerName
    {
        get => nameLabel.Text ?? "";
        set => nameLabel.Text = value;
    }

    public int ScorePosition
    {
        get;
        set => (field, positionLabel.Text) = (value, $"{value}");
    }

    public int Score
    {
        get => scoreNumbers.CurrentScore();
        set => scoreNumbers.SetScore(value);
    }

    public PlayerColor Color
    {
        // The setter gives chip and border the same colour, so the chip answers for both.
        get => chipColor.Color;
        set => chipColor.Color = borderColor.Color = value;
    }

    public bool ActiveBlink
    {
        get => chipColor.ActiveBlink;
        set => chipColor.ActiveBlink = borderColor.ActiveBlink = value;
    }

    public void PresentPlayerName(string playerName, Action? onCompleted = null)
    {
        // Set before the tween starts, so that the new text is what gets scaled.
        PlayerName = playerName;
        nameLabel.TweenScaleTo(new()
        {
            X = PresentedNameScale,
            Time = TimingIndex.ScoreBoard_PlayerNameTransformation.Value,
            EaseType = Ease.OutBack,
            OnCompleted = onCompleted,
        });
    }
}
