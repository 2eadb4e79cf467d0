namespace Welmora.Minigames.TheCode;

/// <summary>One coloured shape on a wheel piece. Partners carry the same ones.</summary>
public sealed class TheCodeFigure : Component
{
    public TheCodeFigureProperties FigureProperties { get; private set; }

    public void SetFigure(FigureTypeValue figureType, FigureColorValue figureColor)
    {
        FigureProperties = new TheCodeFigureProperties(figureColor, figureType);
        Require<SpriteRenderer>().SetSprite(TheCodeChanquestBroker.GetFigureSpriteName(figureType, figureColor));
    }

    public void Show() => SceneObject.SetActive(true);

    public void Hide() => SceneObject.SetActive(false);
}
