/*
 * Drives the widgets of the gallery scene as a player would, by reporting touches, keys and text
 * to the engine and stepping it. The constructor starts the game and loads the scene before each
 * test, so a test begins with untouched widgets. Tap and Touch turn scene positions into screen
 * positions, and reported input is followed by Engine.Step before its effect is checked.
 */
using Kestrun;
using Kestrun.Drawing;
using Kestrun.Platform;
using Kestrun.Touch;
using Kestrun.Widgets;
using Welmora.App;
using Welmora.Foundation;

namespace Welmora.Tests;

public sealed class WidgetTests
{
    public WidgetTests()
    {
        GameEntry.Start(new HostServices { DataFolder = Path.GetTempPath(), ScreenSize = (1024, 768) });
        Scenes.Load(nameof(WidgetGallery));
        // One step lets the loaded scene update before a test looks for its widgets.
        Engine.Step();
    }

    [Fact]
    public void Any_option_of_a_long_list_can_be_tapped_and_a_tap_beside_the_list_only_closes_it()
    {
        var list = Find<Dropdown>("Level");
        List<int> changes = [];
        list.Changed += changes.Add;
        // Changes carry the option's index, one less than its number: "126" gives 125 and "14"
        // gives 13. The second "14" is already chosen, so it adds nothing.
        foreach (var option in (string[])["126", "14", "14"])
        {
            Tap("Level");
            Tap($"DropdownList/Panel/{option}");
        }

        Tap("Level");
        // The digit key lies beside the open list, so this tap closes the list and must not reach
        // the key: the digits stay empty.
        Tap("Key5");
        Assert.Null(Scenes.Find("DropdownList"));
        Assert.Equal("", Find<DigitInput>("Digits").Text);
        // An unknown option is ignored without an announcement, while "02" is announced as index
        // 1.
        list.Select("no such option");
        list.Select("02");
        Assert.Equal([125, 13, 1], changes);
    }

    [Fact]
    public void An_open_list_goes_away_with_its_panel()
    {
        Tap("Level");
        Scenes.Find("Panel")!.SetActive(false);
        Engine.Step();
        Assert.Null(Scenes.Find("DropdownList"));
    }

    [Fact]
    public void A_slider_jumps_to_a_touch_follows_it_in_whole_numbers_and_stops_at_its_ends()
    {
        var slider = Find<Slider>("Slider");
        List<float> changes = [];
        slider.Changed += changes.Add;
        // The touch starts at 60.3, heard as 60, moves to 10, and ends far past the right end,
        // where the value stops at 100.
        Touch(slider.PointOf(60.3f), slider.PointOf(10), new Vector2(1900, 50));
        Assert.Equal([60, 10, 100], changes);
    }

    [Fact]
    public void A_button_is_not_clicked_by_a_touch_that_slides_off_it()
    {
        var (button, clicks) = (Find<PushButton>("Button"), 0);
        button.Clicked += () => clicks++;
        // The press starts on the button but is let go elsewhere, so only the tap after it counts.
        Touch(button.SceneObject.XY, Vector2.Zero);
        Tap("Button");
        Assert.Equal(1, clicks);
    }

    [Fact]
    public void A_digit_input_takes_digits_from_its_keys_and_the_keyboard_up_to_its_length()
    {
        var input = Find<DigitInput>("Digits");
        string? answer = null;
        input.Submitted += () => answer = input.Text;
        Tap("Erase");
        Tap("Key7");
        // The field holds three digits: after 7, the text adds 1 and 2, its other characters and
        // the 3 being dropped. Erase leaves 71, and the 0 makes 710. The first Erase shows that an
        // empty field bears it.
        Keys.ReportText("x 123");
        Engine.Step();
        Tap("Erase");
        Tap("Key0");
        Tap("Submit");
        Assert.Equal("710", answer);
    }

    [Theory]
    [InlineData("۷٣", "73")] // the digits of a Persian and of an Arabic keyboard
    [InlineData("７1", "71")] // an input method's wide digit, then ours
    [InlineData("&é⁵ㄱ글", "")] // a French key without Shift, a superscript from a dead key, letters of an input method
    public void A_digit_input_takes_the_digits_of_every_script_as_ours_and_nothing_else(string typed, string shown)
    {
        Keys.ReportText(typed);
        Engine.Step();
        Assert.Equal(shown, Find<DigitInput>("Digits").Text);
    }

    [Fact]
    public void Each_backspace_struck_within_one_frame_erases_a_digit()
    {
        Keys.ReportText("123");
        Engine.Step();
        // Both presses are reported before a single step, so they must be counted, not merged into
        // one "is down" state: 123 becomes 1.
        Keys.ReportDown(Key.Backspace);
        Keys.ReportDown(Key.Backspace);
        Engine.Step();
        Assert.Equal("1", Find<DigitInput>("Digits").Text);
    }

    // Known after the very frame that first updates the field, before that frame is drawn: a key pressed as soon as the field is
    // seen then comes as a character.
    [Fact]
    public void Characters_are_asked_of_the_desktop_only_while_a_digit_input_is_on_the_screen_and_where_it_is()
    {
        var input = Find<DigitInput>("Digits");
        Engine.Step();
        // The text field's area is in screen coordinates, so the display's position is converted
        // before the comparison.
        Assert.True(Keys.TextField?.Contains(Camera.WorldToScreen(input.Display.SceneObject.XY)));
        input.SceneObject.SetActive(false);
        Engine.Step();
        Assert.Null(Keys.TextField);
        input.SceneObject.SetActive(true);
        Engine.Step();
        Assert.True(Keys.TextField?.Contains(Camera.WorldToScreen(input.Display.SceneObject.XY)));
    }

    private static T Find<T>(string name) where T : class => Scenes.Find(name)!.Require<T>();

    private static void Tap(string name) => Touch(Scenes.Find(name)!.XY);

    /// <summary>
    /// Presses at the first point, moves through the path and lets go at its last point. A path of
    /// one point is a tap.
    /// </summary>
    private static void Touch(params Vector2[] path)
    {
        // A press outside the camera's view would miss its widget and make the test mislead.
        Assert.True(Camera.View.Contains(path[0]));
        Pointers.ReportDown(0, Camera.WorldToScreen(path[0]));
        // Each point gets its own frame, the first included, so the widget sees the press in place
        // before the touch moves.
        foreach (var point in path)
        {
            Pointers.ReportMove(0, Camera.WorldToScreen(point));
            Engine.Step();
        }

        Pointers.ReportUp(0, Camera.WorldToScreen(path[^1]));
        Engine.Step();
    }
}
