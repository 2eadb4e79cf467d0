/*
 * Checks, for each language, that the caption beside the guided play tick box wraps into lines of
 * similar length. It measures the laid out characters of a freshly made window.
 */
using Kestrun;
using Kestrun.Drawing;
using Welmora.App;
using Welmora.Help;

namespace Welmora.Tests;

public sealed class StartWindowTests : SceneTest
{
    [Theory]
    [InlineData(LocalizedValue.Spanish)]
    [InlineData(LocalizedValue.English)]
    [InlineData(LocalizedValue.Korean)]
    public void The_guided_play_tick_box_reads_in_lines_of_even_length(LocalizedValue language)
    {
        TzLocalizationManager.instance.LoadLocalizedText(language);
        var window = Template.Named(WindowHelpStartChanquest.TemplateName).Instantiate();
        Run(0.1f);

        var caption = window.Require<WindowHelpStartChanquest>().moreInfoButton.SceneObject.Child("Text").Require<TextRenderer>();
        // Characters with the same Y form a line. X is a character's middle, so half its width is
        // added at both ends.
        List<float> widths =
        [
            .. caption.Characters.GroupBy(placed => placed.Position.Y).Select(line =>
                line.Max(placed => placed.Position.X + placed.Width / 2) - line.Min(placed => placed.Position.X - placed.Width / 2)),
        ];

        Assert.True(widths.Count > 1, $"'{caption.Text}' fits on one line, so this proves nothing.");
        // The shortest line must reach half the longest: 100 beside 200 passes, 99 fails.
        Assert.True(widths.Min() >= widths.Max() / 2, $"'{caption.Text}' breaks into lines of {string.Join(", ", widths)}.");
    }
}
