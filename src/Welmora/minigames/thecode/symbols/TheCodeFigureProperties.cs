namespace Welmora.Minigames.TheCode;

/// <summary>What a figure looks like.</summary>
public readonly record struct TheCodeFigureProperties(FigureColorValue FigureColor, FigureTypeValue FigureType);
