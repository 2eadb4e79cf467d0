namespace Welmora.Minigames.TheJars;

/// <summary>The lookups of TheJars.</summary>
public sealed class TheJarsChanquestBroker : ChanquestScenesBroker
{
    private const int TriesPerStep = 3;

    /// <summary>How often a single player may be given TheJars on their level before its substitute takes over.</summary>
    public static int MaxTheJarsTriesAllowedForLevel(TzPlayer player) =>
        TriesPerStep * DeterministicChanquest.GetTotalJarChanquestInSinglePlayerLevel(player);
}
