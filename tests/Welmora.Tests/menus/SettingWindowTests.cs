using Kestrun.Platform;
using Welmora.App;
using Welmora.Menus;
using Welmora.Windows;

namespace Welmora.Tests;

public sealed class SettingWindowTests : ShellTest, IAddressOpener
{
    private readonly SettingWindow window;

    public SettingWindowTests()
    {
        Start(services => services with { AddressOpener = this });
        Open(SceneNames.MainMenu);
        window = SettingWindowNodes.Settings().Spawn().Require<SettingWindow>();
        window.Show();
        Run(1);
    }

    void IAddressOpener.Open(Uri address) => Events.Add(address.OriginalString);

    [Fact]
    public void Pictures_that_arrive_after_their_view_was_left_are_dropped_and_come_at_the_next_visit()
    {
        var view = window.makingOffView;
        window.CurrentView = WindowView.View.MakingOff;
        RunUntil(() => view.LocalScale == Vector3.One);
        window.CurrentView = WindowView.View.Setting;
        Run(1);
        Assert.Empty(view.imageResourcePivot.Children);
        Tap(window.settingView.makingOffButton, thenWait: 1);
        Assert.Equal(4, view.SlideCount);
        Tap(view.buttonBack, thenWait: 1);
        Assert.Empty(view.imageResourcePivot.Children);
    }

    [Fact]
    public void The_mail_names_the_version_and_an_address_of_another_kind_is_not_opened()
    {
        window.contactView.webLink = "file:///etc/passwd";
        Tap(window.settingView.contactButton, thenWait: 1);
        Tap(window.contactView.mailButton);
        Tap(window.contactView.webButton);
        Errors.RemoveAll(error => error.Contains("file:///etc/passwd"));
        Assert.Equal(["mailto:support@example.com?subject=Welmora%20ver.21072%20Support"], Events);
    }
}
