namespace Welmora.Party;

// The edition, and the numbers that a party is played by.
public sealed partial class TarvelGame
{
    /// <summary>The content version. An installed game replaces a copy of the content database that has another.</summary>
    public const int Version = 21072;

    public const string DatabaseNamePlayerInfo = "Welmora_main.sqlite";
    public const string DatabaseName = "Welmora_chanquest.sqlite";
    public const string DatabaseNameDemo = "Welmora_chanquest_demo.sqlite";
    public const string FullVersionAppName = "com.example.welmora";

    /// <summary>A won mini-game earns as much as this many seconds left on the clock.</summary>
    public const int ChanquestCompletionScoreFactor = 10;

    public const int TimeBonusScorePerSecond = 4;
    public const int TimeBonusScorePerSecondMultiplayer = 50;
    public const int BonusScoreMultiplierFactorEndLevel = 100;
    public const int TotalChanquestTime = 60;
    public const int ExtraLivesSinglePlayer = 2;
    public const int AgeRangeForConcentrationMode = 7;
    public const int MaxLevelSingleplayerDemo = 2;
    public const int MaxLevelSingleplayerFull = 126;
    public const int MaxLevelMultiplayerDemo = 2;
    public const int MaxLevelMultiplayerFull = 64;
    public const int MultiplayerChanquestsForRoundDemo = 3;
    public const int MultiplayerChanquestsForRoundFull = 6;
    public const int MultiplayerChanquestsToRemoveFromPreviousRound = 3;

    private const int SeatsOnBoard = 5;

#if DEMO_EDITION
    private const bool IsDemoBuild = true;
#else
    private const bool IsDemoBuild = false;
#endif

    /// <summary>The edition. It is fixed by the build; only tests and tools set it.</summary>
    public static bool IsDemo { get; internal set; } = IsDemoBuild;

    public static int MaxLevelSingleplayer => IsDemo ? MaxLevelSingleplayerDemo : MaxLevelSingleplayerFull;
    public static int MaxLevelMultiplayer => IsDemo ? MaxLevelMultiplayerDemo : MaxLevelMultiplayerFull;
    public static int MultiplayerChanquestsForRound => IsDemo ? MultiplayerChanquestsForRoundDemo : MultiplayerChanquestsForRoundFull;
    public static int MaxPlayers { get; set => field = Math.Min(value, SeatsOnBoard); } = SeatsOnBoard;
    public static SinglePlayerGameTypeValue SinglePlayerGameType { get; set; } = SinglePlayerGameTypeValue.RepeatFailedChanquest;
    public static bool ResetLivesOnChangeLevel { get; set; }
}
