namespace Welmora.Minigames.Framework;

/// <summary>The figures of Drawers; a member's name is the name of its template.</summary>
public enum TheDrawersScenes
{
    Drawers_IndianScene = 0,
    Drawers_IndianOneLightScene = 1,
    Drawers_ChickenScene = 2,
    Drawers_LostAstronautScene = 3,
    Drawers_BabyCarriageScene = 4,
    Drawers_PrisionerScene = 5,
    Drawers_PrisionerOneLightScene = 6,
    Drawers_PrisionerTwoLightsScene = 7,
    Drawers_VikingScene = 8,
    Drawers_CemeteryScene = 9,
}
