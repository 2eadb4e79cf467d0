/*
 * Turns the amount of steam into the opacity and size of a sprite, and ties a looping hiss to the
 * leak's opening and closing. SteamJet drives it through Amount, Play and CloseLeak.
 */
namespace Welmora.Minigames.TheJars;

/// <summary>One leak, whose steam swells over the jars while it is open.</summary>
public sealed class TheJarsGasScapeBase() : SteamJet(timeScaleAnimation: 2.5f)
{
    private const float maxAlphaClearValue = 0.9f, maxOpaqueClearValue = 1;

    public required SpriteRenderer gasSprite;
    public float steamFactorScale = 1.25f;

    protected override float Amount
    {
        get => gasSprite.Alpha;
        set
        {
            // Only the opacity is capped. At a value of 1, steam that is not opaque gets alpha 0.9
            // but the full scale of 1.25, and the getter then returns 0.9.
            gasSprite.Alpha = Math.Min(value, GasType == GasTypeValue.Opaque ? maxOpaqueClearValue : maxAlphaClearValue);
            LocalScale = Vector3.One * steamFactorScale * value;
        }
    }

    private AudioClip Hiss =>
        position == HorizontalPosition.Left ? SoundManagerTheJars.InstanceSound.SteamLeft : SoundManagerTheJars.InstanceSound.SteamRight;

    public override void Play()
    {
        TzSound.Instance.PlayEffect(Hiss, target: SceneObject, loop: true);
        base.Play();
    }

    protected override void OnCreated()
    {
        Animator = gasSprite.Require<SpriteAnimator>();
        Amount = 0;
    }

    protected override void CloseLeak()
    {
        // Needs the same clip and target that Play used.
        TzSound.Instance.StopEffect(Hiss, target: SceneObject);
        base.CloseLeak();
    }
}
