namespace Welmora.Minigames.ThePuzzle;

/// <summary>A bomb that lies where it lands and counts down, a number a second, before it goes off.</summary>
public sealed class ThePuzzleBricksBomb : BombModifier
{
    private const float InFrontOfTarget = 15;
    private const float FlightTime = 0.5f;
    private const float Beat = 0.5f;
    private const float ExtraVolume = 0.3f;
    private const float factorScale = 1.2f;

    private static readonly Vector2 AimFromScreenMiddle = new(-250, 100);
    private static readonly Vector2 Impulse = new(1000, 1000);

    /// <summary>The number on the bomb. It is one of its children, so that it pauses with it.</summary>
    public required TzBagOTricks countdownText;

    /// <summary>Whether it flies straight to its target, rather than being tossed by physics.</summary>
    public bool isKinematic = true;

    /// <summary>One more than the first number shown.</summary>
    public int countdownTime = 15;

    private int currentTime;
    private Action? CountdownCompleted;
    private Vector2 originalScale;

    protected override float ExtraBlastVolume => ExtraVolume;

    public override void Throw(Action? onCompleted = null)
    {
        ResetBomb();
        var aim = throwBombToTarget ? target.OrNull() : null;
        Z = aim?.Z - InFrontOfTarget ?? Z;
        CountdownCompleted = onCompleted;
        if (isKinematic)
            ThrowKinematicBomb(aim?.XY ?? GetCameraCenter() + AimFromScreenMiddle);
        else
            ThrowPhisicBomb();
    }

    public override void Explode(Action? onCompleted = null)
    {
        countdownText.Activate(false);
        base.Explode(onCompleted);
    }

    /// <summary>Swells and shrinks again, once.</summary>
    public void BoomBeating() => Swell(originalScale * factorScale, () => Swell(originalScale, null));

    /// <summary>Goes off now, whatever the count.</summary>
    public void DetonateBomb()
    {
        StopAllTweens();
        Explode(CountdownCompleted);
    }

    protected override void OnCreated() => originalScale = LocalScale.XY;

    private void Swell(Vector2 scale, Action? onCompleted) =>
        TweenScaleTo(new() { XY = scale, Time = Beat, EaseType = Ease.InOutSine, OnCompleted = onCompleted });

    private void ThrowKinematicBomb(Vector2 to)
    {
        TweenRotateBy(new() { Z = 1, IsLocal = true, Time = FlightTime, EaseType = Ease.Linear });
        TweenMoveTo(new() { XY = to, Time = FlightTime, EaseType = Ease.Linear }, StartCountdown);
    }

    private void ThrowPhisicBomb()
    {
        SceneObject.SetParent(SceneObject.Parent?.Parent);
        var body = Require<RigidBody>();
        body.IsKinematic = false;
        body.AddImpulse(Impulse);
        StartCountdown();
    }

    private void StartCountdown()
    {
        currentTime = countdownTime;
        countdownText.Activate(true);
        UpdateCountdown();
        Tick();
        ExecuteDelayed(Beat, BombCountdown2);
    }

    private void BombCountdown2()
    {
        Tick();
        countdownText.FadeFromTo(1, 0, Beat, () =>
        {
            UpdateCountdown();
            if (currentTime <= 0)
            {
                DetonateBomb();
                return;
            }

            Tick();
            countdownText.FadeFromTo(0, 1, Beat, BombCountdown2);
        });
    }

    private void UpdateCountdown() => countdownText.Text = $"{--currentTime}";

    private void Tick() => countdownText.PlayOnce(SoundManagerThePuzzle.InstanceSound.Bricks_BombCountdown, extraVolume: ExtraVolume);
}
