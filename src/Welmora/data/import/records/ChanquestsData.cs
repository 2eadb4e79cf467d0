namespace Welmora.Data;

/// <summary>The steps read from a plan file.</summary>
public sealed class ChanquestsData
{
    public bool singlePlayer;
    public int ageRange;
    public DeterministicChanquest[] chanquests = [];
}
