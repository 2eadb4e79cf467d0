/*
 * Runs the engine on a folder of plain coloured pictures and checks which textures are wanted,
 * loaded, reduced or let go around a change of scene, and what a rehearsal draws ahead of play.
 * The constructor writes the picture sets, starts the engine on them and adds two scenes; a scene
 * test then loads one, calls Engine.Step so that the load takes effect, and puts in nodes of its
 * own. Preloader.IsDue and Rehearsal.IsDue are static and outlive a test, so a test that depends
 * on one sets it first. The rehearsal tests judge mostly by the surface's middle pixel, which is
 * teal, orange or clear. The last tests leave scenes aside and check the arithmetic and decoding
 * of a reduced texture.
 */
using Kestrun.Drawing;
using Kestrun.Platform;
using SkiaSharp;
using static Kestrun.Nodes;

namespace Kestrun.Tests;

/// <summary>What is loaded ahead at a change of scene, and what stays loaded through it.</summary>
public sealed class PreloadTests : EngineTest
{
    /// <summary>
    /// At half a pixel to the unit, a picture of 100 units and 100 pixels covers only 50 pixels, so
    /// a wanted size can be told from the picture's own size.
    /// </summary>
    private const float PixelsPerUnit = 0.5f;

    public PreloadTests()
    {
        var packaged = Folder.CreateSubdirectory("packaged");
        // Neither scene below shows anything of Door, so a Door picture is wanted or loaded only
        // because of what a test puts in.
        WriteSet(packaged, "Door", "Logo", "Success", "Fail");
        WriteSet(packaged, "Plain", "Rock", "Tree");
        // Lit differs in colour from the other two sets, so that a pixel tells which of two
        // pictures was drawn last.
        WriteSet(packaged, "Lit", SKColors.Orange, "Lamp");
        Engine.Start(new HostServices { DataFolder = Folder.FullName, Files = new PackagedFolder(packaged.FullName) }, Catalog);
        Catalog.AddScene("board", () => [Sprite("rock", "Plain/Rock")], isFirst: true);
        Catalog.AddScene("game", () => [Sprite("tree", "Plain/Tree")]);
    }

    /// <summary>
    /// The door shows only the logo, so the success picture can be wanted at first only through
    /// KeepsSpritesLoaded. The door itself gets through the change of scene by KeepAcrossLoads,
    /// which is why its pictures must do so as well.
    /// </summary>
    [Fact]
    public void AKeptTreeHasEveryPictureThatItMayShowLoadedThroughEveryChangeOfScene()
    {
        SpriteFrame logo = "Door/Logo", success = "Door/Success", rock = "Plain/Rock";
        Scenes.Load("board");
        Engine.Step();
        var door = Sprite("door", logo).With(new KeepsSpritesLoaded(SpriteSet.Named("Door").Frames)).Spawn();
        Scenes.KeepAcrossLoads(door);

        // Loaded ahead, at the detail that the screen shows, though only the logo is in sight.
        var wanted = Preloader.Prepare(PixelsPerUnit);
        // Prepare gives each wanted texture with the size in pixels that it is drawn at: 100 units
        // at 0.5 make 50 a side.
        Assert.Equal(new Vector2(100 * PixelsPerUnit), wanted[success.Texture!]);
        Assert.Contains(rock.Texture!, wanted.Keys);

        // Drawn with the logo, and with the result in its place, and then at a change of scene that draws neither.
        Draw();
        door.Require<SpriteRenderer>().Frame = success;
        Draw();
        door.SetActive(false);
        Draw();
        Scenes.Load("game");
        Engine.Step();

        Assert.Equal((true, true), (logo.Texture!.IsLoaded, success.Texture!.IsLoaded));
        // The door is still switched off and the board is gone, so an inactive kept tree counts
        // towards what the new scene wants.
        Assert.Contains(logo.Texture!, Preloader.Prepare(PixelsPerUnit).Keys);
    }

    /// <summary>
    /// The order is what matters here: the rock has to be let go before the new scene is built, not
    /// merely by the end of the step. A look after Engine.Step could not tell the two apart, so a
    /// component in the new scene notes it from OnCreated.
    /// </summary>
    [Fact]
    public void AScenePutOnTopLetsGoOfWhatTheLastDrawingLeftOutBeforeItIsBuilt()
    {
        SpriteFrame logo = "Door/Logo", rock = "Plain/Rock";
        Catalog.AddScene("over", () => [Node("built").With(new LoadedWhenBuilt(rock))]);
        Scenes.Load("board");
        Engine.Step();
        var door = Sprite("door", logo).With(new KeepsSpritesLoaded(SpriteSet.Named("Door").Frames)).Spawn();
        Scenes.KeepAcrossLoads(door);
        Draw();
        // Without this, the false at the end could also mean that the rock had never been loaded.
        Assert.True(rock.Texture!.IsLoaded);

        // The door has closed over the board, whose rock the last drawing did not show.
        Scenes.Find("rock")!.SetActive(false);
        Draw();
        Scenes.Load("over", additive: true);
        Engine.Step();

        // WasLoaded must be false and not null, which also shows that the scene was built. The
        // logo stays, as the door still holds it.
        Assert.Equal((false, true), (LoadedWhenBuilt.WasLoaded, logo.Texture!.IsLoaded));
    }

    // The board's still pictures, under a mini-game, would be held through all of it beside the mini-game's own.
    [Fact]
    public void AScenePutOnTopLetsGoOfTheStillPicturesOfTheScenesThatItCoversUntilTheyAreShownAgain()
    {
        // Both still pictures have to be shown before the scene is covered, since only then is
        // there a surface to let go of. The plate is spawned into the board, while the door is
        // kept across loads.
        SpriteFrame logo = "Door/Logo", rock = "Plain/Rock";
        Catalog.AddScene("over", () => [Sprite("tree", "Plain/Tree")]);
        Scenes.Load("board");
        Engine.Step();
        Node("plate", Screen.DesignSize / 2).With(new StillPicture(), out var plate)
            .WithChildren(Sprite("rock", rock).Still(), Sprite("pebble", rock, (40, 40, -1)).Still()).Spawn();
        var door = Node("door", Screen.DesignSize / 2).With(new StillPicture(), out var panel)
            .WithChildren(Sprite("logo", logo).Still()).Spawn();
        Scenes.KeepAcrossLoads(door);
        for (var frame = 0; frame < 5; frame++)
            Draw();
        Assert.Equal((true, true), (plate.IsShown, panel.IsShown));

        Scenes.Load("over", additive: true);
        Engine.Step();
        // The plate, covered with its board, gives up its surface; the door's panel belongs to no
        // covered scene and keeps its one.
        Assert.Equal((0, 1), (plate.SurfacesHeld, panel.SurfacesHeld));

        // With the cover gone, the plate has to be taken afresh, which is given five frames as at
        // first.
        Scenes.Unload("over");
        for (var frame = 0; frame < 5; frame++)
            Draw();
        Assert.True(plate.IsShown);
    }

    /// <summary>
    /// The template's pictures are found by building it once without spawning it. They include
    /// those of an inactive child and those named by a HoldsSprites inside the template.
    /// </summary>
    [Fact]
    public void ASceneThatMakesATemplateInPlayHasItsPicturesLoadedWithItsOwnAndSpawnsNothingToFindThem()
    {
        SpriteFrame rock = "Plain/Rock", tree = "Plain/Tree", lamp = "Lit/Lamp", logo = "Door/Logo";
        var builds = 0;
        Catalog.AddTemplate("hand", () =>
        {
            // Counts the calls of the template's factory, so that the test can see how often the
            // search for pictures builds it.
            builds++;
            return Node("hand").WithChildren(Sprite("open", tree), Sprite("lit", lamp).Inactive().With(new HoldsSprites([logo])));
        });
        Scenes.Load("board");
        Engine.Step();
        // The same template is held twice, so a build for each holder would bring the count to
        // two.
        Scenes.Find("rock")!.Add(HoldsSprites.Of(Template.Named("hand")));
        Scenes.Find("rock")!.Add(HoldsSprites.Of(Template.Named("hand")));

        var wanted = Preloader.Prepare(PixelsPerUnit).Keys;
        // Compared as whole sets, so that a picture too many fails as well as one too few: rock
        // from the board, tree and lamp from the template's sprites, logo from its holder.
        Assert.Equal(new[] { rock, tree, lamp, logo }.Select(frame => frame.Texture!).ToHashSet(), wanted.ToHashSet());
        Assert.Equal(1, builds);
        Assert.Null(Scenes.Find("hand"));
    }

    /// <summary>
    /// The sprite is inactive, shows the logo and holds the success picture; GrowsIn beside them
    /// must mark both textures as drawn small. The board's rock has no GrowsIn and serves as the
    /// contrast.
    /// </summary>
    [Fact]
    public void WhatGrowsInFromNothingIsLoadedWithItsReducedCopiesAndEveryLookThatItHolds()
    {
        SpriteFrame logo = "Door/Logo", success = "Door/Success", rock = "Plain/Rock";
        Scenes.Load("board");
        Engine.Step();
        var door = Node("door").WithChildren(Sprite("middle", logo).With(new HoldsSprites([success]), new GrowsIn()).Inactive()).Spawn();
        Scenes.KeepAcrossLoads(door);

        // The sizes returned are not needed; the test looks at IsDrawnSmall on the textures
        // afterwards.
        Preloader.Prepare(PixelsPerUnit);

        Assert.Equal((true, true, false), (logo.Texture!.IsDrawnSmall, success.Texture!.IsDrawnSmall, rock.Texture!.IsDrawnSmall));
    }

    [Fact]
    public void WhatIsPutInTheSceneThatARunStartsInIsLoadedAtTheFirstDrawing()
    {
        // As the last run's drawings left it.
        Preloader.IsDue = false;
        // No Scenes.Load follows, so the flag cleared above has to be raised again by the start or
        // by what is put in after it, not by a change of scene that the test asks for.
        Engine.Start(new HostServices { DataFolder = Folder.FullName, Files = new PackagedFolder(Path.Combine(Folder.FullName, "packaged")) },
            Catalog);
        SpriteFrame logo = "Door/Logo";
        var door = Sprite("door", logo).With(new KeepsSpritesLoaded(SpriteSet.Named("Door").Frames)).Spawn();
        Scenes.KeepAcrossLoads(door);

        Assert.True(Preloader.IsDue);
        Assert.Contains(logo.Texture!, Preloader.Prepare(PixelsPerUnit).Keys);
    }

    /// <summary>
    /// Rehearses three sprites at once: the rock is loaded but switched off, the logo is
    /// see-through and not loaded, and the scene's own tree is not loaded. Only the rock may leave
    /// a mark, and the nodes and the painter must come out as they went in.
    /// </summary>
    [Fact]
    public void ARehearsalDrawsWhatIsSwitchedOffOrSeeThroughWithTheLoadedPicturesAloneOnceTheSurfaceCanBeDrawnOn()
    {
        SpriteFrame rock = "Plain/Rock", logo = "Door/Logo", tree = "Plain/Tree";
        Scenes.Load("game");
        Engine.Step();
        Node("holder").WithChildren(Sprite("off", rock).As(out var off)).Spawn();
        off.SetActive(false);
        var faded = Sprite("faded", logo).Spawn().Require<SpriteRenderer>();
        faded.Alpha = 0;
        // Asking for the pixels loads the texture, and it is done for the rock alone.
        _ = rock.Texture!.Pixels();
        using var surface = SKSurface.Create(new SKImageInfo(Screen.Width, Screen.Height));
        surface.Canvas.Clear(SKColors.Transparent);
        var painter = new Painter();
        painter.Begin(surface, null, Matrix3x2.CreateScale(PixelsPerUnit));
        using var middle = new SKBitmap(1, 1);
        // Reads the one pixel in the middle of the surface. A read that fails gives an empty
        // colour, which cannot pass for teal.
        SKColor Middle() => surface.ReadPixels(middle.Info, middle.GetPixels(), middle.RowBytes, Screen.Width / 2, Screen.Height / 2)
            ? middle.GetPixel(0, 0)
            : SKColors.Empty;

        // Clipped away, as when the screen is only gone through: nothing is drawn, and it waits for a drawing.
        Rehearsal.IsDue = true;
        // Save and Restore bracket the empty clip, so that the second run finds the canvas open
        // again.
        surface.Canvas.Save();
        surface.Canvas.ClipRect(SKRect.Empty);
        Rehearsal.Run(painter, Scenes.Loaded[^1].Roots);
        surface.Canvas.Restore();
        Assert.True(Rehearsal.IsDue);
        Assert.Equal(0, Middle().Alpha);

        // The switched-off rock is drawn, and what is not loaded stays so: a rehearsal holds no more than the scene has loaded.
        Rehearsal.Run(painter, Scenes.Loaded[^1].Roots);
        Assert.False(Rehearsal.IsDue);
        Assert.Equal(SKColors.Teal, Middle());
        Assert.False(logo.Texture!.IsLoaded || tree.Texture!.IsLoaded);
        // The alpha of 0 and the switched-off state are what the test set, so whatever the
        // rehearsal changes in order to draw has to be put back.
        Assert.Equal((0f, false), (faded.Alpha, off.ActiveSelf));
        // The view must be the one given to Begin, or the drawing that follows a rehearsal would
        // be placed wrongly.
        Assert.Equal(Matrix3x2.CreateScale(PixelsPerUnit), painter.View);
    }

    [Fact]
    public void ARehearsalDrawsEachPictureThatASpriteHoldsAndLeavesItShowingItsOwn()
    {
        SpriteFrame rock = "Plain/Rock", lamp = "Lit/Lamp";
        Scenes.Load("game");
        Engine.Step();
        // The sprite's own rock is also in the list, after the lamp. Were it drawn again in its
        // turn, it would cover the lamp and leave the middle teal.
        var sprite = Sprite("lamp", rock).With(new HoldsSprites(lamp, rock)).Spawn().Require<SpriteRenderer>();
        // Both pictures are loaded by hand, as a rehearsal passes over what is not loaded; the
        // scene's tree is left out in that way.
        _ = (rock.Texture!.Pixels(), lamp.Texture!.Pixels());
        using var surface = SKSurface.Create(new SKImageInfo(Screen.Width, Screen.Height));
        surface.Canvas.Clear(SKColors.Transparent);
        var painter = new Painter();
        painter.Begin(surface, null, Matrix3x2.CreateScale(PixelsPerUnit));

        Rehearsal.IsDue = true;
        Rehearsal.Run(painter, Scenes.Loaded[^1].Roots);

        // The lit lamp was drawn where the rock had been, as the frames of an animation are, and the rock is shown again.
        using var middle = new SKBitmap(1, 1);
        Assert.True(surface.ReadPixels(middle.Info, middle.GetPixels(), middle.RowBytes, Screen.Width / 2, Screen.Height / 2));
        Assert.Equal((SKColors.Orange, rock), (middle.GetPixel(0, 0), sprite.Frame));
    }

    [Fact]
    public void ARehearsalDrawsARendererWithTheMaterialThatPlayGivesItLaterAndLeavesItWithout()
    {
        SpriteFrame rock = "Plain/Rock";
        Scenes.Load("game");
        Engine.Step();
        // The material only notes its renderers, so the proof is in DrewWith and no pixel is read.
        var coming = new NotedMaterial();
        var dim = Sprite("dim", rock).Spawn().Require<SpriteRenderer>();
        dim.MaterialToCome = coming;
        _ = rock.Texture!.Pixels();
        using var surface = SKSurface.Create(new SKImageInfo(Screen.Width, Screen.Height));
        var painter = new Painter();
        painter.Begin(surface, null, Matrix3x2.CreateScale(PixelsPerUnit));

        Rehearsal.IsDue = true;
        Rehearsal.Run(painter, Scenes.Loaded[^1].Roots);

        // The renderer was drawn with the coming material, yet its Material is still null and
        // MaterialToCome still set, so play can hand it over later.
        Assert.Equal((true, null, coming), (coming.DrewWith.Contains(dim), dim.Material, dim.MaterialToCome));
    }

    [Fact]
    public void ARehearsalDrawsWhatGrowsFromNothingAtTheSizeThatItGrowsToAndLeavesItFlat()
    {
        SpriteFrame lamp = "Lit/Lamp";
        Scenes.Load("game");
        Engine.Step();
        var flat = Node("jet").WithChildren(Sprite("steam", lamp).Scaled(0.5f)).Spawn();
        // A scale of (0, 0, 1) leaves the jet no area, and its child with it, so orange in the
        // middle can come only from drawing it at another scale.
        flat.LocalScale = Vector3.UnitZ;
        _ = lamp.Texture!.Pixels();
        using var surface = SKSurface.Create(new SKImageInfo(Screen.Width, Screen.Height));
        surface.Canvas.Clear(SKColors.Transparent);
        var painter = new Painter();
        painter.Begin(surface, null, Matrix3x2.CreateScale(PixelsPerUnit));

        Rehearsal.IsDue = true;
        Rehearsal.Run(painter, Scenes.Loaded[^1].Roots);

        using var middle = new SKBitmap(1, 1);
        Assert.True(surface.ReadPixels(middle.Info, middle.GetPixels(), middle.RowBytes, Screen.Width / 2, Screen.Height / 2));
        // Both scales are checked, as the parent's must be flat again and the child's own half
        // size must not have been touched.
        Assert.Equal((SKColors.Orange, Vector3.UnitZ, new Vector3(0.5f, 0.5f, 1)),
            (middle.GetPixel(0, 0), flat.LocalScale, flat.Children[0].LocalScale));
    }

    /// <summary>
    /// Run is given no roots at all, so the door can be drawn only because it is kept across loads.
    /// The second run raises IsDue again and must still draw nothing, as the door has had its
    /// rehearsal.
    /// </summary>
    [Fact]
    public void ATreeThatOutlastsItsScenesIsRehearsedWithTheFirstSceneAfterItAndNotAgain()
    {
        SpriteFrame lamp = "Lit/Lamp";
        Scenes.Load("game");
        Engine.Step();
        var door = Sprite("door", lamp).Spawn();
        door.LocalScale = Vector3.UnitZ;
        Scenes.KeepAcrossLoads(door);
        _ = lamp.Texture!.Pixels();
        using var surface = SKSurface.Create(new SKImageInfo(Screen.Width, Screen.Height));
        var painter = new Painter();
        using var middle = new SKBitmap(1, 1);
        SKColor RehearsedMiddle()
        {
            // Cleared on each call, or the first rehearsal's orange would still be there to be
            // read after the second.
            surface.Canvas.Clear(SKColors.Transparent);
            painter.Begin(surface, null, Matrix3x2.CreateScale(PixelsPerUnit));
            Rehearsal.IsDue = true;
            Rehearsal.Run(painter, []);
            return surface.ReadPixels(middle.Info, middle.GetPixels(), middle.RowBytes, Screen.Width / 2, Screen.Height / 2)
                ? middle.GetPixel(0, 0)
                : SKColors.Empty;
        }

        // The tuple is evaluated from left to right, so the scale is read after the rehearsal and
        // shows that the door was left flat.
        Assert.Equal((SKColors.Orange, Vector3.UnitZ), (RehearsedMiddle(), door.LocalScale));
        Assert.Equal(0, RehearsedMiddle().Alpha);
    }

    /// <summary>
    /// A picture is reduced to just the detail that the screen shows of it, the more of its two sides, but is not copied for a
    /// small saving nor below half its size.
    /// </summary>
    [Theory]
    [InlineData(600, 0.6f)]
    [InlineData(750, 0.75f)]
    [InlineData(850, 1f)]
    [InlineData(200, 0.5f)]
    public void APictureIsReducedToTheDetailThatTheScreenShows(float pixelsDrawn, float reduction) =>
        Assert.Equal(reduction, Texture.ReductionFor(new Vector2(1000, 500), new Vector2(pixelsDrawn, pixelsDrawn / 4)), 3);

    /// <summary>
    /// A picture decoded for a smaller drawing comes out at the reduced size with its colours where they were, whether its format is
    /// decoded straight to that size or reduced after; and one whose pixels cannot be read comes out clear rather than as stray memory.
    /// </summary>
    [Theory]
    [InlineData(SKEncodedImageFormat.Webp, 0)]
    [InlineData(SKEncodedImageFormat.Png, 0)]
    [InlineData(SKEncodedImageFormat.Png, 0.5)]
    public void APictureDecodedForASmallerDrawingComesOutReducedWithItsColours(SKEncodedImageFormat format, double damagedFrom)
    {
        using (var surface = SKSurface.Create(new SKImageInfo(200, 100)))
        {
            surface.Canvas.Clear(SKColors.Red);
            surface.Canvas.DrawRect(100, 0, 100, 100, new SKPaint { Color = SKColors.Blue });
            using var image = surface.Snapshot();
            using var encoded = image.Encode(format, 100);
            var bytes = encoded.ToArray();
            // Overwrites a quarter of the file from the given fraction on: with 0.5 and 400 bytes,
            // those from 200 to 299. The head, which holds the picture's size, stays readable
            // while the pixel data does not.
            if (damagedFrom > 0)
                Array.Fill(bytes, (byte)0x5A, (int)(damagedFrom * bytes.Length), bytes.Length / 4);
            // The file goes beside the Door pictures but not into the set's record, so it is
            // reached by its path alone.
            File.WriteAllBytes(Path.Combine(Folder.FullName, "packaged/sprites/Door/Split.pic"), bytes);
        }

        // The source is 200 by 100, so 100 by 50 asks for just half of each side.
        var (decoded, isReduced) = new Texture("sprites/Door/Split.pic").DecodeFor(new Vector2(100, 50), isWhole: false);
        using (decoded)
        {
            Assert.Equal((100, 50, true), (decoded.Width, decoded.Height, isReduced));
            using var pixels = decoded.PeekPixels();
            // The colours meet at x = 50 in the reduced picture; 20 and 80 lie well clear of the
            // seam, where resampling may blend them.
            var (left, right) = (pixels.GetPixelColor(20, 25), pixels.GetPixelColor(80, 25));
            if (damagedFrom > 0)
            {
                // Each pixel is compared as one whole number, so alpha has to be zero along with
                // the colours.
                Assert.DoesNotContain(pixels.GetPixelSpan<uint>().ToArray(), pixel => pixel != 0);
                return;
            }

            // The bounds leave room for slight shifts of colour from encoding and scaling, but not
            // for red and blue changing places.
            Assert.True(left.Red > 240 && left.Blue < 16 && right.Blue > 240 && right.Red < 16, $"{left} and {right}");
        }
    }

    /// <summary>
    /// Steps the engine first, so that what a test has just changed is in the drawing. The surface
    /// is thrown away: the tests want what a drawing does to the loaded textures and still
    /// pictures, not its image.
    /// </summary>
    private static void Draw()
    {
        Engine.Step();
        using var surface = SKSurface.Create(new SKImageInfo(Screen.Width, Screen.Height));
        SceneRenderer.Draw(surface, Screen.Width, Screen.Height);
    }

    private static void WriteSet(DirectoryInfo packaged, string set, params string[] names) => WriteSet(packaged, set, SKColors.Teal, names);

    private static void WriteSet(DirectoryInfo packaged, string set, SKColor color, params string[] names)
    {
        // ToArray makes each picture once; a lazy query would draw new ones at each pass, and the
        // loop below would dispose of those instead.
        var pictures = names.Select(name =>
        {
            using var surface = SKSurface.Create(new SKImageInfo(100, 100));
            surface.Canvas.Clear(color);
            return (name, surface.Snapshot());
        }).ToArray();
        // The pictures are encoded and measured in this call, so they may be disposed of only
        // after it.
        PackagedPictures.WriteSet(packaged, set, pictures);
        foreach (var (_, picture) in pictures)
            picture.Dispose();
    }

    // Notes the renderers that it draws.
    private sealed class NotedMaterial : Material
    {
        public HashSet<Renderer> DrewWith { get; } = [];

        /// <summary>
        /// Called for each pass of a renderer; the set keeps one entry however many passes there
        /// are.
        /// </summary>
        internal override void Begin(Painter painter, Renderer renderer, int pass) => DrewWith.Add(renderer);
    }

    // Notes, as the scene on top is built, whether a picture of the scenes below is still held.
    private sealed class LoadedWhenBuilt(SpriteFrame frame) : Component
    {
        /// <summary>
        /// Static because the scene's factory creates the component and the test has no reference
        /// to it. It is null until the first one is created.
        /// </summary>
        public static bool? WasLoaded { get; private set; }

        protected override void OnCreated() => WasLoaded = frame.Texture!.IsLoaded;
    }
}
