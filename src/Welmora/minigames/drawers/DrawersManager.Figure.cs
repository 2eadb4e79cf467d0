namespace Welmora.Minigames.Drawers;

// Dealing the variants out to the drawers, and choosing the ones that the player must find.
public sealed partial class DrawersManager
{
    private const string LastFigureSetting = "TheDrawers_LastValidFigure_";

    /// <summary>For how many draws a number is refused for repeating the last play's, or for sharing a drawer with another.</summary>
    private const int ChoosyTries = 19;

    private const int Variants = DrawersPiecesConfig.Variants;

    /// <summary>The variant that the figure has at each position.</summary>
    public Dictionary<DrawersItemPiecePosition, int> FigureNumberToSearch { get; } = [];

    /// <summary>Whether the piece is the variant that the figure has at its position.</summary>
    public bool IsSearched(DrawersItemPiece piece) => FigureNumberToSearch.GetValueOrDefault(piece.piecePosition) == piece.FigureNumber;

    /// <summary>The verdict: every target of the figure, but for the key's, holds the variant that was shown.</summary>
    public bool CheckIfObjectIsCorrect() =>
        Targets.Where(target => target is { MustBeFilled: true, piecePosition: not DrawersItemPiecePosition.Key })
            .All(target => target.Filled && target.CurrentPieceNumber == FigureNumberToSearch[target.piecePosition]);

    // Each position runs through the drawers from a number of its own, so that no drawer holds one whole character.
    private void NumberPieces()
    {
        List<int> starts = [.. Enumerable.Range(0, Variants)];
        foreach (var piece in GetOriginalPieces())
        {
            var start = Rng.Pick(starts);
            if (starts.Count > 1)
                starts.Remove(start);
            Drawers.ForEach((drawer, index, _) => drawer.SetPieceSprite(piece.piecePosition, (start + index) % Variants + 1));
        }
    }

    private void SetFigureToSearch()
    {
        var isForced = scene.piecesPositionToForceFirstTime.Length > 0
            && ChanquestManager.FirstChanquestAmbientPlayer(ChanquestContentIdValue.DrawersPrisioner, TarvelGame.CurrentPlayingPlayer.Id);
        foreach (var position in Enum.GetValues<DrawersItemPiecePosition>())
        {
            var last = Host.Settings.GetInt(LastFigureSetting + position);
            var number = isForced ? scene.piecesPositionToForceFirstTime.FirstOrDefault(forced => forced.Position == position).Number : 0;
            if (number == 0 || (number == last && !TarvelGame.SinglePlayerMode))
                number = DrawNumber(position, last);
            FigureNumberToSearch[position] = number;
            Host.Settings.SetInt(LastFigureSetting + position, number);
        }
    }

    private int DrawNumber(DrawersItemPiecePosition position, int last)
    {
        var clock = GetOriginalPieces().Find(piece => piece.clockPiece.IsClockPiece);
        for (var tries = 1; ; tries++)
        {
            var number = Rng.Range(1, Variants + 1);
            var isForbidden = clock is not null && (scene.piecesPositionNotValid.Contains((position, number))
                || (clock.piecePosition == position && clock.clockPiece.ItemNumberToReplace == number));
            if (!isForbidden && (tries > ChoosyTries || (number != last && !DrawersAlreadyContainOneFigureToSearch(position, number))))
                return number;
        }
    }

    private bool DrawersAlreadyContainOneFigureToSearch(DrawersItemPiecePosition position, int number) =>
        Pieces.Find(piece => piece.piecePosition == position && piece.FigureNumber == number) is { } candidate
        && GetPieceDrawer(candidate).Pieces.Exists(IsSearched);

    private void SetPiecesToSuccessFigure()
    {
        foreach (var piece in GetOriginalPieces())
        {
            piece.SetPieceFigure(FigureNumberToSearch[piece.piecePosition]);
            piece.X -= ScreenWidth;
            if (!piece.IsKey)
                continue;
            piece.IsVisible = false;
            drawersJail.validKeyNumber = piece.FigureNumber;
            drawersJail.SetKeyHole();
        }
    }
}
