using Welmora.Minigames.TheJars;

namespace Welmora.Party;

// How the mini-game of a turn is chosen and set up.
public sealed partial class TarvelGame
{
    private const int RetriesBeforeJarsGivesWay = 2;

    private static ChanquestReadings? readAhead;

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
    /// Starts reading what the preparation of the turn's mini-game will read, for the player on turn as they are now: a read every
    /// few frames, after a first wait. <see cref="PrepareNextChanquestToPlay"/> takes what has been read, if the turn is still the same.
    /// </summary>
    public static IEnumerable<Wait> ReadNextChanquestAhead(Wait first, Wait between)
    {
        readAhead = null;
        if (TestingMode)
            yield break;

        var readings = readAhead = new ChanquestReadings(CurrentPlayingPlayer, multiplayer: !SinglePlayerMode);
        yield return first;
        foreach (var wait in readings.ReadAll(between))
            yield return wait;
    }

    /// <summary>Lets go of what was read ahead, for a turn that is not going to be prepared, as when the board closes.</summary>
    public static void ForgetReadAhead() => readAhead = null;

    /// <summary>
    /// Gives the player on turn their next mini-game. When a row is missing it is reported and the player is left with none, so that the
    /// last one is not played again.
    /// </summary>
    public static void PrepareNextChanquestToPlay(bool multiplayer)
    {
        var player = CurrentPlayingPlayer;
        var readings = readAhead is { } ahead && ahead.IsFor(player, multiplayer) ? ahead : new ChanquestReadings(player, multiplayer);
        readAhead = null;
        player.SetNextChanquestInfoToPlay(null);
        if (readings.Entry is not { } entry || !ChanquestInfo.AllTypes.Contains(entry.ChanquestType))
        {
            Log.Error($"The plan has no mini-game for {DescribeTurn(player, multiplayer)}.");
            return;
        }

        if (SetUpChanquest(entry, multiplayer, readings) is not { } prepared)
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
        ChanquestIdValue type, ChanquestDifficultyValue difficulty, bool isMultiplayer, ChanquestReadings? readings = null)
    {
        readings ??= new ChanquestReadings(CurrentPlayingPlayer, isMultiplayer);
        var candidates = readings.Candidates(type, difficulty);
        readings.ForgetMetThemes();
        if (candidates.Count == 0)
        {
            Log.Error($"The content database has no content for {type} at {difficulty}.");
            return null;
        }

        return new ChanquestInfo(Rng.Pick(candidates));
    }

    /// <summary>
    /// The contents that a draw for the player on turn picks among: those of the themes newest to them and to the party, and of these
    /// the heaviest. The themes that are to be forgotten for it are noted in the readings, for <see cref="ChanquestReadings.ForgetMetThemes"/>.
    /// </summary>
    public static List<ChanquestInfoEntity> DrawableContents(
        ChanquestReadings readings, ChanquestIdValue type, ChanquestDifficultyValue difficulty, bool isMultiplayer)
    {
        var contents = readings.Contents(type, difficulty);
        if (contents.Count == 0)
            return contents;

        var player = readings.Player.Id;
        if (isMultiplayer)
            contents = ChanquestManager.FilterChanquestsBySessionAmbient(contents);
        contents = ChanquestManager.FilterChanquestsByPlayerHistoryAmbient(readings, player, contents, type, difficulty);
        if (isMultiplayer)
            contents = ChanquestManager.FilterChanquestsByAllPlayerHistoryAmbient(readings, player, contents, type, difficulty);
        return ChanquestManager.FilterChanquestsByAmbientWeight(contents);
    }

    /// <summary>The mini-game that a plan row gives the player on turn; null when it needs a content and there is none.</summary>
    public static ChanquestInfo? SetUpChanquest(DeterministicChanquest entry, bool multiplayer, ChanquestReadings? readings = null)
    {
        readings ??= new ChanquestReadings(CurrentPlayingPlayer, multiplayer);
        var type = entry.ChanquestType;
        var prepared = entry.DrawsContent
            ? GetChanquestFilteredByPlayedAmbient(type, entry.Difficulty, multiplayer, readings)
            : new ChanquestInfo(row: new() { ChanquestId = type, Difficulty = entry.Difficulty, PrefabName = entry.SceneName });
        if (prepared is null)
            return null;

        prepared.MaxTime = (byte)entry.TimeLimit;
        prepared.ShowHelp = entry.ShowHelp && !readings.HasPlayed(type);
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
