/*
 * Looks up what a round needs to know about its content. The picture set is found by the current
 * prefab's name, while the size and decoration of the option pictures come from one table keyed by
 * scene name, which the static getters read through LookOf.
 */
namespace Welmora.Minigames.ThereIsOrNot;

/// <summary>Finds the prepared play's pictures, and says how each content's options are sized and decorated.</summary>
public sealed class ThereIsOrNotChanquestBroker : ChanquestScenesBroker
{
    public const string ItemsSuffix = "_Items";

    /// <summary>
    /// Scenes left out of this table get size 1 and no decoration. The cows share one decoration
    /// sprite, while for the frogs item 3 gets WaterLilyWaves3.
    /// </summary>
    private static readonly Dictionary<string, OptionLook> Looks = new()
    {
        [nameof(ThereIsOrNotScenes.ThereIsOrNot_Cows)] = new(0.9f, "WaterLilyWaves", 0.8f, new(-1.74f, -4.9f, 1)),
        [nameof(ThereIsOrNotScenes.ThereIsOrNot_Frogs)] = new(1.1f, "WaterLilyWaves{0}", 1.1f, Vector3.One),
        [nameof(ThereIsOrNotScenes.ThereIsOrNot_Birds)] = new(1.1f),
        [nameof(ThereIsOrNotScenes.ThereIsOrNot_Sharks)] = new(0.9f),
        [nameof(ThereIsOrNotScenes.ThereIsOrNot_Piranhas)] = new(0.9f),
    };

    /// <summary>None when the prepared content has no pictures.</summary>
    public static SpriteSet? GetNextSpriteCollectionsDataForCurrentPlayer() =>
        SpriteSet.Named(TarvelGame.CurrentChanquestInfo.PrefabName + ItemsSuffix) is { Frames.Count: > 0 } collection ? collection : null;

    public static Vector3 GetSizeOptionSprites(string sceneName) => new(LookOf(sceneName).Size);

    public static Vector3 GetSizeDecorationOptionSprites(string sceneName) => new(LookOf(sceneName).DecorationSize);

    public static Vector3 GetLocalPositionDecorationOptionSprites(string sceneName) => LookOf(sceneName).DecorationPosition;

    /// <summary>The decoration's sprite name, in which {0} stands for the item's number.</summary>
    public static string GetDecorationOptionSpriteName(string sceneName) => LookOf(sceneName).Decoration;

    /// <summary>
    /// Checked before an item is dressed, so that no empty sprite name is ever set as a decoration.
    /// </summary>
    public static bool HasItemsOptionDecoration(string sceneName) => LookOf(sceneName).Decoration != "";

    /// <summary>
    /// An unknown name does not fail but gets the plain look, so a misspelt key shows only as a
    /// wrong size or a missing decoration.
    /// </summary>
    private static OptionLook LookOf(string sceneName) => Looks.GetValueOrDefault(sceneName) ?? new OptionLook(1);

    private sealed record OptionLook(float Size, string Decoration = "", float DecorationSize = 1, Vector3 DecorationPosition = default);
}
