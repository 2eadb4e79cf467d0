using SkiaSharp;

namespace Kestrun.Drawing;

/// <summary>Makes a picture billow, like a cloud or something under water.</summary>
public sealed class WaveMaterial : ShaderMaterial
{
    private static readonly Lazy<SKRuntimeEffect> Program = Compile("""
        uniform shader picture;
        uniform float sway, breadth, phase;
        half4 main(float2 at) {
            return picture.eval(at + sway * 0.5 * sin(at.yx / breadth + phase + float2(0, 1.3)));
        }
        """);

    /// <summary>How far a point sways from side to side, in the sprite's units.</summary>
    public float Distance { get; set; } = 12;

    /// <summary>The breadth of the waves, in the sprite's units.</summary>
    public float Amplitude { get; set; } = 50;

    public float Speed { get; set; } = 1;

    internal override float Overhang => Distance;

    private protected override SKRuntimeEffect Effect => Program.Value;

    private float Phase => Time.Elapsed * Speed % MathF.Tau;

    internal override void AddLook(ref HashCode look) => look.Add((Distance, Amplitude, Phase));

    private protected override void SetUniforms(SKRuntimeEffectUniforms uniforms)
    {
        uniforms["sway"] = Distance;
        uniforms["breadth"] = Amplitude;
        uniforms["phase"] = Phase;
    }
}
