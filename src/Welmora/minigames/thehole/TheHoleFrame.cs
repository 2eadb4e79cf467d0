namespace Welmora.Minigames.TheHole;

/// <summary>The lamps around the play area, which flash in the colour of the result.</summary>
public sealed class TheHoleFrame : Component
{
    private const string Lamp = "TheHole/Lamp", RestColor = "White", SuccessColor = "Green", FailureColor = "Red";

    /// <summary>The lamp as it stands while no result flashes.</summary>
    public static SpriteFrame RestLamp => Lamp + RestColor;

    /// <summary>The lamps lit for a result, which the frame keeps loaded so that the first flash comes on time.</summary>
    public static IEnumerable<SpriteFrame> ResultLamps => [Lamp + SuccessColor, Lamp + FailureColor];

    private List<SpriteRenderer> borders = [];
    private string nameSpriteLight = RestColor;
    private bool activeResultLight;
    private bool lightsOnState;
    private float deltaTimeFlashLight;

    public void ActiveSuccesLight() => (activeResultLight, nameSpriteLight) = (true, SuccessColor);

    public void ActiveFailureLight() => (activeResultLight, nameSpriteLight) = (true, FailureColor);

    /// <summary>Stops the flashing; the lamps stay as they are.</summary>
    public void DisableResultLight() => activeResultLight = false;

    protected override void OnCreated() => borders = GetComponentsInChildren<SpriteRenderer>();

    protected override void OnUpdate()
    {
        if (!activeResultLight)
            return;
        if (deltaTimeFlashLight >= TimingIndex.BlastDoor_FlashLightVelocity.Value)
        {
            SpriteFrame lamp = Lamp + (lightsOnState ? RestColor : nameSpriteLight);
            borders.ForEach(border => border.Frame = lamp);
            (lightsOnState, deltaTimeFlashLight) = (!lightsOnState, 0);
        }

        deltaTimeFlashLight += Time.Delta;
    }
}
