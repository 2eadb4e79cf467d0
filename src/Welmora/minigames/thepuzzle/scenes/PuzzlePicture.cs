namespace Welmora.Minigames.ThePuzzle;

/// <summary>One of ThePuzzle's pictures: a theme, and a number within it counted from 1.</summary>
public sealed record PuzzlePicture(string Theme, int Number, int Difficulty)
{
    public const string SpriteSet = "PuzzlePictures";

    private const string Specials = "SpecialScene";
    private const int PicturesPerTheme = 5, SpecialsPerGroup = 9;

    private static readonly int[] SpecialGroupDifficulties = [1, 2, 5, 8, 11];

    /// <summary>A theme's pictures grow busier, and climb two difficulties at a time; every other theme is a step ahead.</summary>
    public static IReadOnlyList<PuzzlePicture> All { get; } =
    [
        .. ChanquestSceneContentMap.FiveSceneThemes.SelectMany((theme, index) =>
            Enumerable.Range(1, PicturesPerTheme).Select(number => new PuzzlePicture(theme.Prefix, number, 2 * number - 1 + index % 2))),
        .. Enumerable.Range(0, SpecialGroupDifficulties.Length * SpecialsPerGroup)
            .Select(index => new PuzzlePicture(Specials, index + 1, SpecialGroupDifficulties[index / SpecialsPerGroup])),
    ];

    /// <summary>The name of its template.</summary>
    public string Name => ChanquestSceneContentMap.NumberedName(Theme, Number);

    /// <summary>The name of its sprite within the set.</summary>
    public string Title => $"{Theme}{Number:00}";

    public SceneObject Build() => Sprite(Name, $"{SpriteSet}/{Title}");
}
