namespace Welmora.Minigames.SpaceGarbage;

/// <summary>The depth layers in which a kind of item may float.</summary>
public readonly record struct LayerFlags(bool Front = false, bool Middle = false, bool Back = false)
{
    public static readonly LayerFlags All = new(true, true, true);

    public bool Any => Front || Middle || Back;

    public bool this[SpawnLayer layer] => layer switch
    {
        SpawnLayer.Front => Front,
        SpawnLayer.Middle => Middle,
        _ => Back,
    };
}
