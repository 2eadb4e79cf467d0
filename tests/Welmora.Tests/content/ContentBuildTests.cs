/*
 * Runs the content build's steps on small sources and inspects what they package. WriteSource puts
 * a file under the content folder of a temporary root, a step runs with a BuildContext for that
 * root, and the test reads the result under artifacts/packaged. Sprites go through Build, which
 * packages them and then clears stale files, while tests about drawing alone call the rasteriser
 * and touch no files.
 */
using System.Text.Json;
using ContentBuilder;
using ContentBuilder.Art;
using Kestrun.Drawing;
using SkiaSharp;
using static ContentBuilder.Art.Draw;
using ArtSprite = ContentBuilder.Art.Sprite;

namespace Welmora.Tests.Content;

public sealed class ContentBuildTests : IDisposable
{
    /// <summary>
    /// The \n in the English text is a JSON escape here, since a raw string leaves it as two
    /// characters.
    /// </summary>
    private const string Greeting = """{ "hello": { "es": "¡Hola!", "en": "Hello\nthere", "ko": "안녕" } }""";

    /// <summary>
    /// The test framework creates a new instance for each test, so no test sees another's files;
    /// Dispose removes the folder.
    /// </summary>
    private readonly string root = Directory.CreateTempSubdirectory("content-build").FullName;

    public void Dispose() => Directory.Delete(root, recursive: true);

    [Fact]
    public void TextsOfAllFoldersAreMergedPerLanguage()
    {
        WriteSource("menus/texts.json", Greeting);
        WriteSource("shop/lives.texts.json", """{ "life": { "es": "Vida", "en": "Life", "ko": "생명" } }""");

        new TextStep().Run(new BuildContext(root));

        var items = JsonElement.Parse(File.ReadAllText(Packaged("localizedText_korean_29.json"))).GetProperty("items").EnumerateArray();
        Assert.Equal(["hello=안녕", "life=생명"], items.Select(item => $"{item.GetProperty("key")}={item.GetProperty("value")}"));
    }

    [Theory]
    [InlineData("""{ "bye": { "es": "Adiós", "en": "Bye" } }""", "bye: no \"ko\" text")]
    [InlineData("""{ "bye": { "es": "Adiós", "en": "Bye ☃", "ko": "안녕" } }""", "bye: no font has '☃'")]
    [InlineData(Greeting, "hello: the key is already in")]
    [InlineData("{\n\"bye\": oops }", "line 2")]
    public void AFaultyTextNamesItsFileAndEntry(string texts, string complaint)
    {
        WriteSource("menus/texts.json", Greeting);
        var file = WriteSource("shop/texts.json", texts);

        var fault = Assert.Throws<ContentException>(() => new TextStep().Run(new BuildContext(root)));

        // The message has to start with the full path of the shop file, even for the repeated key,
        // where the file read later is the one to blame.
        Assert.StartsWith($"{file}: {complaint}", fault.Message);
    }

    [Fact]
    public void AnSvgFileKeepsItsSizePivotAndBorder()
    {
        // The fill refers to #Red, which the file does not define, so the build has to supply the
        // paint.
        var file = WriteSource("Set/flag.svg", """
            <svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 40 20" data-pivot="10 20" data-border="1 2 3 4" data-density="2">
              <rect width="20" height="10" fill="url(#Red)"/>
            </svg>
            """);

        Build(SvgFile.Read(file));

        var record = Assert.Single(JsonSerializer.Deserialize<SpriteRecord[]>(File.ReadAllText(Packaged("sprites/Set.json")))!);
        // The pivot becomes a fraction measured from the bottom left: 10 of 40 gives 0.25, and 20
        // down from the top of a height of 20 gives 0.
        Assert.Equal(("flag", 40f, 20f, 0.25f, 0f), (record.Name, record.Width, record.Height, record.PivotX, record.PivotY));
        Assert.Equal([1f, 2f, 3f, 4f], record.Border!);
        using var image = SKBitmap.Decode(Packaged(record.Image));
        Assert.Equal((80, 40), (image.Width, image.Height));
        // At density 2, pixel (20, 10) is the point (10, 5) inside the rectangle, and pixel (60,
        // 30) is (30, 15) outside it.
        Assert.True(image.GetPixel(20, 10) is { Alpha: 255, Red: > 200, Green: < 140 });
        Assert.Equal(0, image.GetPixel(60, 30).Alpha);
    }

    [Fact]
    public void ASecondBuildRedrawsWhatChangedAndRemovesWhatIsGone()
    {
        static ArtSprite Disc(string name, Paint paint) => new(name, 20, 20, Circle(9).Fill(paint));
        // A gradient between two equal colours is flat, so the repainted disc can be compared with
        // an exact colour.
        Build(Disc("kept", Red), Disc("changed", Vertical("#ff0000", "#ff0000")), Disc("gone", Red));
        // The time is noted before the second build; an unchanged sprite must keep it, which shows
        // that its file was not written again.
        var keptAt = File.GetLastWriteTimeUtc(Packaged("sprites/Set/kept.png"));

        Build(Disc("kept", Red), Disc("changed", Vertical("#0000ff", "#0000ff")));

        Assert.Equal(keptAt, File.GetLastWriteTimeUtc(Packaged("sprites/Set/kept.png")));
        using var changed = SKBitmap.Decode(Packaged("sprites/Set/changed.png"));
        Assert.Equal(SKColors.Blue, changed.GetPixel(15, 15));
        Assert.False(File.Exists(Packaged("sprites/Set/gone.png")));
    }

    /// <summary>
    /// The unclosed element is checked only up to the sprite's name, because the rest of that
    /// message is the XML reader's own.
    /// </summary>
    [Fact]
    public void AFaultySpriteNamesItsFileAndEntry()
    {
        (ArtSprite Sprite, string Complaint)[] cases =
        [
            (new("pet", 20, 20, Picture("gryphon", 20)), "pet: there is no picture \"gryphon\""),
            (new("pet", 20, 20, """<circle r="5" fill="url(#tartan)"/>"""), "pet: nothing defines #tartan"),
            (new("pet", 20, 20, "<g>"), "pet: "),
            (new("pet", 20, 20, "") { Border = 11 }, "pet: the border is larger"),
            (new("../pet", 20, 20, ""), "../pet: a name is made of"),
            (new("First", 20, 20, ""), "First: Set already has first"),
        ];
        foreach (var (sprite, complaint) in cases)
        {
            // Each case is built after a valid sprite called first, which is what makes First
            // clash: names that differ only in case count as the same. ThrowsAny is needed because
            // the exception's type varies with the fault.
            var fault = Assert.ThrowsAny<Exception>(() => Build(new("first", 20, 20, ""), sprite));
            Assert.Contains($"{nameof(ContentBuildTests)}.cs: {complaint}", fault.Message);
        }
    }

    // The gorilla has stray copies of itself outside its square; the others are filled with gradients.
    [Theory]
    [InlineData("gorilla")]
    [InlineData("jellyfish")]
    [InlineData("toucan")]
    public void APictureAndItsRecolouredCopyLeaveEachOtherAlone(string name)
    {
        static SKBitmap Render(string svg) => Rasteriser.Render(new ArtSprite("pair", 64, 256, svg) { Density = 1 });
        // Coordinates start at the canvas centre, so a 64-unit picture at -40 spans -72 to -8 and
        // its copy spans 8 to 72. Neither touches the middle line.
        var (plain, dyed) = (Picture(name, 64).At(0, -40), Picture(name, 64, Recolour.To("#ff0000")).At(0, 40));

        using var first = Render(plain);
        using var second = Render(dyed);
        using var both = Render(plain + dyed);

        // Pixels are stored row by row, so the first 64 * 128 = 8192 of them are the upper half.
        var half = both.Width * both.Height / 2;
        // If one picture's definitions took the place of the other's, the joined drawing would
        // differ from the two separate ones.
        Assert.Equal([.. first.Pixels[..half], .. second.Pixels[half..]], both.Pixels);
        Assert.All(first.Pixels[half..], pixel => Assert.Equal(0, pixel.Alpha));
        // No opaque pixel may remain clearly bluer than it is red, or the recolouring missed a
        // part.
        Assert.DoesNotContain(second.Pixels, pixel => pixel.Alpha == 255 && pixel.Blue > pixel.Red + 40);
    }

    [Fact]
    public void EffectsLeaveHiddenWhatAClipHides()
    {
        // The box fills the whole canvas but shows only within a circle of radius 8. Pixel (6, 6)
        // is inside the box and about 36 units from the centre, so it shows up if an effect
        // ignores the clip.
        var clipped = Circle(8).Clip(Box(64, 64).Fill(Red));
        string[] effects =
        [
            clipped.Outlined(), clipped.Shadowed(3), clipped.Glowing(Ink, 2), clipped.Tinted(Ink), clipped.Saturated(0), clipped.Blurred(2),
            clipped.Outlined().Shadowed(3),
        ];
        foreach (var svg in effects)
        {
            using var image = Rasteriser.Render(new ArtSprite("spot", 64, 64, svg) { Density = 1 });
            Assert.Equal((255, 0), (image.GetPixel(32, 32).Alpha, image.GetPixel(6, 6).Alpha));
        }
    }

    private void Build(params ArtSprite[] sprites)
    {
        // A new context for each call makes two calls act like two separate builds over the same
        // folder.
        var context = new BuildContext(root);
        SpriteStep.Package(context, [.. sprites.Select(sprite => ("Set", sprite))]);
        // Stale files can be told only after packaging, when the context knows what this build
        // produced.
        context.RemoveStaleFiles();
    }

    private string Packaged(string path) => Path.Combine(root, "artifacts", "packaged", path);

    private string WriteSource(string path, string text)
    {
        var file = Path.GetFullPath(Path.Combine(root, "content", path));
        Directory.CreateDirectory(Path.GetDirectoryName(file)!);
        File.WriteAllText(file, text);
        return file;
    }
}
