/*
 * Stores an age range in the current player: a chip calls AsignAgeToPlayerEditor, which also
 * updates the item in the closed frame and closes the window. A press on the modal layer closes it
 * without a choice. That handler is attached when the opening has ended and removed as the closing
 * starts.
 */
namespace Welmora.Windows;

/// <summary>The window in which the edited player gets an age range, or the concentration mode.</summary>
public sealed class WindowAgeSelect : PickerWindow
{
    private const string buttonAgeWithIconName = "ConcentrationModeButton";
    private const string buttonAgeWithoutIconName = "ButtonAge";

    public required TarvelDefaultButton concentrationModeButton;

    public int SelectedAge
    {
        set
        {
            itemToPick.GetComponentInChildren<TextRenderer>()!.Text = TransformIntRangeAgeToString(value);
            itemToPick.BaseSprite.SetSprite(value == TarvelGame.AgeRangeForConcentrationMode
                ? buttonAgeWithIconName : buttonAgeWithoutIconName);
        }
    }

    protected override string ModalLayerName => "WindowAgeModalLayer";

    /// <summary>
    /// A number without a case of its own, such as 0 or 1, gives "5-7". The concentration mode
    /// gives no text, and SelectedAge picks another sprite for it.
    /// </summary>
    public static string TransformIntRangeAgeToString(int ageRange) => ageRange switch
    {
        2 => "8-11",
        3 => "12-15",
        4 => "16-19",
        5 => "20-49",
        6 => "50-99",
        TarvelGame.AgeRangeForConcentrationMode => "",
        _ => "5-7",
    };

    public override void ShowToSizeType(Vector2 size, Action? onCompleted = null)
    {
        if (TarvelGame.IsDemo)
            DisableConcentrationMode();
        base.ShowToSizeType(size, () =>
        {
            // Done in the callback because the base drops a request made during an animation, and
            // a dropped one must not attach the handler.
            Modal.ModalPressed += closeWindow;
            onCompleted.Fire();
        });
    }

    public void closeWindow() => Dismiss();

    public void AsignAgeToPlayerEditor(int ageRange)
    {
        SelectedAge = MainMenu.CurrentPlayer.Age = ageRange;
        Dismiss();
    }

    public void DisableConcentrationMode()
    {
        concentrationModeButton.GetComponentsInChildren<Renderer>().ForEach(part => part.Color = MainMenu.NotInDemoTint);
        // Both states get the tint, so that a press does not bring the normal colour back.
        concentrationModeButton.ColorPressed = concentrationModeButton.ColorReleased = MainMenu.NotInDemoTint;
    }

    protected override void OnClosing()
    {
        Modal.ModalPressed -= closeWindow;
        this.PlayCommon(clips => clips.buttonPressed3);
    }
}
