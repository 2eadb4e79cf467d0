/*
 * Represents one card in a ring of answers that wraps from the last to the first. SetSequence
 * fills the card's slots, and the two Update methods refit it when the code is shorter than the
 * slots. On each update it hands its neighbours to EndlessRing, with the spacing between cards.
 */
namespace Welmora.Minigames.TheCode;

/// <summary>One answer: a card with a number and a sequence of decoded symbols.</summary>
public sealed class TheCodeOption : TzBagOTricks
{
    public const float gapYBetweenOptions = 1500;

    private const float limitVisibleArea = 500;
    private const float LoneSymbolScale = 1.4f;

    public required SceneObject numberLabel;
    public required TheCodeSymbol[] symbols;

    public required int OptionIndex { get; init; }

    private TheCodeOptionsManager Wheel => field ??= GetComponentInParent<TheCodeOptionsManager>()!;

    /// <summary>Lays out as many slots as a short code needs, and hides the others.</summary>
    public static void ArrangeSlots(TheCodeSymbol[] slots, int symbolsToFind)
    {
        // A full code keeps the layout that the slots already have. With 2 symbols in 4 slots,
        // indexes 0 and 1 are shown and 2 and 3 hidden.
        if (symbolsToFind == slots.Length)
            return;
        foreach (var (index, slot) in slots.Index())
        {
            var holder = slot.SceneObject.Parent!;
            holder.LocalPosition = TheCodeChanquestBroker.GetSymbolPositionInOptions(index, symbolsToFind);
            holder.Scaled(symbolsToFind == 1 ? LoneSymbolScale : 1);
            holder.SetActive(index < symbolsToFind);
        }
    }

    /// <summary>
    /// Cards stand 1500 apart, so two can't both be within 500 of the window. Midway, at 750,
    /// neither is.
    /// </summary>
    public bool IsSelected() => Math.Abs(EndlessRing.OffsetOf(SceneObject)) < limitVisibleArea;

    public void SetSequence(SymbolTypeValue decodedSymbolType, int[] symbolSequence)
    {
        // Zip ends with the shorter list, so a short sequence leaves the remaining slots
        // untouched.
        foreach (var (slot, number) in symbols.Zip(symbolSequence))
            slot.SetSymbol(decodedSymbolType, number);
    }

    public void UpdateSymbolsPosition(int symbolsToFind) => ArrangeSlots(symbols, symbolsToFind);

    public void UpdateNumberLabelPosition(int symbolsToFind)
    {
        if (symbolsToFind != symbols.Length)
            numberLabel.LocalPosition = TheCodeChanquestBroker.GetNumberLabelPositionInOptions(symbolsToFind);
    }

    /// <summary>The symbol at a position counted from 1.</summary>
    public TheCodeSymbol GetSymbol(int position) => symbols[position - 1];

    protected override void OnUpdate() => EndlessRing.PlaceNeighbours(SceneObject, Neighbour(-1), Neighbour(1), gapYBetweenOptions);

    /// <summary>
    /// Adding the total keeps the remainder from going negative: with 4 options, index 0 and step
    /// -1 give 3. OptionIndex must match the card's place in the manager's array.
    /// </summary>
    private SceneObject Neighbour(int step) =>
        Wheel.GetOptionByIndex((OptionIndex + step + Wheel.TotalOptions) % Wheel.TotalOptions).SceneObject;
}
