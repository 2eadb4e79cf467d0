/*
 * Checks how TextRenderer turns strings into placed characters, fits them into a box and shows
 * bent text as a cached picture. The first tests build a label with Label and read its characters,
 * size and bounds without drawing. The last one builds its text with Bent and compares whole
 * screens pixel by pixel through Drawing and IsAlike. There the number of drawings matters: the
 * first after a change shows the letters themselves, the second a picture of them.
 */
using System.Text;
using Kestrun.Drawing;
using SkiaSharp;

namespace Kestrun.Tests;

public sealed class TextTests : EngineTest
{
    private const float Size = 58, Width = 470;

    private static readonly TextStyle NameStyle = new(Size, Color.Black) { Wrap = false, Ellipsis = true };

    /// <summary>
    /// The counts are of Unicode scalar values, neither UTF-16 units nor visible signs: the family
    /// is three emoji and two joiners, so 5, and e with a combining accent is 2.
    /// </summary>
    [Theory]
    [InlineData("Ana😀", 4)]
    [InlineData("👍🏽", 2)]
    [InlineData("👨‍👩‍👧", 5)]
    [InlineData("Жора", 4)]
    [InlineData("e\u0301", 2)]
    public void A_character_that_no_font_has_is_one_character_and_never_drawn_as_a_box(string name, int count)
    {
        var label = Label(name);

        Assert.Equal(count, label.Characters.Count);
        // Glyph 0 is the box that a font shows for a character it lacks, so any other id means
        // that something drawable was found.
        foreach (var placed in label.Characters)
            Assert.NotEqual(0, Fonts.GlyphFor(placed.Character, bold: false).Id);
        Assert.True(label.Bounds.Width > 0);
    }

    [Fact]
    public void Half_of_an_emoji_left_by_a_cut_string_is_a_placeholder()
    {
        // The emoji takes two UTF-16 units; cutting the last leaves a lone surrogate, which must
        // still count as the fourth character.
        var label = Label("Zoë😀"[..^1]);

        Assert.Equal(4, label.Characters.Count);
        Assert.NotEqual(0, Fonts.GlyphFor(label.Characters[^1].Character, bold: false).Id);
    }

    /// <summary>
    /// Three letters fit at full size, ten fit once shrunk, and 300 do not fit even then and are
    /// cut.
    /// </summary>
    [Theory]
    [InlineData(3, false, false)]
    [InlineData(10, true, false)]
    [InlineData(300, true, true)]
    public void A_name_too_long_for_its_plate_shrinks_and_only_then_is_cut_with_an_ellipsis(int length, bool shrinks, bool isCut)
    {
        var label = Label(new string('W', length));

        var endsInEllipsis = label.Characters[^1].Character == new Rune('…');
        Assert.Equal((shrinks, isCut, false), (label.FittedSize < Size, endsInEllipsis, label.Overflows));
        Assert.InRange(label.LocalBounds.Width, 1, Width);
        // At least one letter must stay before the ellipsis, and of 300 letters no more than 150
        // characters may remain.
        if (isCut)
            Assert.InRange(label.Characters.Count, 2, length / 2);
    }

    [Fact]
    public void A_cut_leaves_no_space_before_the_ellipsis_and_keeps_the_colour_of_what_it_follows()
    {
        // The 320 characters have a space after every third letter, so a cut may well fall right
        // after one. The colour tag spans the whole text, so the ellipsis must have a colour too.
        var label = Label($"<color=red>{string.Concat(Enumerable.Repeat("Ana Bel ", 40))}</color>");

        var (last, beforeLast) = (label.Characters[^1], label.Characters[^2]);
        Assert.Equal(new Rune('…'), last.Character);
        Assert.NotEqual(new Rune(' '), beforeLast.Character);
        Assert.Equal(beforeLast.Color, last.Color);
        Assert.NotNull(last.Color);
    }

    // What a curved title costs is drawn once; what is shown must still be the title as it stands, at the detail that it is shown at.
    [Fact]
    public void A_bent_text_is_shown_as_a_picture_of_itself_that_follows_its_changes()
    {
        var label = Bent("Welmora", scale: 1, at: (960, 540));
        // Kept as the reference for later comparisons, since this drawing is made from the letters
        // and not from a picture.
        var letters = Drawing();
        Assert.False(label.IsShownAsPicture);
        var picture = Drawing();
        Assert.True(label.IsShownAsPicture);
        AssertAlike(letters, picture);

        // A copy has a picture of its own: letting go of it leaves the original's.
        var copy = label.SceneObject.Clone().Require<TextRenderer>();
        Bend(copy);
        // Drawn twice so that the copy gets a picture of its own before it is destroyed; the step
        // then carries out the destruction, so that the copy is gone from the next drawing.
        Drawing();
        Drawing();
        copy.SceneObject.Destroy();
        Engine.Step();
        AssertAlike(letters, Drawing());
        Assert.True(label.IsShownAsPicture);

        label.Text = "Another";
        // The bend is set character by character, so the new text has to be bent again.
        Bend(label);
        var changed = Drawing();
        Assert.False(label.IsShownAsPicture);
        AssertAlike(changed, Drawing());
        Assert.True(label.IsShownAsPicture);
        Assert.False(IsAlike(letters, changed));

        // Moved by a part of a pixel, or zoomed in, the picture is shown moved or stretched at first, and drawn afresh on the surface's
        // pixels and at the new detail once those have settled.
        foreach (var (scale, at) in (ReadOnlySpan<(float, Place)>)[(1, (960.4f, 540.3f)), (1.1f, (960.4f, 540.3f))])
        {
            label.SceneObject.LocalScale = new Vector3(scale, scale, 1);
            label.SceneObject.LocalPosition = new Vector3(at.X, at.Y, 0);
            Drawing();
            var settled = Drawing();
            Assert.True(label.IsShownAsPicture);
            // The label is hidden so that a fresh text in the same pose can be drawn alone. That
            // text's first drawing is made from letters, which makes it the measure for the
            // settled picture.
            label.SceneObject.SetActive(false);
            var alone = Bent("Another", scale, at);
            AssertAlike(Drawing(), settled);
            Assert.False(alone.IsShownAsPicture);
            alone.SceneObject.Destroy();
            Engine.Step();
            label.SceneObject.SetActive(true);
        }
    }

    private static TextRenderer Bent(string text, float scale, Place at)
    {
        var style = new TextStyle(Size, Color.White) { Outline = 0.1f, OutlineColor = Color.Black };
        var label = Nodes.Node("Title", at).Scaled(scale).With(new TextRenderer(style) { Text = text }).Spawn()
            .Require<TextRenderer>();
        Bend(label);
        return label;
    }

    /// <summary>
    /// Lowers each character by x²/400 and turns it by -x/8 degrees: at x = 100 that is 25 units
    /// down and -12.5 degrees. The drop is added to the present position, so bending the same
    /// characters twice lowers them twice.
    /// </summary>
    private static void Bend(TextRenderer label)
    {
        for (var index = 0; index < label.Characters.Count; index++)
        {
            var placed = label.Characters[index];
            label.PlaceCharacter(index, placed.Position + new Vector2(0, -placed.Position.X * placed.Position.X / 400), -placed.Position.X / 8);
        }
    }

    /// <summary>
    /// Makes exactly one drawing and does not step the engine, so callers can count drawings. The
    /// pixels are copied out because the surface is disposed on return.
    /// </summary>
    private static SKBitmap Drawing()
    {
        using var surface = SKSurface.Create(new SKImageInfo(Screen.Width, Screen.Height));
        SceneRenderer.Draw(surface, Screen.Width, Screen.Height);
        var bitmap = new SKBitmap(Screen.Width, Screen.Height);
        surface.ReadPixels(bitmap.Info, bitmap.GetPixels(), bitmap.RowBytes, 0, 0);
        return bitmap;
    }

    private static void AssertAlike(SKBitmap one, SKBitmap other) =>
        Assert.True(IsAlike(one, other), $"{Differing(one, other)} of {Inked(one)} inked pixels differ");

    // Smoothing differs by a shade here and there; a picture out of place or of the wrong size differs along every edge.
    private static bool IsAlike(SKBitmap one, SKBitmap other) => Inked(one) > 1000 && Differing(one, other) < Inked(one) / 50;

    /// <summary>
    /// Counts what is not black. IsAlike needs over 1000 such pixels, so two empty screens do not
    /// pass as alike; with 10000 inked pixels, fewer than 200 may differ.
    /// </summary>
    private static int Inked(SKBitmap bitmap) => Pixels(bitmap).Count(color => color != SKColors.Black);

    /// <summary>
    /// A pixel differs when red, green or blue is more than 40 apart; alpha is not compared.
    /// </summary>
    private static int Differing(SKBitmap one, SKBitmap other) =>
        Pixels(one).Zip(Pixels(other)).Count(pair => Math.Max(Math.Max(Math.Abs(pair.First.Red - pair.Second.Red),
            Math.Abs(pair.First.Green - pair.Second.Green)), Math.Abs(pair.First.Blue - pair.Second.Blue)) > 40);

    private static IEnumerable<SKColor> Pixels(SKBitmap bitmap) => bitmap.Pixels;

    private static TextRenderer Label(string text)
    {
        var label = Nodes.Node("Label").With(new TextRenderer(NameStyle) { Text = text, Box = new Vector2(Width, 0) }).Spawn();
        return label.Require<TextRenderer>();
    }
}
