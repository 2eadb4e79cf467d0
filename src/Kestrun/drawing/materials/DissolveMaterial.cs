using SkiaSharp;

namespace Kestrun.Drawing;

/// <summary>
/// Breaks a picture into shards that crack apart, shrink and vanish. Each shard's place comes of products of small numbers, which the
/// processor and a graphics card work out alike; a sine of a large number, or a product of large ones, would differ between them.
/// </summary>
public sealed class DissolveMaterial : ShaderMaterial
{
    private static readonly Lazy<SKRuntimeEffect> Program = Compile("""
        uniform shader picture;
        uniform float amount, size, spread;
        float2 jitter(float2 cell) {
            float2 mixed = fract(cell * float2(0.1373, 0.2719));
            mixed += dot(mixed, mixed.yx + 3.33);
            return fract((mixed.xx + mixed.yx) * mixed.yx);
        }
        half4 main(float2 at) {
            float2 inGrid = at / (1 + spread * amount) / size;
            float nearest = 9, second = 9;
            float2 seed = float2(0);
            for (int y = -1; y <= 1; y++) {
                for (int x = -1; x <= 1; x++) {
                    float2 cell = floor(inGrid) + float2(x, y);
                    float2 point = cell + jitter(cell);
                    float away = distance(inGrid, point);
                    second = min(second, max(away, nearest));
                    if (away < nearest) { nearest = away; seed = point; }
                }
            }
            float crack = amount * amount * (1 + jitter(seed).x) + amount * 0.2;
            float kept = smoothstep(crack - 0.04, crack, second - nearest) * (1 - smoothstep(0.8, 1, amount));
            return picture.eval(at - seed * size * spread * amount) * kept;
        }
        """);

    /// <summary>From 0, whole, to 1, gone.</summary>
    public float Amount { get; set; }

    public float ShardSize { get; set; } = 45;

    /// <summary>How far the shards fly from the sprite's origin, as a share of their distance from it.</summary>
    public float Spread { get; set; } = 0.7f;

    internal override float Overhang => Amount * Spread * ShardSize * 5;

    private protected override SKRuntimeEffect Effect => Program.Value;

    internal override void AddLook(ref HashCode look) => look.Add((Amount, ShardSize, Spread));

    private protected override void SetUniforms(SKRuntimeEffectUniforms uniforms)
    {
        uniforms["amount"] = Math.Clamp(Amount, 0, 1);
        uniforms["size"] = ShardSize;
        uniforms["spread"] = Spread;
    }
}
