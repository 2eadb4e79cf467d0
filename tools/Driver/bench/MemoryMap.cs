namespace Driver;

/// <summary>
/// What the process's resident memory is made of, read from the kernel's map of it: the C heap's first arena, blocks of a megabyte or
/// more that are not files (pictures, surfaces, the other arenas and the collector's regions), compiled code, the files of the software
/// renderer's library and of its compiler, other files, and the rest.
/// </summary>
public sealed record MemoryMap(
    double Heap, double LargeBlocks, int LargeBlockCount, double JitCode, double Renderer, double Libraries, double Rest)
{
    /// <summary>Parts of the names of the files that Mesa draws with: its drivers, its dispatch and its compiler's library.</summary>
    private static readonly string[] RendererFiles = ["_dri.so", "libgallium", "libLLVM", "libglapi", "GLX_mesa", "EGL_mesa"];

    private const double Megabyte = 1 << 20;
    private const long LargeBlockBytes = 1 << 20;

    public static MemoryMap? OfThisProcess() =>
        File.Exists("/proc/self/smaps") ? Read(File.ReadLines("/proc/self/smaps")) : null;

    /// <summary>Sums the resident kilobytes of each mapping of a listing in the kernel's format by what the mapping is.</summary>
    public static MemoryMap Read(IEnumerable<string> smaps)
    {
        long heap = 0, large = 0, jit = 0, renderer = 0, libraries = 0, rest = 0;
        var (count, size, name) = (0, 0L, "");
        foreach (var line in smaps)
        {
            var fields = line.Split(' ', 6, StringSplitOptions.RemoveEmptyEntries);
            if (fields.Length >= 5 && fields[0].Contains('-') && !fields[0].EndsWith(':'))
            {
                var ends = fields[0].Split('-');
                size = Convert.ToInt64(ends[1], 16) - Convert.ToInt64(ends[0], 16);
                name = fields.Length == 6 ? fields[5].Trim() : "";
                continue;
            }

            if (fields is not ["Rss:", var kilobytes, ..])
                continue;
            var bytes = long.Parse(kilobytes) * 1024;
            if (name == "[heap]")
                heap += bytes;
            else if (name.Contains("doublemapper"))
                jit += bytes;
            else if (name == "" && size >= LargeBlockBytes)
                (large, count) = (large + bytes, count + (bytes > 0 ? 1 : 0));
            else if (name.StartsWith('/') && Array.Exists(RendererFiles, part => name.Contains(part, StringComparison.Ordinal)))
                renderer += bytes;
            else if (name.StartsWith('/'))
                libraries += bytes;
            else
                rest += bytes;
        }

        return new MemoryMap(
            heap / Megabyte, large / Megabyte, count, jit / Megabyte, renderer / Megabyte, libraries / Megabyte, rest / Megabyte);
    }

    public override string ToString() =>
        $"heap {Heap:0.0}, {LargeBlockCount} blocks of 1 MB or more {LargeBlocks:0.0}, JIT code {JitCode:0.0}, "
        + $"the renderer's files {Renderer:0.0}, other files {Libraries:0.0}, rest {Rest:0.0} MB";
}
