/*
 * Translates the bomb game's contents and bomb colours into the names of scenes, sprites and
 * animations, and into silhouette colours. Its members are static and keep no changing state;
 * TheBombsManager uses them to load a figure and to shade it.
 */
using static Welmora.Minigames.Framework.ChanquestContentIdValue;

namespace Welmora.Minigames.TheBombs;

/// <summary>The names and colours that go with TheBombs' contents and bombs.</summary>
public sealed class TheBombsChanquestBroker : ChanquestScenesBroker
{
    public const string keyFixedSpriteName = "KeyFixed";

    /// <summary>
    /// Patterns are written out because some differ from the content's name, as with TheBombsAnt
    /// and "Underground". Shadow is the colour that ShowAsSilhouette gives the hidden figure.
    /// </summary>
    private static readonly Dictionary<ChanquestContentIdValue, (string Pattern, Color Shadow)> AmbientSceneMap = new()
    {
        [TheBombsBees] = ("TheBombs_Bees{0}", Color.Black),
        [TheBombsSkyParrots] = ("TheBombs_SkyParrots{0}", Color.Black),
        [TheBombsHills] = ("TheBombs_Hills{0}", Color.Black),
        [TheBombsPiranhas] = ("TheBombs_Piranas{0}", Color.Black),
        [TheBombsMummy] = ("TheBombs_Mummy{0}", Color.Black),
        [TheBombsOcean] = ("TheBombs_Ocean{0}", Color.Black),
        [TheBombsSharks] = ("TheBombs_Sharks{0}", Color.Black),
        [TheBombsGirl] = ("TheBombs_Girls{0}", Color.White),
        [TheBombsAnt] = ("TheBombs_Underground{0}", Color.White),
        [TheBombsBird] = ("TheBombs_Sky{0}", Color.Black),
        [TheBombsAliens] = ("TheBombs_Space{0}", Color.White),
        [TheBombsBats] = ("TheBombs_Bats{0}", Color.Black),
    };

    /// <summary>The pattern of a content's scene names, with the figure's two digits as {0}; null for another game's content.</summary>
    public static string? GetSceneNameForAmbient(ChanquestContentIdValue ambient) => AmbientSceneMap.GetValueOrDefault(ambient).Pattern;

    /// <summary>
    /// Pads the figure to two digits: TheBombsBees with figure 3 gives "TheBombs_Bees03". Unlike
    /// the two lookups beside it, it throws for a content that the map lacks.
    /// </summary>
    public static string GetSceneName(ChanquestContentIdValue ambient, int figure) =>
        AmbientSceneMap[ambient].Pattern.FormatWith($"{figure:00}");

    public static Color GetShadowColorForAmbient(ChanquestContentIdValue ambient) => AmbientSceneMap.GetValueOrDefault(ambient).Shadow;

    /// <summary>
    /// The enum member's name becomes part of the sprite's name, Green giving "KeyGreenBomb", so
    /// renaming a member changes which sprite is asked for.
    /// </summary>
    public static string GetBombColorSprite(BombColorValue bombColor) => $"Key{bombColor}Bomb";

    public static string GetBombColorAnimation(BombColorValue bombColor) => $"{bombColor}Explotion";

    public static Vector3 GetSizeOptionScale() => new(0.72f);
}
