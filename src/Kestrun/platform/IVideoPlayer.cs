namespace Kestrun.Platform;

/// <summary>Plays one video over the whole screen. Its notices come in a later frame than the call that led to them.</summary>
public interface IVideoPlayer
{
    /// <summary>The video is ready, and its first picture shows.</summary>
    event Action? Prepared;

    /// <summary>The video cannot be prepared, for the reason given.</summary>
    event Action<string>? Failed;

    event Action? EndReached;

    bool IsPlaying { get; }

    /// <summary>From 0 to 1. A video without sound only keeps the value.</summary>
    float Volume { get; set; }

    void Prepare();

    void Play();

    /// <summary>Stops on the picture that is showing; the end is not reported.</summary>
    void Stop();
}
