using static Welmora.Minigames.Framework.TheDrawersScenes;

namespace Welmora.Minigames.Drawers;

/// <summary>One of the content scenes: a character, and how many of its pieces show only under a coloured light.</summary>
/// <param name="Set">The character's sprites. Its hidden pieces are in <see cref="LitSet"/>.</param>
public sealed record FigureScene(TheDrawersScenes Id, string Set, int Lights = 0)
{
    public const string PrairieChild = "DrawersPrairieChild", Chicken = "DrawersChicken", Astronaut = "DrawersAstronaut";
    public const string Baby = "DrawersBaby", Prisoner = "DrawersPrisoner", Viking = "DrawersViking", Spook = "DrawersSpook";

    /// <summary>The size of the picture behind the figure.</summary>
    public static readonly Vector2 StageSize = new(680, 950);

    public static readonly FigureScene[] All =
    [
        new(Drawers_IndianScene, PrairieChild),
        new(Drawers_IndianOneLightScene, PrairieChild, Lights: 1),
        new(Drawers_ChickenScene, Chicken),
        new(Drawers_LostAstronautScene, Astronaut, Lights: 2),
        new(Drawers_BabyCarriageScene, Baby),
        new(Drawers_PrisionerScene, Prisoner),
        new(Drawers_PrisionerOneLightScene, Prisoner, Lights: 1),
        new(Drawers_PrisionerTwoLightsScene, Prisoner, Lights: 2),
        new(Drawers_VikingScene, Viking, Lights: 1),
        new(Drawers_CemeteryScene, Spook, Lights: 3),
    ];

    public static string LitSet(string set) => $"{set}Lit";
}
