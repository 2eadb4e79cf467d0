using SkiaSharp;

namespace Kestrun.Drawing;

/// <summary>A material whose program reads the sprite as the shader "picture", in the sprite's own units.</summary>
public abstract class ShaderMaterial : Material
{
    private protected abstract SKRuntimeEffect Effect { get; }

    internal static Lazy<SKRuntimeEffect> Compile(string program) =>
        new(() => SKRuntimeEffect.CreateShader(program, out var errors) ?? throw new InvalidOperationException(errors));

    internal SKShader Shade(SKShader picture)
    {
        using var uniforms = new SKRuntimeEffectUniforms(Effect);
        using var children = new SKRuntimeEffectChildren(Effect) { ["picture"] = picture };
        SetUniforms(uniforms);
        return Effect.ToShader(uniforms, children);
    }

    private protected abstract void SetUniforms(SKRuntimeEffectUniforms uniforms);
}
