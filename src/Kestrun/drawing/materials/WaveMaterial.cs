namespace Kestrun.Drawing;

/// <summary>Makes a picture billow, like a cloud or something under water.</summary>
public sealed class WaveMaterial : WarpMaterial
{
    /// <summary>How far a point sways from side to side, in the sprite's units.</summary>
    public float Distance { get; set; } = 12;

    /// <summary>The breadth of the waves, in the sprite's units.</summary>
    public float Amplitude { get; set; } = 50;

    public float Speed { get; set; } = 1;

    private const float LeastCell = 0.75f, MostCell = MathF.PI / 2;

    internal override float Overhang => Distance;

    // Each square costs a software renderer the setting up of two triangles, which for small squares outweighs the pixels, so the
    // squares are as large as the sway allows: across
    // an angle a sine strays from a straight line by its sway times one less the cosine of half the angle. They are never smaller than
    // three quarters of a radian, nor larger than a quarter of a wave, whose bend would then no longer read as a wave.
    internal override float CellSize(float mostStray)
    {
        var sway = Math.Abs(Distance) / 2;
        var angle = sway > mostStray ? 2 * MathF.Acos(1 - mostStray / sway) : MostCell;
        return Math.Max(4, Amplitude * Math.Clamp(angle, LeastCell, MostCell));
    }

    private float Phase => Time.Elapsed * Speed % MathF.Tau;

    internal override bool IsStraight => Distance == 0;

    internal override float MostBend => Math.Abs(Distance) / 2;

    internal override void AddLook(ref HashCode look) => look.Add((Distance, Amplitude, Phase));

    /// <summary>Calm and swaying, since a calm wave may come to sway in play.</summary>
    internal override void Rehearse(Rect reach, Action draw)
    {
        var distance = Distance;
        foreach (var sway in (ReadOnlySpan<float>)[0, 12])
        {
            Distance = sway;
            draw();
        }

        Distance = distance;
    }

    // Across and along each other: a row sways sideways with its height, a column up and down with its place across.
    internal override Vector2 Bend(Vector2 at)
    {
        var (phase, sway) = (Phase, Distance / 2);
        return new Vector2(sway * MathF.Sin(at.Y / Amplitude + phase), sway * MathF.Sin(at.X / Amplitude + phase + 1.3f));
    }
}
