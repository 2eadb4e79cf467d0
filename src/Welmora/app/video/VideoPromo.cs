/*
 * Runs the promotional video from its preparation to the end menu. The first frame asks the player
 * to prepare; Prepared then opens the blast door, starts playback and fades the sound in. The
 * video's end, the skip button and a failure all come to Leave, which closes the door and hands it
 * the loading of the end menu. These paths share isLeaving, so only the first of them leaves the
 * scene.
 */
namespace Welmora.App;

/// <summary>
/// Plays the promotional video that comes before the end menu, and goes on to that when the video ends, is skipped or fails.
/// </summary>
public sealed class VideoPromo : Component
{
    private const int FadeSteps = 10;
    private const float FadeStepSeconds = 0.2f;

    public required IVideoPlayer videoPlayer;
    public required VideoPromoCanvas videoPromoCanvas;

    private bool isLeaving;

    public static void OpenStorePage() => StorePage.Open();

    public void SkipVideo() => LoadNextScene(videoSkipped: true);

    protected override void OnActivated()
    {
        videoPlayer.Prepared += VideoPlayer_prepareCompleted;
        videoPlayer.Failed += OnFailed;
        videoPlayer.EndReached += EndReached;
        videoPromoCanvas.skipButton.Released += SkipVideo;
        videoPromoCanvas.storeButton.Released += OpenStorePage;
    }

    protected override void OnDeactivated()
    {
        videoPlayer.Prepared -= VideoPlayer_prepareCompleted;
        videoPlayer.Failed -= OnFailed;
        videoPlayer.EndReached -= EndReached;
        videoPromoCanvas.skipButton.Released -= SkipVideo;
        videoPromoCanvas.storeButton.Released -= OpenStorePage;
    }

    protected override void OnFirstFrame()
    {
        TimeScaleBehaviour.instance?.EnableSpeedUpTimeScale = false;
        videoPlayer.Prepare();
    }

    private void VideoPlayer_prepareCompleted()
    {
        // A skip can come while the video is still being prepared; opening the door now would work
        // against the closing that Leave has begun.
        if (isLeaving)
            return;
        LoadManager.Current.blastDoor.Open();
        ShowVideo();
    }

    private void ShowVideo()
    {
        StartRoutine(FadeInAudio());
        videoPlayer.Play();
    }

    private IEnumerable<Wait> FadeInAudio()
    {
        videoPlayer.Volume = 0;
        // Ten steps of 0.2 real seconds reach full volume after about 2 s; step 3 sets 0.3 after
        // 0.6 s. Without the cast the division would give 0 until the last step.
        for (var step = 1; step <= FadeSteps; step++)
        {
            yield return Wait.RealSeconds(FadeStepSeconds);
            videoPlayer.Volume = (float)step / FadeSteps;
        }
    }

    private void EndReached() => LoadNextScene(videoSkipped: false);

    private void OnFailed(string reason)
    {
        Log.Error($"The promotional video cannot be played: {reason}");
        Leave();
    }

    private void LoadNextScene(bool videoSkipped)
    {
        // Tested before Leave sets the flag, so a viewing is reported once at most, and only if
        // there is a player.
        if (!isLeaving && TarvelGame.Players is [var first, ..])
            TarvelAnalyticsEvents.Instance?.OnVideoPromoViewed(first, videoSkipped);
        Leave();
    }

    private void Leave()
    {
        if (isLeaving)
            return;
        isLeaving = true;
        if (videoPlayer.IsPlaying)
            videoPlayer.Stop();
        videoPromoCanvas.SceneObject.SetActive(false);
        LoadManager.Current.blastDoor.Close(BlastDoorSkin.Logo, LoadManager.Current.LoadEndMenu);
    }
}
