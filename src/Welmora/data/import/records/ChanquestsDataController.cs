namespace Welmora.Data;

/// <summary>Where an authoring scene finds its plan files: a folder, and a file for each age range and mode.</summary>
public sealed class ChanquestsDataController : Component
{
    public string[] gameDataFileNameForAgeRange = [];
    public string[] gameDataFileNameForMultiplayerAgeRange = [];
    public string filePath = "";
}
