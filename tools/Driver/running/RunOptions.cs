namespace Driver;

/// <summary>The values of the options that every command takes.</summary>
public sealed record RunOptions
{
    public int Seed { get; init; } = 1;
    public string Language { get; init; } = "en";
    public (int Width, int Height) Size { get; init; } = (1280, 720);
    public string? DataFolder { get; init; }
    public string? FilmFolder { get; init; }
    public float FilmInterval { get; init; } = 1;
    public string? SoundFile { get; init; }
    public float Pace { get; init; } = Hand.Pause;
    public int Jobs { get; init; } = 1;
    public string? CaseName { get; init; }
    public bool IsVerbose { get; init; }

    /// <summary>What draws the pictures that are taken.</summary>
    public RendererChoice Renderer { get; init; } = RendererChoice.Cpu;

    /// <summary>
    /// Whether the case is played once by each renderer, in a run of its own, and what they show is held against each other. The run that
    /// compares plays nothing itself.
    /// </summary>
    public bool ComparesRenderers { get; init; }

    /// <summary>Whether every frame is compared, drawn as the window draws it, rather than the filmed moments alone.</summary>
    public bool ComparesEveryFrame { get; init; }

    /// <summary>In a comparison, the renderer of this run of the two, which sends what it shows along the channel of this name.</summary>
    public (RendererChoice Renderer, string Channel)? ParityRun { get; init; }

    /// <summary>Whether the run needs an OpenGL window, or a display for the run of its comparison that has one.</summary>
    public bool NeedsOpenGl => Renderer == RendererChoice.Gl || (ComparesRenderers && ParityRun?.Renderer != RendererChoice.Cpu);

    public LocalizedValue GameLanguage =>
        Language switch { "es" => LocalizedValue.Spanish, "ko" => LocalizedValue.Korean, _ => LocalizedValue.English };

    /// <summary>For one case of several, whose film and sound must not replace the others'.</summary>
    public RunOptions ApartFor(string caseName) => this with
    {
        FilmFolder = FilmFolder is null ? null : Path.Combine(FilmFolder, Pictures.FileName(caseName)),
        SoundFile = Path.ChangeExtension(SoundFile, $"{Pictures.FileName(caseName)}.wav"),
    };
}
