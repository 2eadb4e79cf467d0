namespace Welmora.Minigames.TheCode;

/// <summary>One of the two drums of symbols. The scene gives it a first piece, from which it makes the rest.</summary>
public sealed class TheCodeWheel : Component
{
    public const float CellSize = 290;

    private readonly List<TheCodeWheelPiece> pieces = [];

    public TheCodeWheelRotator Rotator => field ??= Require<TheCodeWheelRotator>();

    public IReadOnlyList<TheCodeWheelPiece> Pieces => pieces;

    /// <summary>Deals all the symbol numbers out at random. Those from <paramref name="ordinarySymbols"/> up are clocks.</summary>
    public void PopulateSymbols(SymbolTypeValue symbolType, int ordinarySymbols)
    {
        foreach (var (number, piece) in TheCodePuzzle.Shuffled(pieces).Index())
        {
            if (number < ordinarySymbols)
                piece.symbol.SetSymbol(symbolType, number);
            else
                piece.symbol.SetSpecialSymbol(symbolType, number);
        }
    }

    /// <summary>Gives each symbol, or its partner, the figures listed for its number. Clocks have none.</summary>
    public void PopulateFigures(IEnumerable<TheCodeFigureProperties[]> symbolsFigures, bool withParity)
    {
        foreach (var (number, figures) in symbolsFigures.Index())
        {
            var piece = GetPieceWithSymbol(number, withParity)!;
            if (piece.symbol.IsSpecial)
                piece.HideFigures();
            else
                piece.SetFigures(figures);
        }
    }

    public TheCodeWheelPiece? GetPieceWithSymbol(int symbolNumber, bool getSymbolPair)
    {
        var wanted = getSymbolPair ? TheCodeManager.Instance!.GetSymbolPairNumber(symbolNumber) : symbolNumber;
        return pieces.Find(piece => piece.HasSymbol && piece.symbol.SymbolNumber == wanted);
    }

    public TheCodeWheelPiece? GetPieceByPosition(int position) => pieces.ElementAtOrDefault(position - 1);

    /// <summary>The pieces whose clock has not been used yet.</summary>
    public List<TheCodeWheelPiece> GetSpecialPieces() => pieces.FindAll(piece => piece.HasSymbol && piece.symbol.IsSpecial);

    public void BringToCenter(TheCodeWheelPiece piece, Action? onCompleted = null) =>
        Rotator.MoveToCell(-piece.Offset, forceMove: true, onCompleted);

    protected override void OnCreated()
    {
        pieces.AddRange(GetComponentsInChildren<TheCodeWheelPiece>());
        var model = pieces[0].Holder;
        while (pieces.Count < TheCodeManager.totalSymbols)
        {
            var holder = model.Clone(model.Parent);
            holder.LocalY = pieces[^1].Holder.LocalY - CellSize;
            pieces.Add(holder.GetComponentInChildren<TheCodeWheelPiece>()!);
            pieces[^1].piecePositionNumber = pieces.Count;
        }
    }
}
