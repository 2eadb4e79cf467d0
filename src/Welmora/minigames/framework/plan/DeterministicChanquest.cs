using SQLite;

namespace Welmora.Minigames.Framework;

// Inside the namespace, so that the names mean the mini-games and not their namespaces.
using static ChanquestIdValue;

/// <summary>
/// A row of the fixed plan: a step of the single-player journey, or the set-up of one mini-game at one multiplayer level. Each mini-game
/// reads the columns of its own group.
/// </summary>
public sealed partial class DeterministicChanquest(DeterministicChanquestEntity? row)
    : BaseBusinessObject<DeterministicChanquestEntity>(row)
{
    public DeterministicChanquest()
        : this(new DeterministicChanquestEntity())
    {
    }

    /// <summary>The modifier in the group of the row's mini-game.</summary>
    public ChanquestModifierIdValue Modifier => (ChanquestModifierIdValue)(ChanquestType switch
    {
        VSimon => (int)VsimonModifierType,
        ThereIsOrNot => (int)ThereIsOrNotModifierType,
        TheJars => (int)JarsModifierType,
        ThePuzzle => (int)PuzzleModifierType,
        TheHole => (int)HoleModifierType,
        TheCode => (int)CodeModifierType,
        Drawers => (int)DrawersModifierType,
        SpaceGarbage => (int)SpaceGarbageModifierType,
        TheBombs => (int)BombsModifierType,
        _ => 0,
    });

    /// <summary>The difficulty in the group of the row's mini-game. ThereIsOrNot has none.</summary>
    public ChanquestDifficultyValue Difficulty => ChanquestType switch
    {
        VSimon => (ChanquestDifficultyValue)VsimonDifficulty,
        TheJars => (ChanquestDifficultyValue)JarsDifficulty,
        ThePuzzle => PuzzleDifficulty,
        TheHole => HoleDifficulty,
        TheCode => CodeDifficulty,
        Drawers => (ChanquestDifficultyValue)DrawersDifficulty,
        SpaceGarbage => SpaceGarbageDifficulty,
        TheBombs => BombsDifficulty,
        _ => ChanquestDifficultyValue.None,
    };

    /// <summary>The scene template, for the mini-games whose scene the plan fixes.</summary>
    public string? SceneName => ChanquestType switch
    {
        ThereIsOrNot => ThereIsOrNotScene.ToString(),
        Drawers => DrawersScene.ToString(),
        _ => null,
    };

    /// <summary>Whether the scene is drawn at each turn among the content rows of the row's mini-game and difficulty.</summary>
    public bool DrawsContent => ChanquestType is VSimon or ThePuzzle or TheHole or TheBombs;

    /// <summary>The row of the next mini-game of the player on turn, in either mode.</summary>
    public static DeterministicChanquest? GetCurrentChanquestData()
    {
        var player = TarvelGame.CurrentPlayingPlayer;
        if (TarvelGame.SinglePlayerMode)
        {
            player.GlobalChanquestPosition = Math.Max(1, player.GlobalChanquestPosition);
            return GetSinglePlayerChanquestData(player.GlobalChanquestPosition);
        }

        player.LevelChanquestPosition = Math.Max(1, player.LevelChanquestPosition);
        var type = MultiplayerChanquestInGame.GetNextMultiplayerChanquestType(player.LevelChanquestPosition);
        return GetMultiPlayerChanquestData(type, player);
    }

    /// <summary>The step at a position of the journey of the player on turn.</summary>
    public static DeterministicChanquest? GetSinglePlayerChanquestData(int position)
    {
        var player = TarvelGame.CurrentPlayingPlayer;
        var age = PlanAge(player);
        var found = Database.Content.First<DeterministicChanquestEntity>(
            step => step.SinglePlayer == 1 && step.AgeRange == age && step.Position == position);
        if (found?.ChanquestType == TheJars)
            ApplyForcedSubstitute(found, player);
        return found is null ? null : new(found);
    }

    public static DeterministicChanquest? GetMultiPlayerChanquestData(ChanquestIdValue chanquestType, TzPlayer player)
    {
        var level = player.MultiplayerCurrentLevel;
        var found = Database.Content.First<DeterministicChanquestEntity>(
            step => step.SinglePlayer == 0 && step.ChanquestType == chanquestType && step.Level == level);
        if (found is null)
            return null;

        ApplyForcedSubstitute(found, player);
        return new(found);
    }

    /// <summary>The whole single-player journey of a plan age, as stored.</summary>
    public static List<DeterministicChanquest> GetSinglePlayerPlan(int ageRange = 0) =>
    [
        .. Database.Content.All<DeterministicChanquestEntity>(step => step.SinglePlayer == 1 && step.AgeRange == ageRange)
            .OrderBy(step => step.Position)
            .Select(step => new DeterministicChanquest(step)),
    ];

    public static int GetFirstChanquestPositionSinglePlayerAtLevel(TzPlayer player) =>
        StepsOfLevel(player).MinBy(step => step.Position)?.Position
        ?? throw new InvalidOperationException($"The plan of age {PlanAge(player)} has no level {player.CurrentLevel}.");

    /// <summary>How many steps of the player's level are TheJars for someone of their age.</summary>
    public static int GetTotalJarChanquestInSinglePlayerLevel(TzPlayer player) =>
        StepsOfLevel(player).Count(step => step.ChanquestType == TheJars && step.JarsAgeRangeToForceSustitutive < JarsAge(player));

    public void Save() => SaveTo(Database.Content);

    internal static void DeleteForAgeRange(SQLiteConnection db, int ageRange, int singlePlayer) =>
        db.Table<DeterministicChanquestEntity>().Delete(step => step.AgeRange == ageRange && step.SinglePlayer == singlePlayer);

    private static List<DeterministicChanquestEntity> StepsOfLevel(TzPlayer player)
    {
        var (age, level) = (PlanAge(player), player.CurrentLevel);
        return Database.Content.All<DeterministicChanquestEntity>(
            step => step.SinglePlayer == 1 && step.AgeRange == age && step.Level == level);
    }

    private static void ApplyForcedSubstitute(DeterministicChanquestEntity step, TzPlayer player)
    {
        if (step.JarsForceSustitutiveChanquest != None && step.JarsAgeRangeToForceSustitutive >= JarsAge(player))
            step.ChanquestType = step.JarsForceSustitutiveChanquest;
    }

    // All age ranges share one plan; the concentration mode has its own, and counts as younger than anyone for the quiz.
    private static int PlanAge(TzPlayer player) => player.Age == TarvelGame.AgeRangeForConcentrationMode ? player.Age : 0;

    private static int JarsAge(TzPlayer player) => player.Age == TarvelGame.AgeRangeForConcentrationMode ? 0 : player.Age;
}
