using Kestrun.Platform;

namespace Kestrun.Tests;

/// <summary>A fresh engine with an empty scene. An error in the log fails the test unless the test takes it out.</summary>
public abstract class EngineTest : IDisposable
{
    protected EngineTest()
    {
        Engine.Start(new HostServices { DataFolder = Folder.FullName }, Catalog);
        Log.Written += OnLogged;
    }

    protected DirectoryInfo Folder { get; } = Directory.CreateTempSubdirectory();
    protected Catalog Catalog { get; } = new();
    protected List<string> Errors { get; } = [];

    /// <summary>What has happened, in order, for tests to write to.</summary>
    protected List<string> Events { get; } = [];

    public void Dispose()
    {
        Log.Written -= OnLogged;
        Folder.Delete(recursive: true);
        Assert.Empty(Errors);
    }

    protected static void Run(float seconds)
    {
        for (var frames = MathF.Round(seconds * Time.FramesPerSecond); frames > 0; frames--)
            Engine.Step();
    }

    protected Action Note(string what) => () => Events.Add(what);

    protected void AssertEvents(string expected)
    {
        Assert.Equal(expected, string.Join(' ', Events));
        Events.Clear();
    }

    private void OnLogged(LogLevel level, string message)
    {
        if (level == LogLevel.Error)
            Errors.Add(message);
    }
}
