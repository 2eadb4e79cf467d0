/*
 * Tests the settings window in the main menu scene: its picture view, its privacy pages and its
 * contact links. The constructor starts the game with this class as the address opener, so that
 * addresses are recorded in Events rather than opened, then shows the window and lets it settle.
 * The tests then move between views by taps or by setting CurrentView.
 */
using Kestrun;
using Kestrun.Drawing;
using Kestrun.Platform;
using Welmora.App;
using Welmora.Menus;
using Welmora.Shop;
using Welmora.Windows;

namespace Welmora.Tests;

public sealed class SettingWindowTests : ShellTest, IAddressOpener
{
    private readonly SettingWindow window;

    public SettingWindowTests()
    {
        // The opener is put in place at the start, before the scene and its window exist.
        Start(services => services with { AddressOpener = this });
        Open(SceneNames.MainMenu);
        window = SettingWindowNodes.Settings().Spawn().Require<SettingWindow>();
        window.Show();
        Run(1);
    }

    void IAddressOpener.Open(Uri address) => Events.Add(address.OriginalString);

    /// <summary>Every line's letters, from an accent's top to a tail's end, lie wholly inside the box or wholly outside it.</summary>
    private static void AssertWholeLines(SettingPrivacyWindowView view)
    {
        // The letters are centred on their capitals, which stand above the baseline.
        const float CapitalsMiddle = 0.35f, LetterReach = 0.55f;
        // The viewport is given relative to the camera, so it is shifted by the camera's origin to
        // compare with world positions.
        var box = SettingPrivacyWindowView.Viewport.Offset(Camera.Origin);
        var label = view.localizedKeyText.Require<TextRenderer>();
        float WorldY(float y) => label.SceneObject.TransformPoint(new Vector3(0, y, 0)).Y;
        foreach (var baseline in label.Characters.Select(placed => placed.Position.Y).Distinct())
        {
            // At a fitted size of 40, a baseline at 100 has its middle at 114, and the letters
            // reach from 92 to 136 in the label's own units, before WorldY converts them.
            var middle = baseline + CapitalsMiddle * label.FittedSize;
            var (top, bottom) = (WorldY(middle + LetterReach * label.FittedSize), WorldY(middle - LetterReach * label.FittedSize));
            // A line passes if it is wholly inside, wholly below or wholly above the box. Touching
            // an edge is allowed.
            Assert.True(bottom >= box.Y && top <= box.Top || top <= box.Y || bottom >= box.Top,
                $"Page {view.CurrentPage} cuts the line from {bottom} to {top} by the box from {box.Y} to {box.Top}.");
        }
    }

    [Fact]
    public void Pictures_that_arrive_after_their_view_was_left_are_dropped_and_come_at_the_next_visit()
    {
        var view = window.makingOffView;
        window.CurrentView = WindowView.View.MakingOff;
        // Full scale means that the view has grown in. It is left at once, before its pictures
        // have come, and the second that follows gives them time to arrive at a view no longer
        // shown.
        RunUntil(() => view.LocalScale == Vector3.One);
        window.CurrentView = WindowView.View.Setting;
        Run(1);
        Assert.Empty(view.imageResourcePivot.Children);
        Tap(window.settingView.makingOffButton, thenWait: 1);
        Assert.Equal(4, view.SlideCount);
        Tap(view.buttonBack, thenWait: 1);
        // Leaving also clears pictures that did arrive.
        Assert.Empty(view.imageResourcePivot.Children);
    }

    [Theory]
    [InlineData(LocalizedValue.Spanish)]
    [InlineData(LocalizedValue.English)]
    [InlineData(LocalizedValue.Korean)]
    public void Both_privacy_pages_show_whole_lines_where_they_open_and_where_they_end(LocalizedValue language)
    {
        TzLocalizationManager.StoreLanguage(language);
        TzLocalizationManager.instance.LoadLocalizedText(language);
        var view = window.privacyView;
        Tap(window.settingView.privacyButton, thenWait: 1);
        // The first page is already open, so its action does nothing. The second is reached by its
        // button.
        foreach (var page in (Action[])[() => { }, () => Tap(view.secondPartButton, thenWait: 0.5f)])
        {
            page();
            // Each page must open at its top, even though the first was left scrolled to its end.
            Assert.Equal(0, view.dragArea.LocalY);
            AssertWholeLines(view);
            // Jumps to the furthest scroll position, where lines may be cut differently than at
            // the top.
            view.dragArea.LocalY = ShopScrollButtons.ScrollLength(view.CountFactorScroll);
            AssertWholeLines(view);
            // At the end of the scroll the text's lower edge must be above the viewport's, or some
            // of it could never be read.
            Assert.True(view.localizedKeyText.Require<TextRenderer>().Bounds.Y > SettingPrivacyWindowView.Viewport.Y,
                $"Page {view.CurrentPage} goes on below its end.");
        }
    }

    [Fact]
    public void The_mail_names_the_version_and_an_address_of_another_kind_is_not_opened()
    {
        window.contactView.webLink = "file:///etc/passwd";
        Tap(window.settingView.contactButton, thenWait: 1);
        Tap(window.contactView.mailButton);
        Tap(window.contactView.webButton);
        // Only entries naming the refused address are taken out, so any other error stays in the
        // list.
        Errors.RemoveAll(error => error.Contains("file:///etc/passwd"));
        // Both buttons were tapped, and only the mail address reached the opener. Its subject has
        // its spaces escaped.
        Assert.Equal(["mailto:support@example.com?subject=Welmora%20ver.21072%20Support"], Events);
    }
}
