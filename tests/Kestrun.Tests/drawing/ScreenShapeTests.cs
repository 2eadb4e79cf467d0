using Kestrun.Drawing;
using Kestrun.Platform;

namespace Kestrun.Tests;

public sealed class ScreenShapeTests : EngineTest
{
    // Backgrounds cover 4:3 to 21:9: a host wider or narrower shows the nearest of those, as large as fits, with bars for the rest.
    [Theory]
    [InlineData(1280, 720, 1280, 720)]
    [InlineData(1024, 768, 1024, 768)]
    [InlineData(2520, 1080, 2520, 1080)]
    [InlineData(1920, 600, 1400, 600)]
    [InlineData(1000, 1000, 1000, 750)]
    [InlineData(600, 1000, 600, 450)]
    public void A_host_of_another_shape_shows_the_nearest_that_scenes_are_made_for(int width, int height, int shownWidth, int shownHeight)
    {
        Engine.Start(new HostServices { DataFolder = Folder.FullName, ScreenSize = (width, height) }, Catalog);

        Assert.Equal((shownWidth, shownHeight), (Screen.Width, Screen.Height));
        Assert.InRange(Camera.View.Width / Camera.View.Height, ScreenSizes.NarrowestAspect - 0.001f, ScreenSizes.WidestAspect + 0.001f);
        var box = SceneRenderer.Letterbox(width, height);
        Assert.Equal(new Rect((width - shownWidth) / 2f, (height - shownHeight) / 2f, shownWidth, shownHeight), box);
    }
}
