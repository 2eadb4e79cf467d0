namespace Welmora.Board;

/// <summary>
/// The level's track with the chips on it. It loads the section, follows the player on turn, and makes the moves that the board asks for.
/// </summary>
public sealed partial class Track : TzBagOTricks
{
    public const string LastMultiplayerTrackKey = "LastMultiplayerTrackPlayed";

    /// <summary>The multiplayer sections, in the order that parties get them.</summary>
    public static readonly IReadOnlyList<string> TrackSectionNameMultiplayerListDemo = ["TrackMultiDemo1", "TrackMultiDemo2"];

    /// <inheritdoc cref="TrackSectionNameMultiplayerListDemo"/>
    public static readonly IReadOnlyList<string> TrackSectionNameMultiplayerListFull =
        ["Trackmulti2", "Trackmulti3", "Trackmulti4", "TrackMultiCamaraCerca", "Trackmulti"];

    /// <summary>The first player's chip, and the model for the others.</summary>
    public required Chip firstPlayerChip;

    /// <summary>The section of a board that is opened alone.</summary>
    public string trackNameToLoad = "Track01";
    public int trackLevelToTest;

    private readonly ChipList chipList = new();
    private TrackSection? currentTrackSection;
    private Chip currentChip = null!;

    public enum MilestoneType
    {
        Default,
        Start,
        CheckPoint,
        Goal,
    }

    public TzPlayer CurrentPlayingPlayer { get; private set; } = null!;

    public TrackSection Section => currentTrackSection ?? throw new InvalidOperationException("No track section is loaded.");

    public StartTrackItem StartItem => (StartTrackItem)Section.TrackItems.First(item => item.IsStart);

    /// <summary>Where the chip of the player on turn stands; null before their first move.</summary>
    public ParkingMilestoneTrackItem? CurrentInnerMilestoneItem
    {
        get => TarvelGame.CurrentPlayingPlayer.CurrentMilestone;
        set => TarvelGame.CurrentPlayingPlayer.CurrentMilestone = value;
    }

    private static SoundManagerBoard? Sounds => SoundManagerBoard.InstanceSound;

    private ParkingMilestoneTrackItem CurrentMilestoneOrStart => CurrentInnerMilestoneItem ??= StartItem;

    public static string FormatSinglePlayerLevelName(int level) => $"Track{LevelTable.TrackOf(level):00}";

    /// <summary>
    /// Loads the section and makes the chips. A test level above 0, or else a test name, replaces the party's own section.
    /// </summary>
    /// <returns>False when the section does not exist; the track can then do nothing.</returns>
    public bool Initialize(string trackToTest, int levelToTest)
    {
        if (levelToTest > 0)
            trackLevelToTest = levelToTest;
        else if (trackToTest != "")
            trackNameToLoad = trackToTest;

        var firstPlayer = TarvelGame.Players[0];
        TrackLight.LightColorDefault = firstPlayer.Color;
        currentTrackSection = TarvelGame.SinglePlayerMode ? LoadSinglePlayerLevel(firstPlayer.CurrentLevel) : LoadMultiPlayerLevel();
        if (currentTrackSection is null)
            return false;

        Section.Initialize();
        TarvelBoard.PlaceBoardDefaultPosition(Section.ZoomOutScale);
        TarvelGame.CurrentPlayingPlayerChanged += FollowPlayerOnTurn;
        BuildChips();
        return true;
    }

    public Chip GetCurrentChip() => currentChip;

    public ParkingMilestoneTrackItem? GetInnerMilestoneItem(int milestoneIndex) =>
        Section.MilestoneTrackItems.ElementAtOrDefault(milestoneIndex);

    public int GetMilestoneIndex(ParkingMilestoneTrackItem? milestone) => Section.MilestoneTrackItems.FindIndex(item => item == milestone);

    public int NumberOfMilestonesToEndLevel() => Section.MilestoneTrackItems.Count - GetMilestoneIndex(CurrentInnerMilestoneItem) - 1;

    protected override void OnDeactivated() => TarvelGame.CurrentPlayingPlayerChanged -= FollowPlayerOnTurn;

    private TrackSection? LoadSinglePlayerLevel(int level)
    {
        if (!TarvelGame.IsOnFullGame || LoadManager.instance is { fullTesting: true })
        {
            if (trackLevelToTest == 0)
                return LoadSection(trackNameToLoad);
            level = trackLevelToTest;
        }

        level = Math.Min(level, TarvelGame.MaxLevelSingleplayer);
        var section = LoadSection(FormatSinglePlayerLevelName(level));
        section?.UpdateLevelNumber(level);
        return section;
    }

    private TrackSection? LoadMultiPlayerLevel()
    {
        var names = TarvelGame.IsDemo ? TrackSectionNameMultiplayerListDemo : TrackSectionNameMultiplayerListFull;
        var index = Host.Settings.GetInt(LastMultiplayerTrackKey);
        if (index < 0 || index >= names.Count)
            index = 0;
        Host.Settings.SetInt(LastMultiplayerTrackKey, index + 1);
        return LoadSection(names[index]);
    }

    private TrackSection? LoadSection(string name)
    {
        if (Template.Find(name) is { } template)
            return template.Instantiate<TrackSection>(SceneObject);

        Log.Error($"No existe el track {name}!!");
        return null;
    }

    private void BuildChips()
    {
        List<Chip> chips =
            [firstPlayerChip, .. TarvelGame.Players.Skip(1).Select(_ => firstPlayerChip.SceneObject.Clone(SceneObject).Require<Chip>())];
        foreach (var (chip, player) in chips.Zip(TarvelGame.Players))
        {
            chip.Player = player;
            chip.IsVisible = false;
            chipList.Add(chip);
        }
    }

    private void FollowPlayerOnTurn() =>
        (CurrentPlayingPlayer, currentChip) = (TarvelGame.CurrentPlayingPlayer, chipList.CurrentPlayingChip);

    /// <summary>The items from one to another, both included, backwards when the second comes first.</summary>
    private List<TrackItem> ItemsBetween(TrackItem from, TrackItem to)
    {
        var (first, last) = (Section.TrackItems.IndexOf(from), Section.TrackItems.IndexOf(to));
        return first <= last ? Section.TrackItems[first..(last + 1)] : [.. Enumerable.Reverse(ItemsBetween(to, from))];
    }

    private List<ParkingMilestoneTrackItem> EnumerateMilestonesToMilestone(ParkingMilestoneTrackItem milestone, bool fromStart) =>
        [.. ItemsBetween(fromStart ? StartItem : CurrentMilestoneOrStart, milestone).OfType<ParkingMilestoneTrackItem>()];
}
