/*
 * Checks that SceneRenderer.IsDrawingDue stays false while the visible screen is unchanged and
 * turns true after a visible change. The constructor spawns one object for each kind of thing that
 * may change and keeps those that Change will touch. Each theory row lets the scene settle, makes
 * one named change, steps the engine once and reads the flag. The second test does the same for
 * still pictures, whose takes are spread over several drawings. Settle has to come first, because
 * a freshly spawned scene still has drawings due.
 */
using Kestrun.Drawing;
using SkiaSharp;
using static Kestrun.Nodes;

namespace Kestrun.Tests;

/// <summary>A screen on which nothing changes is not drawn again, and one on which anything that shows changes is.</summary>
public sealed class RestTests : EngineTest
{
    private static readonly Vector2 Middle = new(960, 540);
    private static readonly SpriteFrame Red = Square(SKColors.Red), Blue = Square(SKColors.Blue);

    /// <summary>
    /// Kept so that Change can reach them after the scene has settled; what no row changes is
    /// spawned without a field.
    /// </summary>
    private readonly SceneObject camera, flag, tile, clipped, label, far, hidden;
    private readonly HoleMaterial hole = new() { Center = Middle, Radius = 10 };
    /// <summary>
    /// Speed is 0 so that the wave stands still: a moving one would make every frame differ, and
    /// the scene would not come to rest.
    /// </summary>
    private readonly WaveMaterial wave = new() { Speed = 0 };
    private readonly ParticleEmitter sparks = new(Red) { Speed = (10, 20) };
    private readonly ClipCamera window = new(Layers.Of(16)) { Viewport = Rect.Around(Middle, new Vector2(400)) };

    public RestTests()
    {
        camera = Node("camera").With(new Camera()).Spawn();
        flag = Sprite("flag", Red, Middle).Spawn();
        tile = TiledSprite("tile", Blue, 300, 100, (300, 300)).Spawn();
        clipped = ClippedSprite("clipped", Blue, (1500, 300)).Spawn();
        label = Label("label", "words", new TextStyle(40, Color.White), (960, 900)).Spawn();
        // The sprite is 100 units wide, so at x = -5000 it lies far left of the screen, and the
        // later move to -6000 keeps it there.
        far = Sprite("far", Red, (-5000, 0)).Spawn();
        hidden = Sprite("hidden", Red, (300, 800)).Faded(0).Spawn();
        Sprite("holed", Blue, (600, 600)).Spawn().Require<Renderer>().Material = hole;
        Sprite("wavy", Blue, (1300, 600)).Spawn().Require<Renderer>().Material = wave;
        Sprite("seen through the window", Blue, Middle + new Vector2(100, 0)).OnLayer(16).Spawn();
        Node("sparks", (1600, 900)).With(sparks).Spawn();
        Node("window").With(window).Spawn();
    }

    /// <summary>
    /// Each name must match a case in Change; the flag says whether a drawing must be due one step
    /// later. The rows with false guard against needless drawing, the others against a stale
    /// screen.
    /// </summary>
    public static TheoryData<string, bool> Changes => new()
    {
        { "nothing", false },
        { "moved", true },
        { "turned", true },
        { "tinted", true },
        { "faded", true },
        { "shown another picture", true },
        { "tile resized", true },
        { "tile scrolled", true },
        { "clipped", true },
        { "text changed", true },
        { "letter moved", true },
        { "hole widened", true },
        { "wave set going", true },
        { "sparks thrown", true },
        { "camera moved", true },
        { "camera zoomed", true },
        { "window moved", true },
        { "switched off", true },
        { "destroyed", true },
        { "added", true },
        { "moved far out of sight", false },
        { "tinted while faded out", false },
        { "given the same text", false },
    };

    [Theory]
    [MemberData(nameof(Changes))]
    public void AScreenIsDrawnAgainOnlyWhenWhatItShowsChanges(string change, bool shows)
    {
        Settle();
        // Without this check a drawing left over from settling could pass for the effect of the
        // change.
        Assert.False(SceneRenderer.IsDrawingDue);

        Change(change);
        Engine.Step();

        Assert.Equal(shows, SceneRenderer.IsDrawingDue);
    }

    [Fact]
    public void StillPicturesAreAllTakenBeforeTheScreenComesToRest()
    {
        // One more than two drawings can take, so at least three are needed: were the limit 4,
        // there would be 9 pictures. They stand in rows of seven, 250 units apart, so index 8 lies
        // at (400, 450).
        StillPicture[] stills = [.. Enumerable.Range(0, 2 * StillPicture.MostTakesPerDrawing + 1).Select(index =>
            Node($"tree {index}", (150 + 250 * (index % 7), 200 + 250 * (index / 7))).With(new StillPicture())
                .WithChildren(Sprite("a", Red).Still(), Sprite("b", Blue, (100, 0)).Still()).Spawn().Require<StillPicture>())];
        Settle();
        Assert.All(stills, still => Assert.Equal((true, 1), (still.IsShown, still.Takes)));

        // Changing one child must make its picture stale. Takes then goes from 1 to exactly 2, so
        // neither a missed nor a repeated take passes.
        foreach (var still in stills)
            still.SceneObject.Child("b").Require<Renderer>().Color = Color.Black;
        Settle();

        Assert.All(stills, still => Assert.Equal((true, 2), (still.IsShown, still.Takes)));
        Assert.False(SceneRenderer.IsDrawingDue);
    }

    /// <summary>
    /// A name without a case leaves the scene alone, which is how "nothing" works.
    /// </summary>
    private void Change(string change)
    {
        var sprite = flag.Require<SpriteRenderer>();
        var text = label.Require<TextRenderer>();
        switch (change)
        {
            case "moved": flag.X += 1; break;
            case "turned": flag.Angle = 10; break;
            case "tinted": sprite.Color = Color.Black; break;
            case "faded": sprite.Alpha = 0.5f; break;
            case "shown another picture": sprite.Frame = Blue; break;
            case "tile resized": tile.Require<TiledSpriteRenderer>().Size = new Vector2(200, 100); break;
            case "tile scrolled": tile.Require<TiledSpriteRenderer>().Scroll = new Vector2(5, 0); break;
            case "clipped": clipped.Require<ClippedSpriteRenderer>().Clip = new Rect(0, 0, 0.5f, 1); break;
            case "text changed": text.Text = "other words"; break;
            // Shifts one letter by a unit each way while the string stays the same, so comparing
            // the text alone would miss it.
            case "letter moved": text.PlaceCharacter(0, text.Characters[0].Position + Vector2.One, 0); break;
            case "hole widened": hole.Radius = 20; break;
            case "wave set going": wave.Speed = 1; break;
            case "sparks thrown": sparks.Emit(3); break;
            case "camera moved": camera.X = 5; break;
            case "camera zoomed": camera.Require<Camera>().Zoom = 1.5f; break;
            case "window moved": window.Viewport = window.Viewport.Offset(new Vector2(10, 0)); break;
            case "switched off": flag.SetActive(false); break;
            case "destroyed": flag.Destroy(); break;
            case "added": Sprite("new", Blue, (100, 100)).Spawn(); break;
            case "moved far out of sight": far.X -= 1000; break;
            // Black with alpha 0 differs from the old colour, yet the sprite stays invisible, so
            // no drawing may come due.
            case "tinted while faded out": hidden.Require<Renderer>().Color = Color.Black.WithAlpha(0); break;
            case "given the same text": text.Text = "words"; break;
        }
    }

    // As a host does: a step, and a drawing only when one is due.
    private static void Settle()
    {
        using var surface = SKSurface.Create(new SKImageInfo(Screen.Width, Screen.Height));
        // The count grows with SettlingFrames, so that a longer settling time there also lengthens
        // the wait here.
        for (var frame = 0; frame < 2 * StillPicture.SettlingFrames + 4; frame++)
        {
            Engine.Step();
            if (SceneRenderer.IsDrawingDue)
                SceneRenderer.Draw(surface, Screen.Width, Screen.Height);
        }
    }

    /// <summary>
    /// The colour's text serves as the frame's name, so Red and Blue differ in name as well as in
    /// picture. The snapshot outlives the surface, which is disposed on return.
    /// </summary>
    private static SpriteFrame Square(SKColor color)
    {
        using var surface = SKSurface.Create(new SKImageInfo(100, 100));
        surface.Canvas.Clear(color);
        return new SpriteFrame(color.ToString(), new Texture(surface.Snapshot()), new Vector2(100));
    }
}
