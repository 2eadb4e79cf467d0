using Welmora.Minigames.TheJars;

namespace Welmora.Party;

// How the mini-game of a turn is chosen and set up.
public sealed partial class TarvelGame
{
    private const int RetriesBeforeJarsGivesWay = 2;

    /// <summary>The mini-game prepared for this turn; its type is None when there is none.</summary>
    public static ChanquestInfo CurrentChanquestInfo { get; set; } = new();

    /// <summary>The type of the mini-game that was prepared last.</summary>
    public static ChanquestIdValue LastPlayedChanquest { get; set; }

    /// <summary>Prepares the turn's mini-game, unless the test panel chooses it.</summary>
    /// <returns>False when there is nothing to play; the board must then start nothing.</returns>
    public static bool PrepareNextChanquest(bool includeTestingMode)
    {
        if (includeTestingMode || !TestingMode)
            PrepareNextChanquestToPlay(multiplayer: !SinglePlayerMode);
        SetNextChanquest();
        LastPlayedChanquest = CurrentChanquestInfo.ChanquestId;
        return LastPlayedChanquest != ChanquestIdValue.None;
    }

    /// <summary>Makes the mini-game prepared for the player on turn the current one.</summary>
    public static void SetNextChanquest() => CurrentChanquestInfo = CurrentPlayingPlayer.GetNextChanquestInfoToPlay() ?? new();

    /// <summary>The mini-game at a position of the single-player plan or of the party's order; None when there is none.</summary>
    public static ChanquestIdValue GetNextChanquestTypeAtPosition(int position) =>
        SinglePlayerMode
            ? DeterministicChanquest.GetSinglePlayerChanquestData(position)?.ChanquestType ?? ChanquestIdValue.None
            : MultiplayerChanquestInGame.GetNextMultiplayerChanquestType(position);

    /// <summary>
    /// Gives the player on turn their next mini-game. When a row is missing it is reported and the player is left with none, so that the
    /// last one is not played again.
    /// </summary>
    public static void PrepareNextChanquestToPlay(bool multiplayer)
    {
        var player = CurrentPlayingPlayer;
        player.SetNextChanquestInfoToPlay(null);
        if (GetNextChanquestToPlay(multiplayer) is not { } entry || !ChanquestInfo.AllTypes.Contains(entry.ChanquestType))
        {
            Log.Error($"The plan has no mini-game for {DescribeTurn(player, multiplayer)}.");
            return;
        }

        if (SetUpChanquest(entry, multiplayer) is not { } prepared)
            return;

        if (prepared.ChanquestId == ChanquestIdValue.TheJars)
            player.TheJarsTriesForCurrentLevel++;
        if (multiplayer)
            ChanquestManager.AddContentPlayedInSession(prepared.ChanquestContentId);
        player.SetNextChanquestInfoToPlay(prepared);
    }

    /// <summary>
    /// The plan's row for the player on turn, with TheJars replaced when a single player has run out of tries or questions.
    /// </summary>
    public static DeterministicChanquest? GetNextChanquestToPlay(bool multiplayer)
    {
        var entry = DeterministicChanquest.GetCurrentChanquestData();
        if (multiplayer || entry is not { ChanquestType: ChanquestIdValue.TheJars })
            return entry;

        if (IsRepeatingFailedJars() ? HasPlayedAllQuestions(entry.Difficulty) : MustLoadJarsSustitutiveChanquest(entry.Difficulty))
        {
            if (entry.JarsSustitutiveChanquest == ChanquestIdValue.None)
                entry.JarsSustitutiveChanquest = ChanquestIdValue.ThereIsOrNot;
            entry.ChanquestType = entry.JarsSustitutiveChanquest;
        }

        return entry;
    }

    public static bool MustLoadJarsSustitutiveChanquest(ChanquestDifficultyValue difficulty)
    {
        var player = CurrentPlayingPlayer;
        var isOutOfTries = SinglePlayerGameType == SinglePlayerGameTypeValue.RepeatFailedChanquest
            ? player.TheJarsTriesForCurrentLevel >= TheJarsChanquestBroker.MaxTheJarsTriesAllowedForLevel(player)
            : player.LevelRetries > RetriesBeforeJarsGivesWay;
        return isOutOfTries || HasPlayedAllQuestions(difficulty);
    }

    /// <summary>
    /// Draws a content for the player on turn, as new to the party as can be. Reports it and gives null when there is none.
    /// </summary>
    public static ChanquestInfo? GetChanquestFilteredByPlayedAmbient(
        ChanquestIdValue type, ChanquestDifficultyValue difficulty, bool isMultiplayer)
    {
        var contents = ChanquestInfo.LoadByPlayerDeterministicChanquest(type, difficulty);
        if (contents.Count == 0)
        {
            Log.Error($"The content database has no content for {type} at {difficulty}.");
            return null;
        }

        var player = CurrentPlayingPlayer.Id;
        if (isMultiplayer)
            contents = ChanquestManager.FilterChanquestsBySessionAmbient(contents);
        contents = ChanquestManager.FilterChanquestsByPlayerHistoryAmbient(player, contents, type, difficulty);
        if (isMultiplayer)
            contents = ChanquestManager.FilterChanquestsByAllPlayerHistoryAmbient(player, contents, type, difficulty);
        return new ChanquestInfo(Rng.Pick(ChanquestManager.FilterChanquestsByAmbientWeight(contents)));
    }

    /// <summary>The mini-game that a plan row gives the player on turn; null when it needs a content and there is none.</summary>
    public static ChanquestInfo? SetUpChanquest(DeterministicChanquest entry, bool multiplayer)
    {
        var type = entry.ChanquestType;
        var prepared = entry.DrawsContent
            ? GetChanquestFilteredByPlayedAmbient(type, entry.Difficulty, multiplayer)
            : new ChanquestInfo(row: new() { ChanquestId = type, Difficulty = entry.Difficulty, PrefabName = entry.SceneName });
        if (prepared is null)
            return null;

        prepared.MaxTime = (byte)entry.TimeLimit;
        prepared.ShowHelp = entry.ShowHelp && !CurrentPlayingPlayer.ChanquestTypeAlreadyPlayed(type);
        prepared.ChanquestModifierInfo = new ChanquestModifierInfo(entry.Modifier);
        return prepared;
    }

    private static bool IsRepeatingFailedJars() =>
        CurrentPlayingPlayer is { CurrentLives: not ExtraLivesSinglePlayer, LastChanquestFail: true } player
        && PlayerHistoryChanquestInfo.GetLastChanquestTypePlayed(player) == ChanquestIdValue.TheJars;

    private static bool HasPlayedAllQuestions(ChanquestDifficultyValue difficulty) =>
        TheJarsQuestionsPlayed.CheckIdPlayerAlreadyPlayedAllQuestions(CurrentPlayingPlayer, difficulty, singlePlayer: true);

    private static string DescribeTurn(TzPlayer player, bool multiplayer) =>
        multiplayer
            ? $"{GetNextChanquestTypeAtPosition(player.LevelChanquestPosition)} at multiplayer level {player.MultiplayerCurrentLevel}"
            : $"position {player.GlobalChanquestPosition} of age range {player.Age}";
}
