/*
 * Wraps a content row that describes one mini-game and adds what only the prepared turn knows:
 * play order, modifier and help. Properties over Row read and write the entity directly, while the
 * others live in this object alone. The template name leads to the theme when the row has none,
 * and the type leads to the scene name. The static loaders query the content database for
 * candidate rows by type and difficulty.
 */
namespace Welmora.Minigames.Framework;

/// <summary>The mini-game prepared for a turn: its type, theme, difficulty, scene, time limit and modifier.</summary>
public sealed class ChanquestInfo(ChanquestInfoEntity? row) : BaseBusinessObject<ChanquestInfoEntity>(row)
{
    public ChanquestInfo()
        : this(new ChanquestInfoEntity())
    {
    }

    public ChanquestInfo(ChanquestIdValue chanquestId)
        : this(new ChanquestInfoEntity { ChanquestId = chanquestId })
    {
    }

    /// <summary>
    /// Built from AllTypes, so None has no entry and LevelName throws for a mini-game whose type is
    /// None.
    /// </summary>
    public static IReadOnlyDictionary<ChanquestIdValue, string> ChanquestNames { get; } = SceneNames("Export");
    public static IReadOnlyDictionary<ChanquestIdValue, string> ChanquestNamesFullTesting { get; } = SceneNames("FullTesting");

    /// <summary>The nine mini-games.</summary>
    public static IEnumerable<ChanquestIdValue> AllTypes => Enum.GetValues<ChanquestIdValue>().Where(type => type != ChanquestIdValue.None);

    public ChanquestIdValue ChanquestId { get => Row.ChanquestId; set => Row.ChanquestId = value; }
    public ChanquestDifficultyValue ChanquestDifficulty { get => Row.Difficulty; set => Row.Difficulty = value; }
    public byte MaxTime { get => Row.MaxTime; set => Row.MaxTime = value; }
    public string ChanquestInstanceNumber { get => Row.PrefabInstanceNumber ?? ""; set => Row.PrefabInstanceNumber = value; }

    /// <summary>The scene template's name. What is written may hold {0}, which reads back as the instance number.</summary>
    public string PrefabName { get => string.Format(Row.PrefabName ?? "", ChanquestInstanceNumber); set => Row.PrefabName = value; }

    /// <summary>
    /// The row's own theme wins. Otherwise the formatted PrefabName is looked up, so the instance
    /// number must be right first; an unknown name gives None.
    /// </summary>
    public ChanquestContentIdValue ChanquestContentId =>
        Row.ChanquestContentId != ChanquestContentIdValue.None ? Row.ChanquestContentId : ChanquestSceneContentMap.GetValue(PrefabName);

    public int OrderToPlay { get; set; } = -1;
    public ChanquestModifierInfo? ChanquestModifierInfo { get; set; }
    /// <summary>
    /// Without a modifier this is None, which is also what SaveCompletionChanquest then records.
    /// </summary>
    public ChanquestModifierIdValue ModifierId => ChanquestModifierInfo?.ChanquestModifierInfoId ?? ChanquestModifierIdValue.None;

    /// <summary>Whether the guided first play runs.</summary>
    public bool ShowHelp { get; set; }

    /// <summary>The scene that plays this mini-game.</summary>
    public string LevelName => (TarvelGame.TestingMode ? ChanquestNamesFullTesting : ChanquestNames)[ChanquestId];

    public static List<ChanquestInfoEntity> LoadByPlayerDeterministicChanquest(
        ChanquestIdValue chanquestIdValue, ChanquestDifficultyValue chanquestDifficultyValue) =>
        Database.Content.All<ChanquestInfoEntity>(row => row.ChanquestId == chanquestIdValue && row.Difficulty == chanquestDifficultyValue);

    /// <summary>
    /// Counts the themes stored in the rows, without the fallback to the template name, so all rows
    /// with None together count as one theme.
    /// </summary>
    public static int GetDistintAmbientForChanquest(ChanquestIdValue chanquestId, ChanquestDifficultyValue difficultyValue) =>
        LoadByPlayerDeterministicChanquest(chanquestId, difficultyValue).DistinctBy(row => row.ChanquestContentId).Count();

    public override string ToString() => $"{ChanquestId}_{ChanquestContentId}_{ChanquestDifficulty}_{ChanquestInstanceNumber}";

    /// <summary>
    /// Joins the enum member's name and the ending with an underscore, so renaming a member changes
    /// the scene that is asked for.
    /// </summary>
    private static Dictionary<ChanquestIdValue, string> SceneNames(string ending) =>
        AllTypes.ToDictionary(type => type, type => $"{type}_{ending}");
}
