namespace Welmora.Windows;

/// <summary>One choice of the age window.</summary>
public sealed class AgeSelect : Component
{
    private const float wideAgeChip = 196, OffSetXPosition = 71, OffSetYPosition = 90;

    public int ageRange = 1;

    /// <summary>The concentration mode has no label of this kind.</summary>
    public TextRenderer? text;

    /// <summary>The chip's label.</summary>
    public string Age
    {
        get;
        set
        {
            field = value;
            AsignAge();
        }
    } = "";

    /// <summary>Setting it puts the chip at that place of a single row, for a scene that does not place it itself.</summary>
    public int Position
    {
        get;
        set
        {
            field = value;
            SceneObject.LocalXY = new Vector2(value * wideAgeChip + OffSetXPosition, SceneObject.LocalY + OffSetYPosition);
        }
    }

    protected override void OnCreated() => Age = WindowAgeSelect.TransformIntRangeAgeToString(ageRange);

    protected override void OnActivated() => Require<ReleaseGesture>().Released += Choose;

    protected override void OnDeactivated() => Require<ReleaseGesture>().Released -= Choose;

    private void AsignAge() => text?.Text = Age;

    private void Choose()
    {
        if (GetComponentInParent<WindowAgeSelect>() is not { TakesChoices: true } window)
            return;
        this.PlayCommon(clips => clips.buttonPressed2);
        if (TarvelGame.IsDemo && ageRange == TarvelGame.AgeRangeForConcentrationMode)
            LoadManager.Current.confirmationWindow.Tell(ConfirmationWindow.TextInfo.DemoStartMenuConcentrationModeDisabled);
        else
            window.AsignAgeToPlayerEditor(ageRange);
    }
}
