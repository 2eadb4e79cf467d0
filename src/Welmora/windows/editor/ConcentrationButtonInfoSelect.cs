/*
 * Links a button to the explanation window: the handler is attached on activation and removed on
 * deactivation, so that one release plays one click and opens the window once.
 */
namespace Welmora.Windows;

/// <summary>The button beside the concentration mode that opens its explanation.</summary>
public sealed class ConcentrationButtonInfoSelect : Component
{
    public required ReleaseGesture infoButton;
    public required ConcentrationInfoWindow concentrationInfoWindow;

    protected override void OnActivated() => infoButton.Released += ShowInformation;

    protected override void OnDeactivated() => infoButton.Released -= ShowInformation;

    private void ShowInformation()
    {
        this.PlayCommon(clips => clips.buttonPressed3);
        concentrationInfoWindow.Show();
    }
}
