using System.Text.RegularExpressions;
using SkiaSharp;

namespace ContentBuilder.Art;

/// <summary>A change to the colours of a library picture that keeps its shading.</summary>
public sealed partial class Recolour
{
    private const float FullTurn = 360;

    /// <summary>Colours darker or lighter than these are eyes, teeth and glints, which keep their colour.</summary>
    private const float DarkestDyed = 24, LightestDyed = 95;

    private readonly Func<SKColor, SKColor> change;

    private Recolour(string recipe, Func<SKColor, SKColor> change)
    {
        Recipe = recipe;
        this.change = change;
    }

    public string Recipe { get; }

    /// <summary>Turns every hue round the colour wheel.</summary>
    public static Recolour Hue(double degrees) => new($"hue {degrees}", colour =>
    {
        colour.ToHsl(out var hue, out var saturation, out var lightness);
        return SKColor.FromHsl((hue + (float)degrees + FullTurn) % FullTurn, saturation, lightness);
    });

    /// <summary>Dyes the whole picture in shades of one colour.</summary>
    public static Recolour To(Paint dye) => new($"dye {dye.Mid}", colour =>
    {
        SKColor.Parse(dye.Mid).ToHsl(out var hue, out var saturation, out var dyeLightness);
        colour.ToHsl(out _, out _, out var lightness);
        return lightness is < DarkestDyed or > LightestDyed
            ? colour
            : SKColor.FromHsl(hue, saturation, Math.Clamp(dyeLightness + (lightness - 55) * 0.8f, 8, 97));
    });

    /// <summary>Mixes a colour into every other, as haze and dusk do.</summary>
    public static Recolour Towards(string haze, double amount) =>
        new($"towards {haze} {amount}", colour => SKColor.Parse(Draw.Mix(Paint.Hex(colour), haze, amount)));

    public string Apply(string svg) => ColourValue().Replace(svg, value => Paint.Hex(change(SKColor.Parse(value.Value))));

    [GeneratedRegex("""(?<=(?:fill|stroke|color)=["'])#(?:[0-9a-fA-F]{3}){1,2}\b""")]
    private static partial Regex ColourValue();
}
