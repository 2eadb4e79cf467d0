namespace Kestrun;

/// <summary>A set of the 32 layers that objects lie on.</summary>
public readonly record struct Layers(uint Bits)
{
    public static readonly Layers All = new(uint.MaxValue);

    /// <summary>Layers 0 to 15, which the main camera shows. The rest are seen only through other cameras.</summary>
    public static readonly Layers Ordinary = new(0xffff);

    public static Layers Of(params ReadOnlySpan<int> layers)
    {
        var bits = 0u;
        foreach (var layer in layers)
            bits |= 1u << layer;
        return new Layers(bits);
    }

    public bool Contains(int layer) => (Bits & 1u << layer) != 0;
}
