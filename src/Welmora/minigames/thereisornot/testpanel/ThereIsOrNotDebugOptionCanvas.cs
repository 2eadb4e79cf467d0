/*
 * Offers the test settings of the mini-game and exposes the chosen rotation factor and option
 * spinning as properties. AddControls creates the controls and hooks up their handlers, and
 * LoadSetting fills them from a stored row, so the controls have to exist before a row is loaded
 * or a property is read.
 */
namespace Welmora.Minigames.ThereIsOrNot;

/// <summary>ThereIsOrNot's test panel: the content, the spinner's strength, and whether the options spin.</summary>
public sealed class ThereIsOrNotDebugOptionCanvas : DebugOptionCanvas
{
    private const float Percent = 100;

    /// <summary>
    /// Null until AddControls has run, despite the non-nullable type.
    /// </summary>
    public Slider sliderFactorRotation = null!;
    public Toggle chkRotateOptions = null!;

    /// <summary>The spinner's rotation factor, divided by 100.</summary>
    public float ModifierFactorRotation => sliderFactorRotation.Value;

    public bool RotateOptions => chkRotateOptions.IsOn;

    // The scene's name says what the content is; the list of ambients has no say.
    public override ChanquestContentIdValue ContentIdValue => ChanquestSceneContentMap.GetValue(PrefabContentItemName);

    /// <summary>
    /// These names must equal the text that LoadSetting selects by, which is the row's scene
    /// written as a string.
    /// </summary>
    protected override IEnumerable<string> PopulateScenes() => Enum.GetNames<ThereIsOrNotScenes>();

    protected override IEnumerable<string> PopulateAmbients() => [DefaultEntry, "FrogsInAPond", "CatsAndBirds", "Cows", "Toukans", "Space"];

    protected override IEnumerable<string> PopulateModifiers() => Enum.GetNames<ThereIsOrNotModifierIdValue>();

    protected override void AddControls()
    {
        chkRotateOptions = Form.Toggle("Rotate options", "rotateOptions", byDefault: true);
        sliderFactorRotation = Form.Slider("Rotation", "sliderFactorRotation", 0.05f, 0.8f, byDefault: 0.3f, wholeNumbers: false);
        cmbModifier.Changed += DropdownThereIsOrNotModifier_IndexChange;
        sliderFactorRotation.Changed += SliderFactorRotation_ValueChange;
        // The handlers are called once by hand so that the slider's visibility and caption fit the
        // starting values before anything has changed.
        DropdownThereIsOrNotModifier_IndexChange(cmbModifier.Value);
        SliderFactorRotation_ValueChange(sliderFactorRotation.Value);
    }

    protected override void LoadSetting(DeterministicChanquest row)
    {
        base.LoadSetting(row);
        cmbScene.Select($"{row.ThereIsOrNotScene}");
        // The row holds whole hundredths while the slider holds a fraction, so 30 becomes 30 / 100
        // = 0.3. Percent is a float, which keeps this from being an integer division.
        sliderFactorRotation.Value = (int)row.ThereIsOrNotFactorRotation / Percent;
        chkRotateOptions.IsOn = row.ThereIsOrNotRotateOption;
    }

    /// <summary>
    /// Shows the slider only for modifiers with "Spinner" in their name, so renaming an enum member
    /// can hide or reveal it.
    /// </summary>
    private void DropdownThereIsOrNotModifier_IndexChange(int index) =>
        TestPanelForm.ShowRow(sliderFactorRotation, cmbModifier.Options[index].Contains("Spinner"));

    private void SliderFactorRotation_ValueChange(float value)
    {
        var caption = sliderFactorRotation.SceneObject.Parent!.Child("Caption").Require<TextRenderer>();
        // The cast drops the decimals instead of rounding: 0.456 is shown as 45.
        caption.Text = $"Rotation: {(int)(value * Percent)}";
    }
}
