namespace Welmora.Minigames.TheCode;

/// <summary>One cell of a symbol wheel: a symbol and up to three figures.</summary>
public sealed class TheCodeWheelPiece : Component
{
    private static readonly Vector2 figure1PositionWithOnly2Figures = new(-116, -59), figure2PositionWithOnly2Figures = new(-116, 57);

    // Fewer figures have more room.
    private static readonly float[] FigureScales = [1, 0.95f, 0.74f];

    /// <summary>Its place in the ring, counted from 1.</summary>
    public int piecePositionNumber = 1;

    public required CodeStatusValue codeStatus;
    public required TheCodeSymbol symbol;
    public required TheCodeFigure[] figures;

    /// <summary>The object that the wheel moves; the piece itself is drawn a little nearer to the centre line.</summary>
    public SceneObject Holder => SceneObject.Parent!;

    /// <summary>How far above the centre line it is.</summary>
    public float Offset => EndlessRing.OffsetOf(Holder);

    /// <summary>False once its clock has flown off.</summary>
    public bool HasSymbol => symbol.Exists() && symbol.SceneObject.Parent == SceneObject;

    public void HideFigures() => figures.ForEach(figure => figure.Hide());

    public void SetFigures(TheCodeFigureProperties[] shown)
    {
        HideFigures();
        foreach (var (figure, looks) in figures.Zip(shown))
        {
            figure.SetFigure(looks.FigureType, looks.FigureColor);
            figure.SceneObject.Scaled(FigureScales[shown.Length - 1]);
            figure.Show();
        }

        if (shown.Length == 2)
            (figures[0].SceneObject.LocalXY, figures[1].SceneObject.LocalXY) =
                (figure1PositionWithOnly2Figures, figure2PositionWithOnly2Figures);
    }
}
