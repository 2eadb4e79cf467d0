namespace Welmora.Minigames.TheBombs;

/// <summary>A bomb. A green one clears the tile beneath it; a red one also the four around.</summary>
public sealed class TheBombsKeyBomb : TheBombsKeyMoveBase
{
    private const float BlastLift = 2;

    public required TzBagOTricks bombLight;

    public enum ExplotionRatio { Self, Linear, Cross }

    public override string Kind => "bomb";

    /// <summary>Whether it is blinking before it is chained.</summary>
    public bool IsDispeling { get; set; }

    public BombColorValue Color
    {
        get;
        set => bombLight.BaseSprite.SetSprite(TheBombsChanquestBroker.GetBombColorSprite(field = value));
    }

    /// <summary>Shows nothing of a bomb but its blast.</summary>
    public static void PlayBlast(TzBagOTricks bomb, BombColorValue color)
    {
        bomb.GetComponentsInChildren<Renderer>().ForEach(part => part.Enabled = part == bomb.BaseSprite);
        bomb.Animator!.Play(TheBombsChanquestBroker.GetBombColorAnimation(color));
    }

    public ExplotionRatio GetExplotionRatio() => Color == BombColorValue.Red ? ExplotionRatio.Cross : ExplotionRatio.Self;

    public override bool Matches(TheBombsKeyMoveBase other) => other is TheBombsKeyBomb bomb && bomb.Color == Color;

    public void Detonate()
    {
        GoOff();

        // The bang outlasts the bomb, so it is not played on it.
        TzSound.Instance.PlayEffectOneShot(Clips.KeyBombDetonate);
        Z -= BlastLift;
        Animator!.Completed += DestroyMyAss;
        PlayBlast(this, Color);
    }
}
