/*
 * Runs a chain of timed rounds that Play starts and callbacks keep going. Each round fades its
 * dancers in as the stage darkens, makes the confetti visible, fades everything back, and after a
 * pause asks for the next round. DancingActive is checked only as a round begins, so clearing it
 * prevents the next one rather than cutting short the current one.
 */
namespace Welmora.Party;

/// <summary>The celebration of a good ending: again and again the lights go out, confetti falls, and two dancers appear by turns.</summary>
public sealed class EndMenuDancingParty : TzBagOTricks
{
    /// <summary>
    /// The highest step, not the number of steps: animationStep runs from 0 to 4, which makes five
    /// rounds to a cycle.
    /// </summary>
    public const int totalAnimationSteps = 4;

    private const int defaultConfettiLayer = 0, invisibleConfettiLayer = 31;
    private const float FadeSeconds = 0.3f;
    private const float OpeningHold = 0.2f, DanceHold = 2;

    public required SolidColorLayer darkness;
    public required TzBagOTricks rex, human;
    public required ParticleEmitter confetti;
    /// <summary>
    /// Both arrays need at least four entries, for places 0 to 3.
    /// </summary>
    public required SceneObject[] humanPositions, rexPositions;

    private int animationStep;

    public bool DancingActive { get; private set; }

    public void Play()
    {
        DancingActive = true;
        AnimateDancingWithLight(showStartLightAnimation: true);
    }

    public void DisableConfetti() => confetti.SceneObject.SetActive(false);

    protected override void OnFirstFrame()
    {
        foreach (var dancer in (TzBagOTricks[])[rex, human])
        {
            dancer.Alpha = 0;
            dancer.Activate(false);
        }

        // The confetti is hidden by its layer and not stopped, so it can already be falling when
        // the dark reveals it.
        confetti.SceneObject.Layer = invisibleConfettiLayer;
        darkness.audioLight = SoundManagerEndMenu.Instance?.LightFlick;
    }

    protected override void OnDeactivated() => DancingActive = false;

    private void AnimateDancingWithLight(bool showStartLightAnimation)
    {
        if (!DancingActive)
            return;

        confetti.Play();
        if (showStartLightAnimation)
            DoStartLightAnimation(DoLightAnimation);
        else
            DoLightAnimation();
    }

    /// <summary>A glimpse of the rex before the dance begins.</summary>
    private void DoStartLightAnimation(Action onCompleted) => ShowInTheDark([rex], 0, OpeningHold, onCompleted);

    /// <summary>One step of the cycle: the human alone, both together at three other places, then the rex alone.</summary>
    private void DoLightAnimation()
    {
        // The field starts at 0, so the first round is step 1. Steps 1 to 4 use places 0 to 3;
        // step 0 would give place -1, which Math.Max turns into 0.
        animationStep = (animationStep + 1) % (totalAnimationSteps + 1);
        var place = Math.Max(0, animationStep - 1);
        human.SnapToTransform(humanPositions[place]);
        human.Require<SpriteAnimator>().Play(int.IsOddInteger(place) ? "Dance" : "Dance2");
        rex.SnapToTransform(rexPositions[place]);

        ShowItemAnimation(animationStep switch
        {
            0 => [rex],
            1 => [human],
            _ => [human, rex],
        });
    }

    private void ShowItemAnimation(TzBagOTricks[] dancers) => ShowInTheDark(dancers, DanceHold, DanceHold, () =>
    {
        dancers.ForEach(dancer => dancer.Activate(false));
        ExecuteDelayed(TimingIndex.EndMenu_TimeDelayLoopDanceAnimation.Value, () => AnimateDancingWithLight(false));
    });

    private void ShowInTheDark(TzBagOTricks[] dancers, float delay, float hold, Action onCompleted) =>
        new AsyncFlow().Execute([
            next =>
            {
                foreach (var dancer in dancers)
                {
                    dancer.Activate(true);
                    dancer.Alpha = 0;
                    dancer.FadeTo(1, FadeSeconds, delay);
                }

                // Dancers and darkness share one fade time and delay, so the darkness alone
                // signals the end of both. A dance round takes 2 + 0.3 + 2 + 0.3 = 4.6 seconds,
                // the opening 0.8.
                darkness.Show(FadeSeconds, delay, next);
            },
            next =>
            {
                confetti.SceneObject.Layer = defaultConfettiLayer;
                dancers.ForEach(dancer => dancer.FadeTo(0, FadeSeconds, hold));
                darkness.Hide(FadeSeconds, hold, next);
            },
            _ =>
            {
                confetti.SceneObject.Layer = invisibleConfettiLayer;
                onCompleted();
            },
        ]);
}
