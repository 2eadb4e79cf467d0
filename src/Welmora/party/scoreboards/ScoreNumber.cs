namespace Welmora.Party;

/// <summary>One digit of a counter. It rolls through every value on its way to a new one, like the wheel of an odometer.</summary>
public sealed class ScoreNumber : TzBagOTricks
{
    public const float spriteHeight = 142;

    private const int Base = 10;

    /// <summary>Shows the incoming value, and the value at rest after a roll.</summary>
    private ClippedSpriteRenderer sprite = null!;

    /// <summary>Shows the outgoing value, and the value at rest before the first roll.</summary>
    private ClippedSpriteRenderer spriteBackground = null!;

    private SceneObject? digitBackground;
    private bool upDirection;

    public int CurrentValue { get; private set; }

    public void Initialice()
    {
        if (digitBackground is not null)
            return;
        sprite = Require<ClippedSpriteRenderer>();
        digitBackground = ClippedSprite($"{Name}Background", sprite.Frame, at: LocalPosition).Having(out spriteBackground);
        digitBackground.Spawn(SceneObject.Parent);
        Activate(false);
    }

    /// <summary>
    /// A roll that is still under way is cut short, and its callback dropped. With no time the digit is shown at once and at rest,
    /// even if a roll towards it is still under way, as one held by the game's pause is.
    /// </summary>
    public void AnimateToDigit(int digit, float withDuration, bool incrementDirection, Action? onCompleted = null)
    {
        Initialice();
        if (withDuration <= 0)
        {
            StopAllTweens();
            CurrentValue = digit;
            SetRawNumber(digit);
            Activate(true);
            UpdateYPosition(0);
            onCompleted.Fire();
            return;
        }

        if (digit == CurrentValue)
        {
            onCompleted.Fire();
            return;
        }

        StopAllTweens();
        SetRawNumber(CurrentValue);
        upDirection = incrementDirection;
        var (first, steps) = (Following(CurrentValue), GetDigitDelta(digit));
        CurrentValue = digit;
        Activate(true);
        SetNumber(first, withDuration / steps, onCompleted);
    }

    public void SetRawNumber(int number)
    {
        Initialice();
        sprite.SetSprite($"{number}");
        spriteBackground.SetSprite($"{number}");
    }

    /// <summary>The steps from the current value to a digit, in the direction of the roll.</summary>
    public int GetDigitDelta(int digit) => (Base + (upDirection ? digit - CurrentValue : CurrentValue - digit)) % Base;

    protected override void OnFirstFrame() => Initialice();

    private int Following(int number) => (number + (upDirection ? 1 : Base - 1)) % Base;

    private void SetNumber(int number, float time, Action? onCompleted)
    {
        sprite.SetSprite($"{number}");
        UpdateYPosition(spriteHeight);
        TweenValueFromTo(new()
        {
            From = spriteHeight, To = 0, Time = time, EaseType = Ease.Linear, OnFloatUpdate = UpdateYPosition, OnCompleted = Arrive,
        });

        void Arrive()
        {
            spriteBackground.SetSprite($"{number}");
            spriteBackground.SceneObject.LocalY = 0;
            if (number == CurrentValue)
                onCompleted.Fire();
            else
                SetNumber(Following(number), time, onCompleted);
        }
    }

    private void UpdateYPosition(float distanceLeft)
    {
        var sign = upDirection ? 1 : -1;
        ShowInWindow(sprite, -sign * distanceLeft);
        ShowInWindow(spriteBackground, sign * (spriteHeight - distanceLeft));
    }

    private static void ShowInWindow(ClippedSpriteRenderer digit, float y)
    {
        digit.SceneObject.LocalY = y;
        digit.Clip = Rect.Unit with { Y = -y / spriteHeight };
    }
}
