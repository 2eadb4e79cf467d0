namespace Welmora.Minigames.VSimon;

/// <summary>Finds the pictures of the prepared content, and says how tightly the rows of the result are set.</summary>
public sealed class VSimonChanquestBroker : ChanquestScenesBroker
{
    private const float itemPresenterScaleNormal = 0.7f, itemPresenterScaleMobile = 0.56f;
    private const float itemPresenterYSeparationDeltaFactor = 20, itemPresenterYSeparationDeltaFactorMobile = 0;

    /// <summary>Whether the rows must shrink to fit a low screen.</summary>
    public static bool IsCrowded(bool forceNormal) => !forceNormal && AspectRatioManager.Instance!.IsMobileAspectRatio();

    public static float GetItemsPresenterScale(bool forceNormal) =>
        IsCrowded(forceNormal) ? itemPresenterScaleMobile : itemPresenterScaleNormal;

    public static float GetItemPresenterYSeparationDeltaFactor(bool forceNormal) =>
        IsCrowded(forceNormal) ? itemPresenterYSeparationDeltaFactorMobile : itemPresenterYSeparationDeltaFactor;

    /// <summary>The set with the items "1" to "9" and their yard; none for a content that has no such set.</summary>
    public SpriteSet? GetNextSpriteCollectionsDataForCurrentPlayer()
    {
        var name = GetNextScenePrefabNameForCurrentPlayer();
        var set = SpriteSet.Named(name == nameof(VSimonScenes.VSimon_ColdSteel_Limited) ? nameof(VSimonScenes.VSimon_ColdSteel) : name);
        return set.Frames.Count > 0 ? set : null;
    }
}
