/*
 * Start clears the static state of an earlier run before it connects the new host and catalog.
 * Step then advances one frame in a fixed order, clock first. Physics comes before input, and
 * destruction is finished after the late updates.
 */
using Kestrun.Audio;
using Kestrun.Drawing;
using Kestrun.Platform;
using Kestrun.Touch;
using Kestrun.Tweening;

namespace Kestrun;

/// <summary>The frame loop. A host starts it once and then steps it sixty times for every second of play.</summary>
public static class Engine
{
    private const int MaxPhysicsStepsPerFrame = 12;

    private static float physicsBacklog;

    /// <summary>Begins a run with no scene loaded, ending any earlier run.</summary>
    public static void Start(HostServices services, Catalog catalog)
    {
        Scenes.Reset();
        Tweens.StopAll();
        AudioOutput.Reset();
        Pointers.Reset();
        Keys.Reset();
        Time.Reset();
        Quality.Level = Quality.Highest;
        SpriteSet.Forget();
        SceneRenderer.Forget();
        PhysicsWorld.Reset();
        physicsBacklog = 0;
        Host.Connect(services);
        Catalog.Current = catalog;
    }

    public static void Step()
    {
        Time.Advance();
        AudioOutput.Advance();
        Scenes.AdvanceLoads();
        Lifecycle.RunFirstFrames();
        StepPhysics();
        Keys.Update();
        Pointers.Update();
        Lifecycle.RunUpdates();
        Routine.ResumeAll();
        Tweens.Update();
        Lifecycle.RunLateUpdates();
        Lifecycle.FinishDestruction();
    }

    private static void StepPhysics()
    {
        var frameDelta = Time.Delta;
        // Time beyond 12 steps, 0.24 s at the default step, is dropped, which bounds a frame's
        // work when Time.Scale is high.
        physicsBacklog = Math.Min(physicsBacklog + frameDelta, MaxPhysicsStepsPerFrame * Time.FixedStep);
        // At default settings the first frame's 0.0167 s runs no step; the second reaches 0.0333,
        // runs one and leaves 0.0133.
        while (physicsBacklog >= Time.FixedStep)
        {
            physicsBacklog -= Time.FixedStep;
            Time.Delta = Time.FixedStep;
            Lifecycle.RunFixedUpdates();
            PhysicsWorld.Step(Time.Delta);
        }

        PhysicsWorld.Interpolate(physicsBacklog / Time.FixedStep);
        // The steps overwrote the delta, and the updates that follow need the frame's own.
        Time.Delta = frameDelta;
    }
}
