using System.Text;
using Kestrun.Drawing;

namespace Kestrun.Tests;

public sealed class TextTests : EngineTest
{
    private const float Size = 58, Width = 470;

    private static readonly TextStyle NameStyle = new(Size, Color.Black) { Wrap = false, Ellipsis = true };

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
        foreach (var placed in label.Characters)
            Assert.NotEqual(0, Fonts.GlyphFor(placed.Character, bold: false).Id);
        Assert.True(label.Bounds.Width > 0);
    }

    [Fact]
    public void Half_of_an_emoji_left_by_a_cut_string_is_a_placeholder()
    {
        var label = Label("Zoë😀"[..^1]);

        Assert.Equal(4, label.Characters.Count);
        Assert.NotEqual(0, Fonts.GlyphFor(label.Characters[^1].Character, bold: false).Id);
    }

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
        if (isCut)
            Assert.InRange(label.Characters.Count, 2, length / 2);
    }

    [Fact]
    public void A_cut_leaves_no_space_before_the_ellipsis_and_keeps_the_colour_of_what_it_follows()
    {
        var label = Label($"<color=red>{string.Concat(Enumerable.Repeat("Ana Bel ", 40))}</color>");

        var (last, beforeLast) = (label.Characters[^1], label.Characters[^2]);
        Assert.Equal(new Rune('…'), last.Character);
        Assert.NotEqual(new Rune(' '), beforeLast.Character);
        Assert.Equal(beforeLast.Color, last.Color);
        Assert.NotNull(last.Color);
    }

    private static TextRenderer Label(string text)
    {
        var label = Nodes.Node("Label").With(new TextRenderer(NameStyle) { Text = text, Box = new Vector2(Width, 0) }).Spawn();
        return label.Require<TextRenderer>();
    }
}
