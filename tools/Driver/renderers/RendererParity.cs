using SkiaSharp;

namespace Driver;

/// <summary>
/// Draws each filmed moment of a run through both renderers and holds the pictures against each other. A pair that differs is kept
/// side by side, and fails the run at its end; with a film, every pair is kept.
/// </summary>
public sealed class RendererParity : IDisposable
{
    private const int JpegShrink = 2;

    private readonly CpuDrawer processor = new();
    private readonly GlDrawer openGl;
    private readonly string failures;
    private readonly string? film;
    private readonly int framesApart;
    private readonly List<string> faults = [];
    private int moments;

    /// <param name="failures">Where a pair that differs is kept.</param>
    /// <param name="film">Where every pair is kept, if anywhere.</param>
    public RendererParity(GlDrawer openGl, string failures, string? film, float interval)
    {
        (this.openGl, this.failures, this.film) = (openGl, failures, film);
        framesApart = (int)MathF.Ceiling(interval * Time.FramesPerSecond);
        Console.WriteLine($"      drawing by {processor.Name} and by {openGl.Name}");
    }

    public void OnFrame()
    {
        if (framesApart > 0 && Time.Frame % framesApart == 0)
            Compare($"{Time.UnscaledElapsed:0000.00}");
    }

    public void Compare(string name)
    {
        moments++;
        using var onGl = openGl.Draw();
        using var onCpu = processor.Draw();
        var difference = PictureDifference.Between(onCpu, onGl);
        var file = $"parity-{moments:000}-{Pictures.FileName(name)}";
        if (difference.IsFault)
        {
            var path = Path.GetFullPath(Path.Combine(failures, $"{file}.png"));
            using var pair = difference.SideBySide(onCpu, onGl);
            Pictures.Save(pair, path);
            faults.Add($"At {name} ({Time.UnscaledElapsed:0.0} s in '{Scenes.Loaded[^1].Name}'), {difference}: {path}");
        }
        else if (film is not null)
        {
            using var pair = difference.SideBySide(onCpu, onGl);
            using var small = Pictures.Reduced(pair, JpegShrink);
            Pictures.Save(small, Path.Combine(film, $"{file}.jpg"));
        }
    }

    /// <summary>Fails the run for the moments that the renderers drew differently.</summary>
    public void Check(Session session) =>
        session.Expect(faults.Count == 0,
            $"The processor and OpenGL drew {faults.Count} of {moments} moments differently:\n{string.Join('\n', faults)}");

    public void Dispose() => openGl.Dispose();
}
