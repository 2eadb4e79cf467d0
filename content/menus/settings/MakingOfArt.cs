/*
 * Shows the wordmark as a sketch, in flat colour and finished, and two machine parts going through
 * the same steps. The shapes come from LogoArt, so a change to the logo carries into the pictures.
 * Sketch, FlatColours and LogoArt.Wordmark are scaled alike in Sprites, which keeps the stages
 * comparable, while Grid supplies the sheet for all but the finished one.
 */
using static ContentBuilder.Art.Draw;

namespace ContentBuilder.Art;

/// <summary>The making-of pictures: the wordmark in three stages, and the parts of the machine from outline to finish.</summary>
public sealed class MakingOfArt : IArtSource
{
    private const double Width = 1100, Height = 520;
    private const double LogoScale = 0.8;
    private const string Chalk = "#e6f4ff", Pencil = "#5a6478";

    public string Set => "MakingOf";

    /// <summary>
    /// The flat colours sit 40 higher to make room for the swatches. The wall at 0.45 measures 1152
    /// by 648, enough to cover the canvas.
    /// </summary>
    public IEnumerable<Sprite> Sprites() =>
    [
        new("sketch", Width, Height, Paper() + Sketch().Scaled(LogoScale) + Picture("pencil", 170).Shadowed().At(440, 170)),
        new("colour", Width, Height, Paper() + FlatColours().Scaled(LogoScale).At(0, -40) + Swatches()
            + Picture("paintbrush", 170).Shadowed().At(440, 170)),
        new("finish", Width, Height, MachineArt.Wall().Scaled(0.45) + Glow(420, "#4cc0d6", 0.6) + LogoArt.Wordmark().Scaled(LogoScale)
            + Picture("sparkles", 120).At(460, -170) + Picture("sparkles", 80).At(-470, 180)),
        new("parts", Width, Height, Grid("#1b5aa6", Chalk) + Parts()),
    ];

    private static string Paper() => Grid("#fbf7ec", "#5b8fc4");

    /// <summary>
    /// Lines lie 40 apart and symmetrically: the upright ones run from x -540 to 540 and the level
    /// ones from y -240 to 240. Their ends pass the canvas edge.
    /// </summary>
    private static string Grid(string sheet, string lines) =>
        Box(Width, Height).Fill(sheet)
        + Repeat(28, i => Line((i * 40 - 540, -Height), (i * 40 - 540, Height)).Stroke(lines, 1.5, 0.22))
        + Repeat(13, i => Line((-Width, i * 40 - 240), (Width, i * 40 - 240)).Stroke(lines, 1.5, 0.22));

    private static string Sketch()
    {
        Shape[] outlines = [.. LogoArt.Glyphs.Select(glyph => glyph.Shape), LogoArt.GearOutline];
        // Slanted strokes across the full width but only between y 30 and 140, so that clipping
        // them to each letter shades just its lower part.
        var hatching = Repeat(110, i => Line((i * 14 - 760, 140), (i * 14 - 690, 30)).Stroke(Pencil, 2, 0.45));
        var guides = Repeat(3, i => Line((-640, i * 104 - 108), (640, i * 104 - 108)).Stroke("#e05a5a", 2.5, 0.6, "16 10"))
            + Circle(136, 200, 14).Stroke("#3b7fd0", 2.5, 0.7, "10 10");
        // Each outline is drawn twice, the second time fainter and slightly turned and shifted,
        // like a hand going over a line again.
        return guides + LogoArt.Plate.Grown(12).Stroke(Pencil, 3, 0.55, "30 9")
            + string.Concat(outlines.Select(shape =>
                shape.Clip(hatching) + shape.Stroke(Pencil, 4.5) + shape.Rotated(0.4).At(3, -2).Stroke(Pencil, 2, 0.5)));
    }

    private static string FlatColours() =>
        LogoArt.Plate.Grown(15).Inked(Brass.Mid, 6) + LogoArt.Plate.Inked(Navy, 5)
        + string.Concat(LogoArt.Glyphs.Select(glyph => glyph.Shape.Inked(glyph.Paint.Mid, 7))) + LogoArt.GearOutline.Inked(Yellow.Mid, 7);

    /// <summary>
    /// Swatches start at x -400 and go right in steps of 96, one for each glyph; the row does not
    /// centre itself when the number of glyphs changes.
    /// </summary>
    private static string Swatches() =>
        string.Concat(LogoArt.Glyphs.Select((glyph, i) => Circle(34, i * 96 - 400, 190).Inked(glyph.Paint.Mid)));

    private static string Parts()
    {
        var cog = Cog(96);
        var button = Box(230, 90, 45);
        var arrow = Icons.ByName["right"].Fill(Chalk);
        // Sets three stages at x -370, 0 and 370 with an arrow halfway between neighbours. Fewer
        // than three would throw, and a fourth would be left out.
        string Stages(double y, params string[] stages) =>
            Repeat(3, i => stages[i].At((i - 1) * 370, y)) + arrow.At(-185, y) + arrow.At(185, y);
        // The sizes must agree from stage to stage: the finished gear repeats the cog's 96, and
        // the finished pill the button's 230 by 90.
        return Stages(-105, cog.Stroke(Chalk, 3) + Circle(62).Stroke(Chalk, 2, dashes: "8 8") + Circle(20).Stroke(Chalk, 3),
                cog.Inked(Brass.Mid, 5) + Circle(62).Inked(Brass.Dark) + Circle(20).Inked(Brass.Mid), Gear(96, shadow: 8))
            + Stages(130, button.Stroke(Chalk, 3) + Letters("OK", 64).Stroke(Chalk, 2.5),
                button.Inked(Green.Mid, 5) + Text("OK", 64, outline: 0), Pill(230, 90, Green, label: Text("OK", 64)));
    }
}
