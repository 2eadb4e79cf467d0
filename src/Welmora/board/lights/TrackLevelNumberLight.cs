namespace Welmora.Board;

/// <summary>The sign that shows a single-player level's number. It is dark until it flickers on, when the board opens.</summary>
public sealed class TrackLevelNumberLight : TzBagOTricks
{
    private const float FlickTime = 0.1f;
    private const float FlickExtraVolume = 0.4f;

    /// <summary>The lamps.</summary>
    public List<TzBagOTricks?> numbers = [];

    /// <summary>Each digit has a child "Stripe", which is its lit shape.</summary>
    public SpriteRenderer? hundredNumber;
    public SpriteRenderer? leftNumber;
    public SpriteRenderer? rightNumber;

    public void TurnOnLights() => numbers.ForEach(lamp => lamp?.Alpha = 1);

    public void TurnOffLights() => numbers.ForEach(lamp => lamp?.Alpha = 0);

    public void UpdateLevelNumber(int level)
    {
        hundredNumber?.SceneObject.SetActive(level >= 100);
        Show(hundredNumber, level / 100);
        Show(leftNumber, level / 10 % 10);
        Show(rightNumber, level % 10);
    }

    public void AnimateLight() => new AsyncFlow().Execute([FlickOn, FlickOff, FlickOn, FlickOff, _ => TurnOnLights()]);

    protected override void OnCreated() => TurnOffLights();

    private static void Show(SpriteRenderer? digit, int value)
    {
        digit?.SetSprite($"{value}");
        digit?.SceneObject.Child("Stripe").Require<SpriteRenderer>().SetSprite($"{value}Stripe");
    }

    private void FlickOn(Action next)
    {
        PlayOnce(SoundManagerBoard.InstanceSound?.LegendLevelNumberLightFlick, extraVolume: FlickExtraVolume);
        TurnOnLights();
        ExecuteDelayed(FlickTime, next);
    }

    private void FlickOff(Action next)
    {
        TurnOffLights();
        ExecuteDelayed(FlickTime, next);
    }
}
