namespace Welmora.Minigames.Framework;

/// <summary>Tells a mini-game which templates the turn needs. Each mini-game derives its own broker and adds its lookup tables.</summary>
public class ChanquestScenesBroker
{
    private static ChanquestInfo? Prepared => TarvelGame.CurrentPlayingPlayer.GetNextChanquestInfoToPlay();

    public string GetNextScenePrefabNameForCurrentPlayer() => Prepared?.PrefabName ?? "";

    /// <summary>Null without a modifier, and empty for a modifier that builds no template.</summary>
    public string? GetNextSceneModifierPrefabNameForCurrentPlayer() => Prepared?.ChanquestModifierInfo?.PrefabName;
}
