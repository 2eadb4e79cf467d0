using Kestrun.Platform;

namespace Kestrun.Tests;

public sealed class PackagedFolderTests : EngineTest
{
    [Theory]
    [InlineData("fonts/Bold.ttf")]
    [InlineData("sprites/Kit/atlas.json")]
    [InlineData("Welmora_main.sqlite")]
    public void A_missing_file_is_named_as_the_installation_s_damage_however_deep_it_is_wrapped(string path)
    {
        Directory.CreateDirectory(Path.Combine(Folder.FullName, "fonts"));
        File.WriteAllText(Path.Combine(Folder.FullName, "fonts", "Regular.ttf"), "kept");
        var files = new PackagedFolder(Folder.FullName);

        var missing = Assert.Throws<MissingPackagedFileException>(() => files.OpenRead(path));
        Assert.Equal($"The game's file '{path}' is missing: install the game again.", missing.Message);
        Exception wrapped = new AggregateException(new InvalidOperationException("first"),
            new TypeInitializationException("Fonts", new IOException("Error unpacking", missing)));
        Assert.Same(missing, MissingPackagedFileException.In(wrapped));

        using var kept = files.OpenRead("fonts/Regular.ttf");
        Assert.Null(MissingPackagedFileException.In(new IOException("Disk full", new FileNotFoundException("elsewhere"))));
    }
}
