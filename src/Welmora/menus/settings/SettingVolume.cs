namespace Welmora.Menus;

/// <summary>The knob of a volume slider: silence at its left end, the designed level in the middle.</summary>
public sealed class SettingVolume : DraggableObject
{
    public const float MinXDelta = -270, MaxXDelta = 270;

    private const int TotalVolumeSteps = 40;
    private const float StepDeltaX = (MaxXDelta - MinXDelta) / TotalVolumeSteps;

    private float volumeAmount;

    /// <summary>The player has moved the knob.</summary>
    public event Action? VolumeUpdated;

    public event Action? VolumeReleased;

    /// <summary>In decibels, from -20 to 20.</summary>
    public float VolumeAmount
    {
        get => TransformCoordenatesToVolumeStep();
        set
        {
            volumeAmount = value;
            targetPosition = LocalPosition with { X = TransformVolumeStepToCoordenates() };
            InternalUpdateObjectPosition();
        }
    }

    public int TransformCoordenatesToVolumeStep() => (int)((targetPosition.X - MinXDelta) / StepDeltaX + TzSound.muteVolumeValue);

    public float TransformVolumeStepToCoordenates() => (volumeAmount - TzSound.muteVolumeValue) * StepDeltaX + MinXDelta;

    public override void UpdateObjectPosition()
    {
        targetPosition = LocalPosition with { X = Math.Clamp(targetPosition.X, MinXDelta, MaxXDelta) };
        var hasMoved = targetPosition.X != LocalX;
        InternalUpdateObjectPosition();
        if (hasMoved)
            VolumeUpdated.Fire();
    }

    protected override void OnCreated() => localCoord = true;

    protected override void OnActivated() => Require<ReleaseGesture>().Released += OnReleased;

    protected override void OnDeactivated() => Require<ReleaseGesture>().Released -= OnReleased;

    private void OnReleased()
    {
        // The drag's last step may have come in this same frame.
        UpdateObjectPosition();
        VolumeReleased.Fire();
    }
}
