namespace Welmora.App;

/// <summary>The boot script: it suits the drawing to the device, darkens the screen and opens the launch screen.</summary>
public sealed class StartInfo : BaseLoadManager
{
    private const int SmallMemoryMegabytes = 900;
    private const float FadeTime = 1;

    public required SolidColorLayer fade;

    public static void SetQualityLevel()
    {
        if (Host.Device.MemoryMegabytes is > 0 and < SmallMemoryMegabytes)
            Quality.DecreaseLevel();
    }

    protected override void OnCreated() => SetQualityLevel();

    // Here the least time counts from the dark screen, not from the end of the load.
    protected override void OnActivated() { }

    protected override void OnFirstFrame()
    {
        fade.Activate(true);
        fade.Show(FadeTime, onCompleted: () =>
        {
            CheckMinTimeToLoad();
            StartRoutine(PreloadScene(SceneNames.Loading));
        });
    }
}
