namespace Welmora.Minigames.SpaceGarbage;

/// <summary>The beam across a goal's mouth. It grows from the lower emitter, and shocks whatever touches it.</summary>
public sealed class SG_Laser : BlinkSprite
{
    private const float CrackleSpeed = 520;

    private static readonly (LaserColor Color, float Seconds)[] ShockFlashes =
        [(LaserColor.Red, 0.1f), (LaserColor.White, 0.1f), (LaserColor.Red, 0.1f), (LaserColor.White, 0.1f), (LaserColor.Red, 0.6f)];

    public required GoalPosition laserPosition;
    public required TiledSpriteRenderer laserSprite;
    public required BoxCollider laserSpriteBC;
    public LaserStatus laserStatus = LaserStatus.Close;
    public float laserHeightClosed;

    /// <summary>How far the beam lies from the edge of its sprite.</summary>
    public float offsetBoxCollider = 40;

    private Routine? shock;

    public enum LaserStatus { Open, Close, Bouncing }

    public enum LaserColor { Default, Red, White }

    public static event Action<GoalPosition>? LaserStartOpen;
    public static event Action<GoalPosition>? LaserOpenend;

    /// <summary>The length of the closed beam before any arm narrows the goal.</summary>
    public required float DefaultLaserHeightClosed { get; init; }

    public bool IsInOpenCloseAnimation { get; private set; }
    public bool IsOpen => laserStatus == LaserStatus.Open && !IsInOpenCloseAnimation;
    public bool IsClosed => laserStatus == LaserStatus.Close && !IsInOpenCloseAnimation;
    public bool IsOpening => laserStatus == LaserStatus.Close && IsInOpenCloseAnimation;

    public static string SpriteOf(LaserColor color) => color == LaserColor.Default ? "laser" : $"Laser{color}";

    public void OpenLaser(Action? onCompleted = null)
    {
        if (!IsClosed)
            return;
        Move(from: 1, to: 0, delay: 0, () =>
        {
            laserStatus = LaserStatus.Open;
            LaserOpenend.Fire(laserPosition);
            onCompleted.Fire();
        });
        LaserStartOpen.Fire(laserPosition);
    }

    public void CloseLaser(float delay = 0, Action? onCompleted = null)
    {
        if (IsInOpenCloseAnimation || laserStatus == LaserStatus.Close)
            return;
        Move(from: 0, to: 1, delay, () =>
        {
            laserStatus = LaserStatus.Close;
            EnableBlinkLaser();
            onCompleted.Fire();
        });
    }

    public float GetLaserHeight() => laserSprite.Size.Y;

    public void UpdateLaserHeight(float height)
    {
        laserSprite.Size = laserSprite.Size with { Y = height };
        laserSpriteBC.Size = laserSpriteBC.Size with { Y = height };
        laserSpriteBC.Center = new Vector2(laserPosition == GoalPosition.Left ? offsetBoxCollider : -offsetBoxCollider, height / 2);
    }

    public void SetLaserColor(LaserColor color) => laserSprite.SetSprite(SpriteOf(color));

    public void EnableBlinkLaser() => ActiveBlink = true;

    public void DisableBlinkLaser() => (ActiveBlink, Alpha) = (false, maxAlpha);

    public void Buzz(float delay = 0) =>
        TzSound.Instance.PlayEffectOneShot(SoundManagerSpaceGarbage.InstanceSound.Laser, delay, SceneObject.Parent);

    public void ShockLaser()
    {
        shock?.Stop();
        shock = StartRoutine(Flicker());
    }

    protected override void OnCreated()
    {
        laserHeightClosed = DefaultLaserHeightClosed;
        UpdateLaserHeight(laserHeightClosed);
        laserSpriteBC.TriggerEntered += OnTouched;
    }

    // The beam neither blinks nor crackles under a pause, nor while a dim lies over the screen, as under the rules and the result:
    // nobody plays with what lies behind a dim, and a goal that keeps still there is shown from one picture of the game.
    protected override void OnUpdate()
    {
        if (RuntimeControl.IsPause || ModalLayer.Dimming > 0)
            return;
        base.OnUpdate();
        laserSprite.Scroll += new Vector2(0, CrackleSpeed * Time.Delta);
    }

    // The length is a share of the closed height, since the arms may change that on the way.
    private void Move(float from, float to, float delay, Action onCompleted)
    {
        IsInOpenCloseAnimation = true;
        DisableBlinkLaser();
        Buzz(delay);
        TweenValueFromTo(new()
        {
            From = from,
            To = to,
            Delay = delay,
            Time = TimingIndex.Chanquest_SpaceGarbage_OpenCloseGoal.Value,
            EaseType = Ease.Linear,
            OnFloatUpdate = share => UpdateLaserHeight(share * laserHeightClosed),
            OnCompleted = (() => IsInOpenCloseAnimation = false) + onCompleted,
        });
    }

    private IEnumerable<Wait> Flicker()
    {
        foreach (var (color, seconds) in ShockFlashes)
        {
            SetLaserColor(color);
            yield return Wait.Seconds(seconds);
        }

        SetLaserColor(LaserColor.Default);
    }

    private void OnTouched(Collider other)
    {
        if (other.GetComponent<SpaceGarbageSpawnItem>() is not { } item)
            return;
        item.Electrocute(laserPosition, laserSpriteBC.WorldCenter.X);
        ShockLaser();
        SpaceGarbageManager.Instance.ManageFailureItem(laserPosition);
    }
}
