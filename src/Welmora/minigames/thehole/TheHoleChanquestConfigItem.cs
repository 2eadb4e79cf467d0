namespace Welmora.Minigames.TheHole;

/// <summary>A family of scene templates: the pattern of their names, with the two-digit number as {0}, and how many there are.</summary>
public sealed record TheHoleChanquestConfigItem(string ChanquestScenePrefabName, int ChanquestMaxScenesCount)
{
    public string NameOf(int number) => ChanquestScenePrefabName.FormatWith($"{number:00}");
}
