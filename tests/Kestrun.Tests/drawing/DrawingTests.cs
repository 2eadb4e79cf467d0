using Kestrun.Drawing;
using SkiaSharp;
using static Kestrun.Nodes;

namespace Kestrun.Tests;

public sealed class DrawingTests : EngineTest
{
    private static readonly Vector2 Middle = new(960, 540);

    // Red above and blue below, 200 units square.
    private readonly SpriteFrame flag = MakeFlag();

    [Fact]
    public void DepthOrdersSpritesAndYPointsUp()
    {
        Sprite("front", flag, Middle.WithZ(-1)).Rotated(90).Spawn();
        Sprite("back", flag, Middle).Scaled(3).Spawn();
        Sprite("parked", flag, Middle.WithZ(-100000)).Scaled(9).Tinted(Color.Black).Spawn();

        Assert.Equal([SKColors.Red, SKColors.Blue, SKColors.Red, SKColors.Blue],
            ColorsAt(new(-50, -50), new(50, 50), new(0, 200), new(0, -200)));
    }

    [Fact]
    public void AClipCameraShowsItsLayerOnlyInsideItsViewport()
    {
        Sprite("row", flag, Middle).OnLayer(16).Spawn();
        Assert.Equal([SKColors.Black], ColorsAt(new Vector2(50, 50)));

        Node("window").With(new ClipCamera(Layers.Of(16)) { Viewport = new Rect(960, 0, 500, 1080) }).Spawn();
        Assert.Equal([SKColors.Red, SKColors.Black], ColorsAt(new(50, 50), new(-50, 50)));
    }

    public static TheoryData<string, uint> Materials => new()
    {
        { "hole", 0xff000000 }, { "spotlight", 0xff000000 }, { "silhouette", 0xffffffff }, { "additive", 0xffff0000 },
        { "wave", 0xffff0000 }, { "whole", 0xffff0000 }, { "dissolved", 0xff000000 },
    };

    [Theory]
    [MemberData(nameof(Materials))]
    public void MaterialsDrawWhatTheyPromise(string name, uint expected)
    {
        var spot = new Vector2(0, 50);
        Sprite("sprite", flag, Middle).Spawn().Require<Renderer>().Material = name switch
        {
            "hole" => new HoleMaterial { Center = Middle + spot, Radius = 20 },
            "spotlight" => new HoleMaterial { Center = Middle + spot, Radius = 20, Softness = 10 },
            "silhouette" => new SilhouetteMaterial(),
            "additive" => new AdditiveMaterial(),
            "wave" => new WaveMaterial(),
            _ => new DissolveMaterial { Amount = name == "whole" ? 0 : 1 },
        };

        Assert.Equal([new SKColor(expected)], ColorsAt(spot));
    }

    // The flag is red above its middle and blue below. Where the wave sways down, red shows what lies below it; where up, blue above it.
    [Fact]
    public void AWaveShowsEachPointThePictureFromWhereItsBendSendsIt()
    {
        Sprite("sprite", flag, Middle).Spawn().Require<Renderer>().Material = new WaveMaterial { Speed = 0, Distance = 40, Amplitude = 50 };

        Assert.Equal([SKColors.Blue, SKColors.Red, SKColors.Red, SKColors.Blue], ColorsAt(new(0, 10), new(-95, -5), new(0, 40), new(0, -40)));
    }

    // Between two corners of a square the mesh runs straight, so the sway must stay that close to the straight line wherever the wave
    // stands; no square is smaller than three quarters of a radian, however close the stray allowed.
    [Theory]
    [InlineData(20, 50, 1.5f)]
    [InlineData(10, 40, 1.5f)]
    [InlineData(20, 60, 0.5f)]
    [InlineData(1, 50, 1)]
    public void AWaveIsBentOnSquaresAcrossWhichItStraysNoFurtherThanAllowed(float distance, float amplitude, float stray)
    {
        var wave = new WaveMaterial { Distance = distance, Amplitude = amplitude };
        var (cell, sway) = (wave.CellSize(stray), distance / 2);

        Assert.InRange(cell, 0.75f * amplitude, MathF.PI / 2 * amplitude + 0.01f);
        var most = 0f;
        for (var start = 0f; start < MathF.Tau * amplitude; start += 3)
        {
            var (from, to) = (sway * MathF.Sin(start / amplitude), sway * MathF.Sin((start + cell) / amplitude));
            for (var along = 0f; along <= 1; along += 1 / 64f)
                most = Math.Max(most, Math.Abs(sway * MathF.Sin((start + along * cell) / amplitude) - (from + along * (to - from))));
        }

        Assert.True(most <= Math.Max(stray, sway * (1 - MathF.Cos(0.375f))) + 0.01f, $"strays {most} across {cell}");
    }

    // A bent picture leaves out the squares of its mesh that read only clear pixels: drawn so, a picture that is clear around a disc in
    // one corner must look as it does when nothing of it is clear, wherever the bend sends the disc.
    [Fact]
    public void ABentPictureThatIsClearInPlacesLooksAsOneThatIsNot()
    {
        var wave = new WaveMaterial { Speed = 0, Distance = 40, Amplitude = 30 };
        var sprite = Sprite("sprite", MakeDisc(SKColors.Empty), Middle).Scaled(2).Spawn().Require<SpriteRenderer>();
        sprite.Material = wave;
        Vector2[] spots = [.. from x in Enumerable.Range(-12, 25) from y in Enumerable.Range(-12, 25) select new Vector2(x * 20, y * 20)];

        var trimmed = ColorsAt(spots);
        sprite.Frame = MakeDisc(SKColors.White.WithAlpha(1));
        var whole = ColorsAt(spots);

        Assert.All(trimmed.Zip(whole, spots),
            seen => Assert.True(IsAbout(seen.First, seen.Second), $"{seen.First} against {seen.Second} at {seen.Third}"));
        Assert.Contains(SKColors.Red, trimmed);
    }

    private static SpriteFrame MakeDisc(SKColor around)
    {
        using var surface = SKSurface.Create(new SKImageInfo(200, 200));
        using var red = new SKPaint { Color = SKColors.Red };
        surface.Canvas.Clear(around);
        surface.Canvas.DrawCircle(60, 55, 35, red);
        return new SpriteFrame("disc", new Texture(surface.Snapshot()), new Vector2(200));
    }

    [Fact]
    public void ASoftHoleFadesOnlyWithinItsRimAndLeavesNoSeamAroundIt()
    {
        var spot = new Vector2(0, 50);
        Sprite("sprite", flag, Middle).Scaled(3).Spawn().Require<Renderer>().Material =
            new HoleMaterial { Center = Middle + spot, Radius = 20, Softness = 30 };

        // Inside the hole, on the rim, just past the rim's square and far from it.
        var colours = ColorsAt(spot, spot + new Vector2(35, 0), spot + new Vector2(52, 0), spot + new Vector2(52, 52), new Vector2(-250, 250));

        Assert.Equal(SKColors.Black, colours[0]);
        Assert.InRange(colours[1].Red, 1, 254);
        Assert.All(colours[2..], colour => Assert.Equal(SKColors.Red, colour));
    }

    // A hard hole is cut within a square of its own, and the picture is drawn in bands around it: no seam may show where they meet.
    [Fact]
    public void AHardHoleIsCutRoundAndLeavesThePictureWholeAroundItsSquare()
    {
        var spot = new Vector2(0, 50);
        Sprite("sprite", flag, Middle).Scaled(3).Spawn().Require<Renderer>().Material = new HoleMaterial { Center = Middle + spot, Radius = 20 };
        Vector2[] inside = [spot, spot + new Vector2(13, 0), spot + new Vector2(-9, -9)];
        Vector2[] outside =
        [
            spot + new Vector2(0, 22), spot + new Vector2(16, 16), spot + new Vector2(-19, -19), spot + new Vector2(23, 0),
            spot + new Vector2(25, 3), spot + new Vector2(-3, -25), spot + new Vector2(2, 30), spot + new Vector2(25, 25), new(-250, 250),
            new(250, -250),
        ];

        Assert.All(ColorsAt(inside), colour => Assert.Equal(SKColors.Black, colour));
        var drawn = ColorsAt(outside);
        Assert.All(drawn[..^1], colour => Assert.Equal(SKColors.Red, colour));
        Assert.Equal(SKColors.Blue, drawn[^1]);
    }

    // A dimming layer of one colour is filled at once; one of many colours is faded as it is laid down, in the plane of its own turn and
    // scale, which must look the same.
    [Theory]
    [InlineData(1f, 0f)]
    [InlineData(0.4f, 0f)]
    [InlineData(0.7f, 30f)]
    public void ASoftHoleInALayerOfOneColourLooksAsItDoesInAnyOther(float strength, float turn)
    {
        var spot = new Vector2(0, 50);
        Sprite("behind", flag, Middle).Scaled(3).Spawn();
        var layer = Sprite("layer", MakeVeil(0.8f), Middle.WithZ(-1)).Scaled(100).Tinted(new Color(0.2f, 0.3f, 0.6f)).Spawn()
            .Require<SpriteRenderer>();
        layer.Material = new HoleMaterial { Center = Middle + spot, Radius = 20, Softness = 30, Strength = strength };
        Vector2[] spots = [spot, spot + new Vector2(30, 0), spot + new Vector2(42, 0), spot + new Vector2(60, 60), new(-250, 250)];

        Assert.NotNull(layer.OneColor);
        var filled = ColorsAt(spots);
        layer.Frame = MakeVeil(0.8f, SKColorType.Bgra8888);
        layer.SceneObject.LocalAngle = turn;
        Assert.Null(layer.OneColor);
        var passes = ColorsAt(spots);

        Assert.All(filled.Zip(passes), pair => Assert.True(IsAbout(pair.First, pair.Second), $"{pair.First} against {pair.Second}"));
        Assert.NotEqual(filled[0], filled[^1]);
    }

    // A picture of one colour is laid down as its colour without being read, which must look as its picture does, tint and alpha.
    [Theory]
    [InlineData(0.8f, 1f)]
    [InlineData(0.5f, 0.6f)]
    public void ASpriteOfOneColourLooksAsItsPictureDoes(float pictureAlpha, float alpha)
    {
        Sprite("behind", flag, Middle).Scaled(3).Spawn();
        var layer = Sprite("layer", MakeVeil(pictureAlpha), Middle.WithZ(-1)).Scaled(20).Tinted(new Color(0.2f, 0.3f, 0.6f, alpha)).Spawn()
            .Require<SpriteRenderer>();
        Vector2[] spots = [new(0, 50), new(-30, -20), new(70, 70), new(-250, 250)];

        var filled = ColorsAt(spots);
        layer.Frame = MakeVeil(pictureAlpha, SKColorType.Bgra8888);
        var drawn = ColorsAt(spots);

        Assert.All(filled.Zip(drawn), pair => Assert.True(IsAbout(pair.First, pair.Second), $"{pair.First} against {pair.Second}"));
        Assert.NotEqual(filled[0], filled[1]);
    }

    [Fact]
    public void ASoftHoleOverNothingOfItsOwnTakesNothingFromWhatOthersDrew()
    {
        var spot = new Vector2(0, 50);
        Sprite("behind", flag, Middle).Spawn();
        Sprite("far away", flag, (200, 200, -1)).Spawn().Require<Renderer>().Material =
            new HoleMaterial { Center = Middle + spot, Radius = 20, Softness = 30 };

        Assert.Equal([SKColors.Red], ColorsAt(spot));
    }

    [Theory]
    [InlineData("opaque", true)]
    [InlineData("faded", false)]
    [InlineData("holed", false)]
    [InlineData("holed elsewhere", true)]
    [InlineData("turned", false)]
    [InlineData("cut", false)]
    [InlineData("seen through a window", false)]
    public void OnlyWhatIsTrulyHiddenIsLeftOut(string cover, bool hides)
    {
        var spot = new Vector2(280, 280);
        var front = Node("front", Middle.WithZ(-1)).Scaled(3)
            .With(new ClippedSpriteRenderer(flag) { Color = Color.Black }, out var sprite).Spawn();
        Node("window").With(new ClipCamera(Layers.Of(16)) { Viewport = Rect.Around(Middle, new Vector2(400)) }).Spawn();
        sprite.Alpha = cover == "faded" ? 0.9f : 1;
        sprite.Material = cover switch
        {
            "holed" => new HoleMaterial { Center = Middle + spot, Radius = 10 },
            "holed elsewhere" => new HoleMaterial { Center = Middle - spot, Radius = 10 },
            _ => null,
        };
        sprite.Clip = cover == "cut" ? new Rect(0, 0, 0.7f, 1) : Rect.Unit;
        front.Angle = cover == "turned" ? 45 : 0;
        front.Layer = cover == "seen through a window" ? 16 : 0;
        ColorsAt();
        var overdrawAlone = SceneRenderer.Overdraw;

        Sprite("behind", flag, Middle + spot).Scaled(0.1f).Spawn();

        Assert.Equal(hides, ColorsAt(spot)[0] == SKColors.Black);
        Assert.Equal(hides, SceneRenderer.Overdraw == overdrawAlone);
    }

    [Theory]
    [InlineData(0, true)]
    [InlineData(2, false)]
    public void OpaqueTilesSideBySideHideTogetherWhatNoneHidesAlone(float gap, bool hides)
    {
        foreach (var (column, row) in new[] { (0, 0), (1, 0), (0, 1), (1, 1) })
        {
            var corner = Middle + new Vector2((column - 1) * (300 + gap), (row - 1) * 300);
            Node($"tile {column} {row}", corner.WithZ(-1)).Scaled(1.5f)
                .With(new SpriteRenderer(new SpriteFrame("tile", flag.Texture, flag.Size) { Pivot = Vector2.Zero }) { Color = Color.Black })
                .Spawn();
        }

        ColorsAt();
        var overdrawAlone = SceneRenderer.Overdraw;

        Sprite("behind", flag, Middle).Scaled(2.9f).Spawn();
        ColorsAt();

        Assert.Equal(hides, SceneRenderer.Overdraw == overdrawAlone);
    }

    [Theory]
    [InlineData(1, true)]
    [InlineData(0.9f, false)]
    public void AStillPictureHidesWhatItsOpaquePartsHide(float alpha, bool hides)
    {
        var spot = new Vector2(280, 280);
        var cover = Sprite("cover", flag).Scaled(3).Tinted(Color.Black.WithAlpha(alpha)).Still();
        Node("tree", Middle.WithZ(-1)).With(new StillPicture(), out var picture).WithChildren(cover).Spawn();
        Settle([spot]);
        var overdrawAlone = SceneRenderer.Overdraw;

        Sprite("behind", flag, Middle + spot).Scaled(0.1f).Spawn();
        Settle([spot]);

        Assert.True(picture.IsShown);
        Assert.Equal(hides, SceneRenderer.Overdraw == overdrawAlone);
        Assert.Equal(hides, ColorsAt(spot)[0] == SKColors.Black);
    }

    [Fact]
    public void AMostlyClearPictureIsDrawnWholeAndOnlyOnce()
    {
        using var surface = SKSurface.Create(new SKImageInfo(600, 600));
        using var pen = new SKPaint { Color = SKColors.Red.WithAlpha(128), IsStroke = true, StrokeWidth = 9 };
        surface.Canvas.DrawCircle(280, 320, 250, pen);
        using var drawn = surface.PeekPixels();
        Sprite("ring", new SpriteFrame("ring", new Texture(surface.Snapshot()), new Vector2(600)), Middle).Spawn();

        SKPointI[] points = [.. Enumerable.Range(0, 600 * 600).Select(index => new SKPointI(index % 600, index / 600))];

        Assert.Equal(
            points.Select(point => drawn.GetPixelColor(point.X, point.Y).Alpha),
            ColorsAt([.. points.Select(point => new Vector2(point.X - 300, 300 - point.Y))]).Select(color => color.Red));
    }

    [Fact]
    public void AShotOfOneTreeCanBeCutIntoSprites()
    {
        var subject = Sprite("subject", flag, (-5000, 0)).Spawn();
        Sprite("stranger", flag, (-5000, 0, -1)).Tinted(Color.Black).Spawn();
        using var shot = Node("camera", (-5000, 0)).With(new TextureCamera(200, 200) { Subject = subject }).Spawn().Require<TextureCamera>()
            .Shoot();

        Sprite("lower half", new SpriteFrame("tile", shot, new Vector2(200)) { Region = new Rect(0, 0, 1, 0.5f) }, Middle).Spawn();

        Assert.Equal([SKColors.Blue], ColorsAt(new Vector2(0, 80)));
    }

    [Fact]
    public void AStillPictureLooksLikeItsPartsAndKeepsUpWithThem()
    {
        var tree = Node("tree", Middle).With(new StillPicture(), out var still).WithChildren(
            Sprite("flag", flag).Still(),
            Sprite("corner", flag, (100, 100)).Scaled(0.5f).Tinted(Color.Black).Still(),
            Sprite("lively", flag, (-100, 100, -1)).Scaled(0.5f)).Spawn();
        Vector2[] spots = [new(-30, 30), new(-50, -50), new(80, 80), new(-100, 60), new(150, 0)];
        SKColor[] live = [SKColors.Red, SKColors.Blue, SKColors.Black, SKColors.Blue, SKColors.Black];

        Assert.Equal(live, ColorsAt(spots));
        Assert.Equal(live, Settle(spots));
        Assert.Equal((true, 1), (still.IsShown, still.Takes));

        // Moved whole, it keeps its picture, and takes it again if it has come to rest between pixels.
        tree.LocalPosition = (Middle + new Vector2(10, 0)).WithZ(0);
        Assert.Equal(live, ColorsAt([.. spots.Select(spot => spot + new Vector2(10, 0))]));
        Assert.Equal((true, 1), (still.IsShown, still.Takes));
        tree.LocalPosition = (Middle + new Vector2(10.5f, 0)).WithZ(0);
        Settle(spots);
        Assert.Equal((true, 2), (still.IsShown, still.Takes));
        tree.LocalPosition = Middle.WithZ(0);

        // Zoomed a little, it is stretched until the zoom is over, and then taken sharp.
        tree.LocalScale = new Vector3(1.1f, 1.1f, 1);
        Assert.Equal(live, ColorsAt([.. spots.Select(spot => spot * 1.1f)]));
        Assert.Equal((true, 2), (still.IsShown, still.Takes));
        Settle(spots);
        Assert.Equal(3, still.Takes);
        tree.LocalScale = Vector3.One;

        // A changed part is drawn as it is at once, and taken again once it keeps still.
        tree.Child("corner").Require<SpriteRenderer>().Color = Color.White;
        SKColor[] changed = [.. live[..2], SKColors.Blue, .. live[3..]];
        Assert.Equal(changed, ColorsAt(spots));
        Assert.False(still.IsShown);
        Assert.Equal(changed, Settle(spots));
        Assert.Equal((true, 4), (still.IsShown, still.Takes));

        // Parked out of the camera's depth while something else is shown, it keeps its picture; changed there, it is taken anew.
        var takes = still.Takes;
        tree.LocalPosition = Middle.WithZ(-100000);
        Settle(spots);
        tree.LocalPosition = Middle.WithZ(0);
        Assert.Equal(changed, ColorsAt(spots));
        Assert.Equal((true, takes), (still.IsShown, still.Takes));
        tree.LocalPosition = Middle.WithZ(-100000);
        tree.Child("corner").Require<SpriteRenderer>().Color = Color.Black;
        Settle(spots);
        tree.LocalPosition = Middle.WithZ(0);
        Assert.Equal(live, ColorsAt(spots));
        Assert.Equal(live, Settle(spots));

        // Out of sight, it waits to be seen before it is taken again.
        takes = still.Takes;
        tree.LocalPosition = new Vector3(-5000, 540, 0);
        tree.Child("corner").Require<SpriteRenderer>().Color = Color.White;
        Settle(spots);
        Assert.Equal(takes, still.Takes);
        tree.LocalPosition = Middle.WithZ(0);
        Assert.Equal(changed, Settle(spots));
        Assert.Equal(takes + 1, still.Takes);

        // So close that it outgrows the screen, it is taken as far as it is in sight; what comes into sight later is never left out.
        tree.LocalScale = new Vector3(8, 8, 1);
        Vector2[] close = [new(-240, 240), new(-400, -400)];
        Assert.Equal([SKColors.Red, SKColors.Blue], Settle(close));
        Assert.Equal((true, takes + 2), (still.IsShown, still.Takes));
        tree.LocalPosition = (Middle + new Vector2(0, 500)).WithZ(0);
        Assert.Equal(SKColors.Blue, ColorsAt(new Vector2(0, -250))[0]);
        Assert.Equal(SKColors.Blue, Settle([new Vector2(0, -250)])[0]);
        Assert.True(still.IsShown);
        (tree.LocalPosition, tree.LocalScale) = (Middle.WithZ(0), Vector3.One);

        // Pictures of one tree draw the parts themselves.
        using var shot = Node("camera", Middle).With(new TextureCamera(200, 200) { Subject = tree }).Spawn().Require<TextureCamera>().Shoot();
        tree.LocalPosition = Middle.WithZ(-100000);
        Sprite("shot", new SpriteFrame("shot", shot, new Vector2(200)), Middle).Spawn();
        Assert.Equal([SKColors.Red, SKColors.Blue], ColorsAt(spots[..2]));
    }

    [Fact]
    public void AStillPictureTakenWhileTheCameraZoomsHasLessDetailAndIsTakenSharpOnceItRests()
    {
        var tree = Node("tree", Middle).With(new StillPicture(), out var still).WithChildren(
            Sprite("flag", flag).Still(),
            Sprite("corner", flag, (100, 100)).Scaled(0.5f).Tinted(Color.Black).Still()).Spawn();
        Vector2[] spots = [new(-30, 30), new(-50, -50), new(80, 80)];
        var live = Settle(spots);
        var (sharp, takes) = (still.PictureSize, still.Takes);

        // Zoomed in to more than twice its size, it is taken again on the way, with fewer pixels than the screen shows, and shows its
        // parts throughout.
        var scale = 1f;
        for (var frame = 0; frame < 24; frame++)
        {
            scale += 0.05f;
            tree.LocalScale = new Vector3(scale, scale, 1);
            Engine.Step();
            Assert.Equal(live, ColorsAt([.. spots.Select(spot => spot * scale)]));
        }

        var inMotion = still.PictureSize;
        Assert.True(still.Takes >= takes + 2, $"{still.Takes - takes} pictures were taken on the way.");
        Assert.InRange(inMotion.Width / (sharp.Width * scale), 0.6f, 0.8f);

        // At rest it is taken with all the detail that the screen shows.
        Assert.Equal(live, Settle([.. spots.Select(spot => spot * scale)]));
        Assert.InRange(still.PictureSize.Width / (sharp.Width * scale), 0.95f, 1.05f);
        Assert.True(still.IsShown);
    }

    // The picture lies in a corner of a surface larger than itself, kept from another whose drawing left it moved and scaled, and shows
    // no more of it than its own.
    [Fact]
    public void AStillPictureIsTakenOnASurfaceLetGoOfThatHoldsIt()
    {
        var kept = SKSurface.Create(new SKImageInfo(300, 300));
        kept.Canvas.Clear(SKColors.Lime);
        kept.Canvas.Translate(150, 40);
        kept.Canvas.Scale(3);
        SpareSurfaces.Give(kept);
        var made = SpareSurfaces.Made;

        Node("tree", Middle).With(new StillPicture(), out var still).WithChildren(Sprite("flag", flag).Still()).Spawn();
        Assert.Equal([SKColors.Red, SKColors.Blue, SKColors.Black, SKColors.Black],
            Settle([new(-95, 95), new(95, -95), new(120, 0), new(0, -120)]));
        Assert.Equal((true, made, 0), (still.IsShown, SpareSurfaces.Made, SpareSurfaces.Count));
        Assert.Equal(new SKSizeI(202, 202), still.PictureSize);
    }

    // A tree over much of the screen, as the board's track is: no frame draws a whole picture of it, and none draws its parts.
    [Fact]
    public void ALargeStillPictureIsTakenABandInAFrameAheadOfTheGlideAndOnceAtRest()
    {
        var tree = Node("tree", Middle).With(new StillPicture(), out var still).WithChildren(
            Sprite("flag", flag).Scaled(8).Still(),
            Sprite("corner", flag, (400, 300, -1)).Tinted(Color.Black).Still()).Spawn();
        Vector2[] spots = [new(-30, 30), new(-30, -30), new(50, 40)];
        var live = Settle(spots);
        var takes = still.Takes;

        List<float> taken = [];
        var scale = 1f;
        for (var frame = 0; frame < 30; frame++)
        {
            scale *= 1.02f;
            tree.LocalScale = new Vector3(scale, scale, 1);
            Engine.Step();
            Assert.Equal(live, ColorsAt([.. spots.Select(spot => spot * scale)]));
            Assert.True(still.IsShown, $"Its parts were drawn in frame {frame}.");
            taken.Add(StillPicture.ScreensTaken);
        }

        Assert.True(still.Takes >= takes + 2, $"{still.Takes - takes} pictures were taken on the way.");
        Assert.All(taken, screens => Assert.InRange(screens, 0, StillPicture.MostScreensPerBand + 0.01f));

        // At rest, the sharp picture comes a band at a time too, and the soft one is shown until it is whole.
        var (sharpAt, soft) = (-1, still.PictureSize);
        for (var frame = 0; frame < 16; frame++)
        {
            Engine.Step();
            Assert.Equal(live, ColorsAt([.. spots.Select(spot => spot * scale)]));
            Assert.True(still.IsShown);
            Assert.InRange(StillPicture.ScreensTaken, 0, StillPicture.ScreensPerBandWhileShown + 0.01f);
            sharpAt = sharpAt < 0 && !still.IsTakingInBands && still.PictureSize != soft ? frame : sharpAt;
        }

        Assert.InRange(sharpAt, 2, 15);
        Assert.True(still.PictureSize.Width > soft.Width, $"At rest {still.PictureSize}, in motion {soft}.");

        // What the glide's pictures were drawn on is let go once the sharp one is shown.
        Assert.Equal(1, still.SurfacesHeld);
    }

    // The board's plates zoom in together, more of them than a frame can take pictures of: those whose next picture is late are shown a
    // little stretched rather than drawn as their parts, and all are taken sharp once the zoom is over.
    [Fact]
    public void ManyTreesZoomedInAtOnceKeepTheirPicturesWhileTheNextOnesComeLate()
    {
        List<StillPicture> stills = [];
        for (var index = 0; index < 6; index++)
        {
            // Each plate lies in front of the one before: a part of one lying between two of another's would keep that one from
            // being shown as a picture.
            Node($"plate {index}", (Middle + new Vector2(index * 8, 0)).WithZ(-2 * index)).With(new StillPicture(), out var still).WithChildren(
                Sprite("flag", flag).Scaled(4).Still(),
                Sprite("corner", flag, (150, 100, -1)).Tinted(Color.Black).Still()).Spawn();
            stills.Add(still);
        }

        for (var frame = 0; frame < 20 && !stills.TrueForAll(still => still.IsShown); frame++)
        {
            Engine.Step();
            ColorsAt(Vector2.Zero);
        }

        var scale = 1f;
        for (var frame = 0; frame < 16; frame++)
        {
            scale *= 1.035f;
            foreach (var still in stills)
                still.SceneObject.LocalScale = new Vector3(scale, scale, 1);
            Engine.Step();
            ColorsAt(Vector2.Zero);
            Assert.All(stills, still => Assert.True(still.IsShown, $"{still.SceneObject.Name} was drawn as its parts in frame {frame}."));
            Assert.InRange(StillPicture.ScreensTaken, 0, StillPicture.MostScreensTakenPerDrawing + 0.01f);
        }

        var takes = stills.Sum(still => still.Takes);
        for (var frame = 0; frame < 40; frame++)
        {
            Engine.Step();
            ColorsAt(Vector2.Zero);
        }

        Assert.All(stills, still => Assert.True(still.IsShown));
        Assert.True(stills.Sum(still => still.Takes) >= takes + stills.Count, "Not every plate was taken sharp at rest.");
    }

    // The board is scaled as the camera zooms in on it: the bands of a picture taken ahead of the glide meet wherever the tree has come
    // to, the last as the first.
    [Fact]
    public void TheBandsOfAPictureMeetWhileItsTreeIsScaled()
    {
        var tree = Node("tree", Middle).With(new StillPicture(), out var still).WithChildren(
            Sprite("flag", flag).Scaled(8).Still(),
            Sprite("low", flag, (0, -300, -1)).Scaled(2).Still()).Spawn();
        Settle([Vector2.Zero]);
        var takes = still.Takes;

        var scale = 1f;
        for (var frame = 0; frame < 25; frame++)
        {
            scale *= 1.02f;
            tree.LocalScale = new Vector3(scale, scale, 1);
            Engine.Step();
            Assert.True(still.IsShown, $"Its parts were drawn in frame {frame}.");
            Assert.Equal([SKColors.Red, SKColors.Blue], ColorsAt(new Vector2(0, -285) * scale, new Vector2(0, -315) * scale));
        }

        Assert.True(still.Takes >= takes + 2, $"{still.Takes - takes} pictures were taken on the way.");
    }

    // A large tree that changes and rests again and again, as a block of carts: no frame draws a whole picture of it.
    [Fact]
    public void ALargeStillPictureThatAsksForItIsTakenABandInAFrameAfterAChangeWhileItsPartsAreDrawn()
    {
        var tree = Node("tree", Middle).With(new StillPicture { TakesChangesInBands = true }, out var still).WithChildren(
            Sprite("flag", flag).Scaled(5).Still(),
            Sprite("corner", flag, (300, 300, -1)).Tinted(Color.Black).Still()).Spawn();
        Vector2[] spots = [new(-30, 30), new(-30, -30), new(300, 330)];

        void ComesABandAtATime(SKColor[] live)
        {
            var shownAt = -1;
            for (var frame = 0; frame < 10 && shownAt < 0; frame++)
            {
                Engine.Step();
                Assert.Equal(live, ColorsAt(spots));
                Assert.InRange(StillPicture.ScreensTaken, 0, StillPicture.MostScreensPerBand + 0.01f);
                shownAt = still.IsShown ? frame : -1;
            }

            Assert.InRange(shownAt, StillPicture.SettlingFrames + 1, 9);
            Assert.Equal(live, Settle(spots));
            Assert.True(still.IsShown);
        }

        ComesABandAtATime([SKColors.Red, SKColors.Blue, SKColors.Black]);
        var takes = still.Takes;
        tree.Child("corner").Require<SpriteRenderer>().Color = Color.White;
        ComesABandAtATime([SKColors.Red, SKColors.Blue, SKColors.Red]);
        Assert.Equal(takes + 1, still.Takes);
    }

    [Fact]
    public void WhatLiesBehindAVeilIsDrawnOnceAsAPictureUntilItChanges()
    {
        SceneRenderer.TalliesDrawn = true;
        var back = Sprite("back", flag, Middle).Spawn();
        var beside = Sprite("beside", flag, Middle + new Vector2(300, 0)).Scaled(0.5f).Spawn();
        var veil = Sprite("veil", flag, Middle.WithZ(-5)).Scaled(12).Tinted(Color.Black.WithAlpha(0.5f)).Veil().Spawn();
        var front = Sprite("front", flag, Middle.WithZ(-10) + new Vector3(-300, 0, 0)).Scaled(0.5f).Spawn();
        Vector2[] spots = [new(-50, 50), new(50, -50), new(300, 20), new(300, -20), new(-300, 20), new(700, 300)];
        var drawn = ColorsAt(spots);
        Assert.False(Backdrop.IsShown);

        // At rest, what is behind is taken once and then shown as one picture: the veil and what is in front are all that is drawn.
        for (var frame = 0; frame < 4; frame++)
        {
            Engine.Step();
            Assert.Equal(drawn, ColorsAt(spots));
        }
        var takes = Backdrop.Takes;
        Assert.Equal((true, 2), (Backdrop.IsShown, SceneRenderer.Drawn.Renderers));
        Assert.Equal(drawn, Settle(spots));
        Assert.Equal(takes, Backdrop.Takes);

        // What is in front, and the veil itself, may change over the picture.
        front.Require<Renderer>().Color = Color.Black;
        veil.Require<Renderer>().Alpha = 0.25f;
        var lighter = ColorsAt(spots);
        Assert.NotEqual(drawn[..4], lighter[..4]);
        Assert.Equal((true, takes), (Backdrop.IsShown, Backdrop.Takes));

        // A change behind is seen in the very next frame, drawn as usual, and taken again once it has stayed.
        back.Require<Renderer>().Color = Color.Black;
        Engine.Step();
        var changed = ColorsAt(spots);
        Assert.False(Backdrop.IsShown);
        Assert.Equal(changed[0], changed[1]);
        Assert.Equal(lighter[2..], changed[2..]);
        beside.LocalPosition = (Middle + new Vector2(400, 0)).WithZ(0);
        Engine.Step();
        Assert.Equal(changed[0], ColorsAt(spots)[2]);
        Assert.False(Backdrop.IsShown);
        var moved = ColorsAt(spots);
        Assert.Equal(moved, Settle(spots));
        Assert.Equal((true, takes + 1), (Backdrop.IsShown, Backdrop.Takes));

        // Once the veil no longer spans the screen, everything is drawn as it is.
        veil.LocalScale = new Vector3(2, 2, 1);
        Engine.Step();
        ColorsAt(spots);
        Assert.False(Backdrop.IsShown);
    }

    // As the dims are: one colour, partly clear, over all of the view, under a black tint.
    [Theory]
    [InlineData(1f)]
    [InlineData(0.5f)]
    public void AVeilOfOneColourIsShownAsTheColourOfThePictureBehindIt(float alpha)
    {
        SceneRenderer.TalliesDrawn = true;
        Sprite("back", flag, Middle).Spawn();
        var veil = Sprite("veil", MakeVeil(0.62f), Middle.WithZ(-5)).Scaled(300).Tinted(Color.Black).Veil().Spawn().Require<Renderer>();
        veil.Alpha = alpha;
        Vector2[] spots = [new(-50, 50), new(50, -50), new(500, 300)];
        var drawn = ColorsAt(spots);
        Assert.False(Backdrop.IsShown);

        var shown = Settle(spots);
        Assert.Equal((true, true, 0), (Backdrop.IsShown, Backdrop.IsVeilFolded, SceneRenderer.Drawn.Renderers));
        var left = 1 - 0.62f * alpha;
        SKColor[] expected = [new((byte)(255 * left), 0, 0), new(0, 0, (byte)(255 * left)), SKColors.Black];
        foreach (var (spot, colors) in spots.Zip(drawn.Zip(shown)))
        {
            Assert.True(IsAbout(colors.First, colors.Second) && IsAbout(colors.First, expected[Array.IndexOf(spots, spot)]),
                $"At {spot}: drawn {colors.First}, shown {colors.Second}");
        }

        // A fade of the veil keeps the picture, and is seen at once.
        veil.Alpha = alpha / 2;
        Engine.Step();
        var faded = ColorsAt(spots[0]);
        Assert.True(IsAbout(faded[0], new SKColor((byte)(255 * (1 - 0.31f * alpha)), 0, 0)), $"Faded: {faded[0]}");
        Assert.True(Backdrop.IsShown);
    }

    // The door outlasts its scene, and as it opens it hides much of what lies behind a dim, which the picture's drawing would draw as
    // well: the picture waits until the door has gone.
    [Fact]
    public void ThePictureBehindAVeilWaitsWhileTheDoorIsInFrontOfIt()
    {
        Sprite("back", flag, Middle).Spawn();
        Sprite("veil", MakeVeil(0.62f), Middle.WithZ(-5)).Scaled(300).Tinted(Color.Black).Veil().Spawn();
        var door = Sprite("door", flag, (Middle - new Vector2(600, 0)).WithZ(-10)).Spawn();
        Scenes.KeepAcrossLoads(door);
        var takes = Backdrop.Takes;

        Settle([]);
        Assert.Equal((false, takes), (Backdrop.IsShown, Backdrop.Takes));

        door.Destroy();
        Settle([]);
        Assert.Equal((true, takes + 1), (Backdrop.IsShown, Backdrop.Takes));
    }

    // The door closes over a round's last window long after the round's scene was opened, and over the pause's window, which outlasts
    // every scene: neither dim's picture is put off.
    [Theory]
    [InlineData(200, false)]
    [InlineData(0, true)]
    public void ThePictureBehindAVeilIsTakenAsTheDoorClosesOverIt(int framesInPlay, bool isVeilLasting)
    {
        for (var frame = 0; frame < framesInPlay; frame++)
            Engine.Step();
        Sprite("back", flag, Middle).Spawn();
        var veil = Sprite("veil", MakeVeil(0.62f), Middle.WithZ(-5)).Scaled(300).Tinted(Color.Black).Veil().Spawn();
        if (isVeilLasting)
            Scenes.KeepAcrossLoads(veil);
        var door = Sprite("door", flag, (Middle - new Vector2(600, 0)).WithZ(-10)).Spawn();
        Scenes.KeepAcrossLoads(door);
        var takes = Backdrop.Takes;

        Settle([]);
        Assert.Equal((true, takes + 1), (Backdrop.IsShown, Backdrop.Takes));
    }

    // A round's last window with a dim of its own comes over the game's dim as the door closes: taking its picture would make a second
    // surface in the door's frames, so it waits while the door is there.
    [Fact]
    public void ThePictureBehindASecondVeilWaitsWhileTheDoorIsInFrontOfIt()
    {
        for (var frame = 0; frame < 200; frame++)
            Engine.Step();
        Sprite("back", flag, Middle).Spawn();
        Sprite("game's dim", MakeVeil(0.62f), Middle.WithZ(-5)).Scaled(300).Tinted(Color.Black).Veil().Spawn();
        Settle([]);
        var takes = Backdrop.Takes;

        Sprite("window's dim", MakeVeil(0.62f), Middle.WithZ(-7)).Scaled(300).Tinted(Color.Black).Veil().Spawn();
        var door = Sprite("door", flag, (Middle - new Vector2(600, 0)).WithZ(-10)).Spawn();
        Scenes.KeepAcrossLoads(door);
        Settle([]);
        Assert.Equal(takes, Backdrop.Takes);

        door.Destroy();
        Settle([]);
        Assert.Equal((true, takes + 1), (Backdrop.IsShown, Backdrop.Takes));
    }

    // A window's dim over a game's: what moves between them keeps the front one's back changing, not the back one's.
    [Fact]
    public void UnderTwoVeilsThePictureIsTakenBehindTheFrontmostWhoseBackStays()
    {
        SceneRenderer.TalliesDrawn = true;
        Sprite("back", flag, Middle).Spawn();
        Sprite("game's dim", MakeVeil(0.62f), Middle.WithZ(-5)).Scaled(300).Tinted(Color.Black).Veil().Spawn();
        var between = Sprite("between", flag, Middle.WithZ(-6)).Scaled(0.25f).Spawn();
        Sprite("window's dim", MakeVeil(0.62f), Middle.WithZ(-7)).Scaled(300).Tinted(Color.Black).Veil().Spawn();
        Vector2[] spots = [new(-50, 50), new(50, -50), new(400, 20)];
        var takes = Backdrop.Takes;
        for (var frame = 0; frame < 6; frame++)
        {
            between.LocalPosition = (Middle + new Vector2(400 + 10 * frame, 0)).WithZ(-6);
            Engine.Step();
            var shown = ColorsAt(spots);
            Assert.True(IsAbout(shown[0], new SKColor((byte)(255 * 0.38f * 0.38f), 0, 0)), $"Behind both: {shown[0]}");
        }

        Assert.Equal((true, 1), (Backdrop.IsShown, Backdrop.Takes - takes));
        Assert.Equal(2, SceneRenderer.Drawn.Renderers);
    }

    // A window that hides most of the screen when the picture is taken, and then shrinks, shows what lay under it, as it lies.
    [Fact]
    public void ThePictureBehindAVeilHoldsWhatAWindowInFrontHidWhenItWasTaken()
    {
        SceneRenderer.TalliesDrawn = true;
        Sprite("back", flag, Middle).Spawn();
        Sprite("dim", MakeVeil(0.62f), Middle.WithZ(-5)).Scaled(300).Tinted(Color.Black).Veil().Spawn();
        var window = Sprite("window", flag, Middle.WithZ(-10)).Scaled(3).Spawn();
        Vector2[] spots = [new(-50, 50), new(50, -50)];
        Settle(spots);
        Assert.True(Backdrop.IsShown);

        window.LocalScale = new Vector3(0.1f, 0.1f, 1);
        Engine.Step();
        var shown = ColorsAt(spots);
        Assert.True(Backdrop.IsShown);
        Assert.True(IsAbout(shown[0], new SKColor((byte)(255 * 0.38f), 0, 0)), $"Above: {shown[0]}");
        Assert.True(IsAbout(shown[1], new SKColor(0, 0, (byte)(255 * 0.38f))), $"Below: {shown[1]}");
    }

    private static bool IsAbout(SKColor one, SKColor other) =>
        Math.Abs(one.Red - other.Red) <= 2 && Math.Abs(one.Green - other.Green) <= 2 && Math.Abs(one.Blue - other.Blue) <= 2;

    private static SpriteFrame MakeVeil(float alpha, SKColorType type = SKColorType.Rgba8888)
    {
        using var surface = SKSurface.Create(new SKImageInfo(8, 8, type, SKAlphaType.Premul));
        surface.Canvas.Clear(SKColors.White.WithAlpha((byte)(255 * alpha)));
        return new SpriteFrame("veil", new Texture(surface.Snapshot()), new Vector2(8));
    }

    // Small pictures are taken a few in a frame; those that each span most of the screen one in a frame, lest two double its cost.
    [Theory]
    [InlineData(1, 7, StillPicture.MostTakesPerDrawing)]
    [InlineData(5, 3, 1)]
    public void StillPicturesChangedAllAtOnceAreTakenAFewInAFrame(float scale, int count, int mostInAFrame)
    {
        StillPicture[] stills = [.. Enumerable.Range(0, count).Select(index =>
            Node($"tree {index}", (200 + 220 * index, 540, index)).With(new StillPicture())
                .WithChildren(Sprite("flag", flag).Scaled(scale).Still()).Spawn().Require<StillPicture>())];
        Settle([]);
        Settle([]);
        Assert.All(stills, still => Assert.Equal((true, 1), (still.IsShown, still.Takes)));

        foreach (var still in stills)
            still.SceneObject.Child("flag").Require<Renderer>().Color = Color.Black;
        List<int> takenInFrames = [];
        for (var frame = 0; frame < 12; frame++)
        {
            var before = stills.Sum(still => still.Takes);
            Engine.Step();
            Assert.Equal(SKColors.Black, ColorsAt([.. stills.Select(still => still.SceneObject.XY - Middle)]).Distinct().Single());
            takenInFrames.Add(stills.Sum(still => still.Takes) - before);
        }

        Assert.All(takenInFrames, taken => Assert.InRange(taken, 0, mostInAFrame));
        Assert.Contains(mostInAFrame, takenInFrames);
        Assert.All(stills, still => Assert.Equal((true, 2), (still.IsShown, still.Takes)));
    }

    [Fact]
    public void ARippleMovesWhatLiesInItsRingAndNothingElse()
    {
        Sprite("flag", flag, Middle).Scaled(3).Spawn();
        Node("ripple", Middle.WithZ(-1)).With(new RippleRenderer(), out var rings).Spawn();

        // Its ring has reached the line between red and blue, a hundred units above its centre, and pushes what is there towards it.
        rings.Start(Middle - new Vector2(0, 100), speed: 100 / Time.UnscaledDelta, maxRadius: 1000, amplitude: 40, width: 30);
        Engine.Step();
        Assert.InRange(rings.Count, 1, 1);
        Assert.Equal([SKColors.Blue, SKColors.Red, SKColors.Blue, SKColors.Red, SKColors.Blue],
            ColorsAt(new(0, 5), new(0, 20), new(-100, -100), new(-250, 200), new(250, -250)));

        rings.Clear();
        Assert.Equal(SKColors.Red, ColorsAt(new Vector2(0, 5))[0]);

        // One that pushes less than half a pixel is left out, and the drawing goes on without it.
        rings.Start(Middle - new Vector2(0, 100), speed: 100 / Time.UnscaledDelta, maxRadius: 1000, amplitude: 0.5f, width: 30);
        Assert.Equal(SKColors.Red, ColorsAt(new Vector2(0, 5))[0]);
        Assert.Equal(1, rings.Count);
    }

    [Theory]
    [InlineData(750, 0, true)]
    [InlineData(0, 400, false)]
    [InlineData(0, 0, true)]
    public void ARippleUncoversOnlyWhatItsRingCanCarryIntoSight(float x, float y, bool hides)
    {
        // In front of all but the left of the ring, which shows.
        Sprite("cover", flag, (Middle + new Vector2(300, 0)).WithZ(-2)).Scaled(6).Tinted(Color.Black).Spawn();
        Node("ripple", Middle.WithZ(-1)).With(new RippleRenderer(), out var rings).Spawn();
        rings.Start(Middle, speed: 400 / Time.UnscaledDelta, maxRadius: 1000, amplitude: 40, width: 30);
        Engine.Step();
        ColorsAt();
        var overdrawAlone = SceneRenderer.Overdraw;

        Sprite("behind", flag, (Middle + new Vector2(x, y)).WithZ(0)).Scaled(0.1f).Spawn();
        ColorsAt();

        Assert.Equal(hides, SceneRenderer.Overdraw == overdrawAlone);
    }

    [Fact]
    public void RipplesDrawnOneAfterAnotherShareOneCopyOfTheScreen()
    {
        Sprite("flag", flag, Middle).Scaled(3).Spawn();
        foreach (var (name, side) in new[] { ("left", -1), ("right", 1) })
        {
            Node(name, Middle.WithZ(-1)).With(new RippleRenderer(), out var rings).Spawn();
            rings.Start(Middle + new Vector2(side * 150, -100), speed: 100 / Time.UnscaledDelta, maxRadius: 1000, amplitude: 40, width: 30);
        }

        Engine.Step();
        var copies = RippleRenderer.Copies;

        // Both still move what lies in their rings: the line between red and blue, a hundred units above each centre.
        Assert.Equal([SKColors.Blue, SKColors.Blue], ColorsAt(new(-150, 5), new(150, 5)));
        Assert.Equal(1, RippleRenderer.Copies - copies);
    }

    [Theory]
    [InlineData(43, 0.85f)]
    [InlineData(4, 0.6f)]
    [InlineData(0.9f, 0.1f)]
    [InlineData(0.8f, 0)]
    public void ARingIsDrawnWhereverItPushesHalfAPixelAndNoWiderThanItMust(float amplitude, float leastShare)
    {
        var ring = new RippleRenderer.Ring(Vector2.Zero, Speed: 1, MaxRadius: 1000, amplitude, Width: 72, Reversed: false);
        var look = RippleRenderer.Look(ring, Matrix3x2.Identity, pixelsPerUnit: 1);

        // The push across the band, from its middle line out to either edge, as the ripple's program has it.
        for (var across = 0f; across <= 1; across += 1f / 1024)
        {
            if (MathF.Sin(across * MathF.PI) * (1 - across) * amplitude >= 0.5f)
                Assert.True(across * look.Width <= look.Shaded, $"{across}");
        }

        Assert.InRange(look.Shaded / look.Width, leastShare, leastShare == 0 ? 0 : 0.99f);
    }

    [Fact]
    public void ARippleCountsAsTheSquareAroundItsRingsWhereverItsObjectMovesOrTurns()
    {
        Node("ripple", Middle.WithZ(-1)).With(new RippleRenderer(), out var rings).Spawn();
        Assert.True(rings.Bounds.IsEmpty);

        rings.Start(Middle, speed: 0, maxRadius: 1000, amplitude: 40, width: 30);
        rings.Start(Middle + new Vector2(400, 0), speed: 0, maxRadius: 1000, amplitude: 40, width: 30, reversed: true);
        rings.SceneObject.XY = Middle - new Vector2(300, 100);
        rings.SceneObject.LocalAngle = 30;
        var bounds = rings.Bounds;

        // The reversed ring is still at its widest, a thousand units out, and the other has not yet left its centre.
        var widest = Rect.Around(Middle + new Vector2(400, 0), new Vector2(2060));
        Assert.True(bounds.Intersect(widest) == widest, $"{bounds}");
        Assert.InRange(bounds.Area, widest.Area, 2.1f * widest.Area);
    }

    [Fact]
    public void AnAnimationRaisesItsEventsEvenWhenFramesAreSkipped()
    {
        var animator = new SpriteAnimator(new AnimationClip("clip", [flag, flag, flag], 600) { EventFrames = [1] });
        animator.FrameReached += frame => Events.Add($"frame{frame}");
        animator.Completed += Note("done");
        Sprite("sprite", flag).With(animator).Spawn();

        animator.Play();
        Run(1);

        AssertEvents("frame1 done");
    }

    private static SpriteFrame MakeFlag() => ScreenProbe.Flag();

    // A few frames on, drawn each time, as the screen is.
    private static SKColor[] Settle(Vector2[] offsets) => ScreenProbe.Settle(5, offsets);

    private static SKColor[] ColorsAt(params Vector2[] offsets) => ScreenProbe.ColorsAt(offsets);
}
