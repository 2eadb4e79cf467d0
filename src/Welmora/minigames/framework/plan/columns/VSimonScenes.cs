namespace Welmora.Minigames.Framework;

/// <summary>The item sets of VSimon.</summary>
public enum VSimonScenes
{
    None = 0,
    VSimon_FarWest = 1,
    VSimon_PirateItems = 2,
    VSimon_Kitchen = 3,
    VSimon_ColdSteel = 4,
    VSimon_ColdSteel_Limited = 5,
}
