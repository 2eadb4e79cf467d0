namespace Welmora.Minigames.TheCode;

/// <summary>One of the jets over the drums. The two groups take turns.</summary>
public sealed class TheCodeGasScapeBase() : SteamJet(timeScaleAnimation: 0.5f)
{
    public required GasGroupValue group;
    public Vector3 maxScale = new(0.5f);

    public enum GasGroupValue { First, Second }

    /// <summary>White steam or black smoke.</summary>
    public override GasTypeValue GasType
    {
        set
        {
            base.GasType = value;
            BaseColor = value == GasTypeValue.Clear ? Color.White : Color.Black;
        }
    }

    protected override float Amount
    {
        get => Alpha;
        set => (Alpha, LocalScale) = (value, maxScale * value);
    }

    protected override void OnFirstFrame() => Amount = 0;
}
