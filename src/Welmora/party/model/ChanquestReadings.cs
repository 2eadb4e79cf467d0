namespace Welmora.Party;

/// <summary>
/// What the preparation of one turn's mini-game reads from the two databases, each read once: the plan's row, the contents that can be
/// drawn, the themes that the players have met, and whether the player on turn has played the mini-game before; and, from these, the
/// contents that the draw picks among. The board has them read while the chip is on its way (<see cref="TarvelGame.ReadNextChanquestAhead"/>),
/// a piece every few frames, so that the frame in which the chip lands reads nothing and works out little; whatever has not been read
/// by then is read when it is asked for. Nothing is written meanwhile: the themes that the draw has a player forget are only noted,
/// taken out of what was read as their deletion would, and deleted by <see cref="ForgetMetThemes"/> as the mini-game is prepared, as
/// they always were.
/// </summary>
public sealed class ChanquestReadings
{
    private readonly bool multiplayer;
    private readonly int[] turn;
    private readonly List<(Guid Player, ChanquestIdValue Type, ChanquestDifficultyValue? Difficulty)> forgotten = [];
    private readonly Dictionary<(ChanquestIdValue, ChanquestDifficultyValue), List<ChanquestInfoEntity>> contents = [];
    private readonly Dictionary<(Guid, ChanquestIdValue), List<PlayerHistoryChanquestContentEntity>> met = [];
    private readonly Dictionary<ChanquestIdValue, bool> played = [];
    private (bool Done, DeterministicChanquest? Row) entry;
    private (ChanquestIdValue Type, ChanquestDifficultyValue Difficulty, List<ChanquestInfoEntity> Rows)? candidates;

    public ChanquestReadings(TzPlayer player, bool multiplayer)
    {
        (Player, this.multiplayer) = (player, multiplayer);
        turn = TurnOf(player, multiplayer);
    }

    public TzPlayer Player { get; }

    /// <summary>
    /// Whether these readings were made for the turn that is now to be prepared: the same player, in the same mode, at the same place
    /// of their plan, with the same lives and tries, and with nothing prepared for the party since.
    /// </summary>
    public bool IsFor(TzPlayer player, bool multiplayer) => player == Player && TurnOf(player, multiplayer).AsSpan().SequenceEqual(turn);

    /// <summary>The plan's row for the player on turn, as <see cref="TarvelGame.GetNextChanquestToPlay"/> gives it.</summary>
    public DeterministicChanquest? Entry
    {
        get
        {
            if (!entry.Done)
                entry = (true, TarvelGame.GetNextChanquestToPlay(multiplayer));
            return entry.Row;
        }
    }

    /// <summary>The content rows of a mini-game at a difficulty. The list is shared: filter it into new ones.</summary>
    public List<ChanquestInfoEntity> Contents(ChanquestIdValue type, ChanquestDifficultyValue difficulty) =>
        Read(contents, (type, difficulty), () => ChanquestInfo.LoadByPlayerDeterministicChanquest(type, difficulty));

    /// <summary>How many themes the contents of a mini-game at a difficulty have.</summary>
    public int ThemeCount(ChanquestIdValue type, ChanquestDifficultyValue difficulty) =>
        Contents(type, difficulty).DistinctBy(row => row.ChanquestContentId).Count();

    /// <summary>The themes that a player has met in a mini-game, as <see cref="PlayerHistoryChanquestContent.GetContentPlayedByPlayer"/>.</summary>
    public List<ChanquestContentIdValue> Met(Guid player, ChanquestIdValue type, ChanquestDifficultyValue? difficulty = null) =>
        PlayerHistoryChanquestContent.Themes(MetRows(player, type), difficulty);

    /// <summary>
    /// Notes that a player is to forget the themes met in a mini-game, at a difficulty or at all, and takes them out of what was read.
    /// </summary>
    public void Forget(Guid player, ChanquestIdValue type, ChanquestDifficultyValue? difficulty)
    {
        forgotten.Add((player, type, difficulty));
        MetRows(player, type).RemoveAll(row => difficulty is null || row.Difficulty == difficulty);
    }

    /// <summary>Deletes, in the order noted, the themes that the draw has had players forget.</summary>
    public void ForgetMetThemes()
    {
        foreach (var (player, type, difficulty) in forgotten)
        {
            if (difficulty is { } one)
                PlayerHistoryChanquestContent.ClearPlayerHistoryContentByDifficulty(player, type, one);
            else
                PlayerHistoryChanquestContent.ClearPlayerHistoryContent(player, type);
        }

        forgotten.Clear();
    }

    /// <summary>The contents that a draw of a mini-game at a difficulty picks among (<see cref="TarvelGame.DrawableContents"/>).</summary>
    public List<ChanquestInfoEntity> Candidates(ChanquestIdValue type, ChanquestDifficultyValue difficulty)
    {
        if (candidates is not { } kept || kept.Type != type || kept.Difficulty != difficulty)
            candidates = kept = (type, difficulty, TarvelGame.DrawableContents(this, type, difficulty, multiplayer));
        return kept.Rows;
    }

    /// <summary>Whether the player on turn has finished the mini-game before.</summary>
    public bool HasPlayed(ChanquestIdValue type) => Read(played, type, () => Player.ChanquestTypeAlreadyPlayed(type));

    /// <summary>
    /// Reads, one at a time, what the preparation of this turn will ask for, with the wait between two reads. What a read depends on, as
    /// the contents on the plan's row, comes from the reads before it.
    /// </summary>
    public IEnumerable<Wait> ReadAll(Wait between)
    {
        if (Entry is not { } row || !ChanquestInfo.AllTypes.Contains(row.ChanquestType))
            yield break;

        var type = row.ChanquestType;
        yield return between;
        if (row.DrawsContent)
        {
            var difficulty = row.Difficulty;
            if (Contents(type, difficulty).Count > 0)
            {
                yield return between;
                Met(Player.Id, type);
                if (multiplayer)
                {
                    foreach (var other in TarvelGame.Players.Where(other => other.Id != Player.Id))
                    {
                        yield return between;
                        Met(other.Id, type);
                    }
                }
            }

            // The table of the themes' weights is built when it is first asked, which is a frame's work of its own.
            yield return between;
            Contents(type, difficulty).ForEach(content => ContentAmbientWeightMap.GetValue(content.ChanquestContentId));
            yield return between;
            Candidates(type, difficulty);
            yield return between;
        }

        HasPlayed(type);
    }

    private List<PlayerHistoryChanquestContentEntity> MetRows(Guid player, ChanquestIdValue type) =>
        Read(met, (player, type), () => PlayerHistoryChanquestContent.ReadMet(player, type));

    private static TValue Read<TKey, TValue>(Dictionary<TKey, TValue> kept, TKey key, Func<TValue> read)
        where TKey : notnull
    {
        if (!kept.TryGetValue(key, out var value))
            kept[key] = value = read();
        return value;
    }

    // Everything about the player and the party that the preparation reads besides the databases. A plan position of 0 is read as 1.
    private static int[] TurnOf(TzPlayer player, bool multiplayer) =>
    [
        multiplayer ? 1 : 0, TarvelGame.SinglePlayerMode ? 1 : 0, (int)TarvelGame.SinglePlayerGameType, player.Age,
        Math.Max(1, player.GlobalChanquestPosition), Math.Max(1, player.LevelChanquestPosition), player.CurrentLevel,
        player.MultiplayerCurrentLevel, player.CurrentLives, player.LastChanquestFail ? 1 : 0, player.LevelRetries,
        player.TheJarsTriesForCurrentLevel, TarvelGame.Players.Count, ChanquestManager.GetContentPlayedInSession().Count,
    ];
}
