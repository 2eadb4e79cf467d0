/*
 * Answers questions about sprites, difficulties and layouts from fixed tables, and keeps no state
 * of its own. The questions about a difficulty go through LevelOf, which picks one row of Levels.
 * Sprite names are put together from enum names, while the sprite collections have a dictionary
 * because their names follow no common pattern. The layout methods depend only on the number of
 * symbols in the code.
 */
using static Welmora.Minigames.TheCode.SymbolTypeValue;

namespace Welmora.Minigames.TheCode;

/// <summary>
/// TheCode's tables: the names of its sprites, what each difficulty shows, and how short codes and wrong answers are laid
/// out.
/// </summary>
public sealed class TheCodeChanquestBroker : ChanquestScenesBroker
{
    public const string FigureSet = "TheCode_Figures";

    private const string clockSymbolName = "Clock";
    /// <summary>
    /// The number of rows in the patterns written out for 3 and 4 symbols. Other lengths get as
    /// many rows filled with zeros: for 2 symbols, five times [0, 0].
    /// </summary>
    private const int PatternRows = 5;

    /// <summary>
    /// Read with the indexer, so a symbol type without an entry here throws when its collection is
    /// asked for.
    /// </summary>
    private static readonly Dictionary<SymbolTypeValue, string> symbolTypeAtlasName = new()
    {
        [Alphabet] = "TheCode_CodesAlphabetSpriteCollection",
        [Icon] = "TheCode_CodeIconSpriteCollection",
        [Asian] = "TheCode_CodesSpriteCollection",
        [Iberian] = "TheCode_CodeIberianSpriteCollection",
    };

    // From difficulty 1 up. Every row allows exactly 24 different lists of figures.
    private static readonly Level[] Levels =
    [
        new(Icon, Alphabet, Figures: 1, Types: 8, Colors: 3),
        new(Icon, Alphabet, Figures: 2, Types: 4, Colors: 2),
        new(Icon, Alphabet, Figures: 3, Types: 4, Colors: 1),
        new(Icon, Iberian, Figures: 1, Types: 8, Colors: 3),
        new(Icon, Iberian, Figures: 2, Types: 4, Colors: 2),
        new(Icon, Iberian, Figures: 3, Types: 4, Colors: 1),
        new(Asian, Iberian, Figures: 1, Types: 8, Colors: 3),
        new(Asian, Iberian, Figures: 2, Types: 4, Colors: 2),
        new(Asian, Iberian, Figures: 3, Types: 4, Colors: 1),
    ];

    /// <summary>
    /// The enum members' names are part of the sprite's name, so renaming a member breaks the
    /// lookup.
    /// </summary>
    public static string GetFigureSpriteName(FigureTypeValue type, FigureColorValue color) => $"Figure{type}{color}";

    public static string GetSymbolSpriteCollectionName(SymbolTypeValue type) => symbolTypeAtlasName[type];

    public static SpriteSet GetSymbolSpriteCollection(SymbolTypeValue type) => SpriteSet.Named(symbolTypeAtlasName[type]);

    /// <summary>Sprites are numbered from 1.</summary>
    public static string GetSymbolSpriteName(SymbolTypeValue type, int number, bool lightMode = false) =>
        lightMode ? $"{type}Light{number}" : $"{type}{number}";

    public static string GetSpecialSymbolSpriteName() => clockSymbolName;

    public static SymbolTypeValue GetEncodedSymbolTypeByDifficulty(ChanquestDifficultyValue difficulty) => LevelOf(difficulty).Encoded;

    public static SymbolTypeValue GetDecodedSymbolTypeByDifficulty(ChanquestDifficultyValue difficulty) => LevelOf(difficulty).Decoded;

    public static int GetNumberFiguresToShowInSymbols(ChanquestDifficultyValue difficulty) => LevelOf(difficulty).Figures;

    public static int GetSymbolFiguresTypesCount(ChanquestDifficultyValue difficulty) => LevelOf(difficulty).Types;

    public static int GetSymbolColorFiguresCount(ChanquestDifficultyValue difficulty) => LevelOf(difficulty).Colors;

    /// <summary>Where a symbol of a short code stands, in an option and on the code's own panel.</summary>
    public static Vector3 GetSymbolPositionInOptions(int symbolIndex, int symbolsToDecode)
    {
        // Lengths other than 1 and 2 fall into the layout for three symbols.
        Vector3[] positions = symbolsToDecode switch
        {
            1 => [new(0, 0, -0.5f)],
            2 => [new(0, 102, -0.5f), new(0, -102, -0.5f)],
            _ => [new(0, 122, -0.5f), new(-105, -102, -0.5f), new(110, -102, -0.5f)],
        };
        // An index outside the layout gives the zero vector and does not throw. Index 1 of 2 gives
        // (0, -102, -0.5), while index 3 of a code of four gives (0, 0, 0).
        return positions.ElementAtOrDefault(symbolIndex);
    }

    /// <summary>
    /// Only lengths 1 to 3 have a place for the label; others get the zero vector.
    /// </summary>
    public static Vector3 GetNumberLabelPositionInOptions(int symbolsToDecode) => symbolsToDecode switch
    {
        1 or 2 => new Vector3(140, 5, -1),
        3 => new Vector3(2, -10, -1),
        _ => Vector3.Zero,
    };

    /// <summary>The orders in which the options show the partners of a long code. The first is the right one.</summary>
    public static int[][] GetOptionsPatternToPopulate(int symbolsToFind) => symbolsToFind switch
    {
        3 => [[0, 1, 2], [1, 0, 2], [0, 2, 1], [1, 2, 0], [2, 1, 0]],
        4 => [[0, 1, 2, 3], [1, 0, 2, 3], [1, 0, 3, 2], [0, 1, 3, 2], [0, 3, 2, 1]],
        _ => [.. Enumerable.Range(0, PatternRows).Select(_ => new int[symbolsToFind])],
    };

    /// <summary>
    /// Difficulty 4 reads index 3: Icon to Iberian, one figure, 8 types, 3 colours. Outside 1 to 9
    /// the result is an empty Level whose counts are 0, not an exception.
    /// </summary>
    private static Level LevelOf(ChanquestDifficultyValue difficulty) => Levels.ElementAtOrDefault((int)difficulty - 1);

    /// <summary>
    /// A struct, so that LevelOf's default is a usable value and not null. The counts multiply to
    /// the 24 lists if no type repeats within a list and a list has one colour: 8 × 3, then 4 × 3 ×
    /// 2, then 4 × 3 × 2 × 1.
    /// </summary>
    private readonly record struct Level(SymbolTypeValue Encoded, SymbolTypeValue Decoded, int Figures, int Types, int Colors);
}
