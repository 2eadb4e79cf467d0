/*
 * Moves one lit lamp round while ActiveRotation is on: OnUpdate adds up frame time and, at each
 * step, starts the old lamp's fade and lights the next. Switching clears the timer and the alphas
 * but keeps currentActiveLight, so the run goes on from there.
 */
namespace Welmora.Foundation;

/// <summary>The door's loading lights: a lit spot that runs round the ring and leaves a fading trail.</summary>
public sealed class BlastDoorRotateLight : Component
{
    private const int TrailSteps = 10;

    /// <summary>The first of the lights is the ring itself.</summary>
    private const int FirstLamp = 1;

    private List<TzBagOTricks> lights = [];
    private int currentActiveLight = FirstLamp;
    private float deltaTimeFlashLight;

    public bool ActiveRotation
    {
        get;
        set
        {
            field = value;
            deltaTimeFlashLight = 0;
            // A fade still running could write over the zero alpha set next.
            Tweens.Stop(SceneObject, includeChildren: true);
            lights.ForEach(light => light.Alpha = 0);
            SceneObject.SetActive(value);
        }
    }

    private static float FadeTime => TimingIndex.BlastDoor_FlashLightVelocity.Value;

    protected override void OnCreated()
    {
        lights = GetComponentsInChildren<TzBagOTricks>();
        lights.ForEach(light => light.Alpha = 0);
    }

    protected override void OnUpdate()
    {
        if (!ActiveRotation)
            return;
        // A step is a tenth of the fade, so the trail is about ten lamps long.
        if (deltaTimeFlashLight >= FadeTime / TrailSteps)
        {
            lights[currentActiveLight].FadeTo(0, FadeTime);
            // With 21 entries, index 20 wraps to 1.
            currentActiveLight = currentActiveLight + 1 < lights.Count ? currentActiveLight + 1 : FirstLamp;
            lights[currentActiveLight].Alpha = 1;
            deltaTimeFlashLight = 0;
        }

        deltaTimeFlashLight += Time.Delta;
    }
}
