namespace Welmora.Minigames.TheHole;

/// <summary>One creature that counts, with the figure that numbers it in the result.</summary>
public sealed class TheHoleItem : TzBagOTricks
{
    public TheHoleItemNumber ItemNumber => field ??= Child<TheHoleItemNumber>("NumberPrefab");

    public SpriteFrame Picture => Child<SpriteRenderer>("Picture").Frame;

    /// <summary>A creature that its scene has shrunk to nothing does not count.</summary>
    public bool IsPresentable => LocalScale is { X: > 0, Y: > 0 };

    public void PresentWithNumber(int number, float delay, Action? onCompleted)
    {
        ItemNumber.SetValue(number);
        ItemNumber.Present(onCompleted, delay);
    }

    public void FlickNumbersToRed(float delay, Action? onCompleted) => ItemNumber.FlickNumbersToRed(delay, onCompleted);
}
