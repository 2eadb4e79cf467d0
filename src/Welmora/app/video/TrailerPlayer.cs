namespace Welmora.App;

/// <summary>
/// A video player whose video is animated live from the game's own art: a row of equally long shots, cut to a piece of music.
/// </summary>
public sealed class TrailerPlayer : Component, IVideoPlayer
{
    private const float MusicFadeSeconds = 0.4f;

    /// <summary>Makes the shots, in order.</summary>
    public required Func<SceneObject[]> buildShots;

    public required float shotSeconds;
    public required AudioClip music;

    private SceneObject[] shots = [];
    private float position;

    public event Action? Prepared;
    public event Action<string>? Failed;
    public event Action? EndReached;

    public bool IsPlaying { get; private set; }
    public float Volume { get; set; } = 1;
    public float Duration => shots.Length * shotSeconds;

    private AudioSource Output => Require<AudioSource>();

    public void Prepare() => StartRoutine(LoadShots());

    public void Play()
    {
        (IsPlaying, position) = (true, 0);
        (Output.Clip, Output.Group) = (music, TzSound.Instance.musicBackgroundMixerGroup);
        Present();
        Output.Play();
    }

    public void Stop()
    {
        IsPlaying = false;
        Output.Stop();
    }

    protected override void OnUpdate()
    {
        if (!IsPlaying)
            return;
        position += Time.UnscaledDelta;
        Present();
        if (position < Duration)
            return;
        Stop();
        EndReached.Fire();
    }

    // The shots are made before the scene is first drawn, so that their pictures are decoded behind the door with the scene's own.
    // Either notice comes in a later frame, as a real player's would.
    private IEnumerable<Wait> LoadShots()
    {
        string? failure = null;
        try
        {
            shots = [.. buildShots().Select(shot => shot.Inactive().Spawn(SceneObject))];
        }
        catch (Exception error) when (error is IOException or KeyNotFoundException)
        {
            failure = error.Message;
        }

        yield return Wait.NextFrame;
        if (failure is not null)
        {
            Failed.Fire(failure);
            yield break;
        }

        Present();
        Prepared.Fire();
    }

    private void Present()
    {
        var shown = Math.Min((int)(position / shotSeconds), shots.Length - 1);
        foreach (var (index, shot) in shots.Index())
            shot.SetActive(index == shown);
        foreach (var actor in shots[shown].GetComponentsInChildren<TrailerActor>())
            actor.PoseAt(position - shown * shotSeconds);
        Output.Volume = Volume * SoundMap.GetValue(music.Name) * Maths.InverseLerp(Duration, Duration - MusicFadeSeconds, position);
    }
}
