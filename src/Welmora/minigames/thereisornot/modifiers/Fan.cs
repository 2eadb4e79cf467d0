namespace Welmora.Minigames.ThereIsOrNot;

/// <summary>
/// The fan in the board's floor. It idles in every play, and races while a spinner blows. Idling, it rests while a dim lies over the
/// screen, as under the rules, a pause and the result: nobody plays with what lies behind a dim, and a board that keeps still there
/// is shown from one picture of it.
/// </summary>
public sealed class Fan : TzBagOTricks
{
    private const float DegreesPerFactor = -15, IdleSpeed = -7.5f;
    private const float SpinUpTime = 1.5f, SpinDownTime = 0.5f;

    private static readonly Vector2 BackgroundSize = new(294, 285), SharksBackgroundSize = new(280, 274);

    public required SceneObject propeller;
    public required FanLight fanLight;
    public float rotationFactor = Spinner.DefaultRotationFactor;

    private float rotationElapsedTime;

    public bool FanActive
    {
        get;
        set
        {
            field = value;
            if (value)
                rotationElapsedTime = 0;
            fanLight.SetLightVelocity(rotationFactor);
            fanLight.ChangeState(value);
        }
    }

    public void SetBackground(SpriteSet collection)
    {
        var background = Child<TiledSpriteRenderer>("Background");
        var isSharks = TarvelGame.CurrentChanquestInfo.ChanquestContentId == ChanquestContentIdValue.SharksInTheOcean;
        background.Frame = collection[ThereIsOrNotBoard.BackgroundSprite];
        background.Size = isSharks ? SharksBackgroundSize : BackgroundSize;
    }

    protected override void OnUpdate()
    {
        rotationElapsedTime = FanActive ? rotationElapsedTime + Time.Delta : Math.Min(rotationElapsedTime, SpinDownTime) - Time.Delta;
        var power = Math.Min(1, rotationElapsedTime / (FanActive ? SpinUpTime : SpinDownTime));
        if (FanActive || ModalLayer.Dimming == 0)
            propeller.LocalAngle += Time.Delta * (power > 0 ? power * rotationFactor * DegreesPerFactor : IdleSpeed);
    }
}
