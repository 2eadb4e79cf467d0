/*
 * Checks that missing or broken packaged files are reported as DamagedInstallationException, with
 * a message that names the file. Each test fills a temporary folder, opens it through
 * PackagedFolder and compares a bad file with a good one.
 */
using Kestrun.Drawing;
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
        // Only the fonts folder exists, so the rows cover a missing file in a present folder, in a
        // missing folder and at the root.
        Directory.CreateDirectory(Path.Combine(Folder.FullName, "fonts"));
        File.WriteAllText(Path.Combine(Folder.FullName, "fonts", "Regular.ttf"), "kept");
        var files = new PackagedFolder(Folder.FullName);

        var missing = Assert.Throws<DamagedInstallationException>(() => files.OpenRead(path));
        Assert.Equal($"The game's file '{path}' is missing: install the game again.", missing.Message);
        // The damage sits in the second inner exception, three levels down, so following
        // InnerException alone, which gives the first, would not find it.
        Exception wrapped = new AggregateException(new InvalidOperationException("first"),
            new TypeInitializationException("Fonts", new IOException("Error unpacking", missing)));
        Assert.Same(missing, DamagedInstallationException.In(wrapped));

        using var kept = files.OpenRead("fonts/Regular.ttf");
        // An ordinary missing file elsewhere must not be taken for damage.
        Assert.Null(DamagedInstallationException.In(new IOException("Disk full", new FileNotFoundException("elsewhere"))));
    }

    [Fact]
    public void A_font_cut_short_is_the_installation_s_damage_rather_than_a_face_of_the_system_s()
    {
        Directory.CreateDirectory(Path.Combine(Folder.FullName, "fonts"));
        using var installed = new MemoryStream();
        using (var font = Host.Files.OpenRead("fonts/Bold.ttf"))
            font.CopyTo(installed);
        var whole = installed.ToArray();
        File.WriteAllBytes(Path.Combine(Folder.FullName, "fonts", "Bold.ttf"), whole[..100]);
        // The same bytes uncut must load, which shows that the cut causes the failure and not the
        // folder or the font.
        File.WriteAllBytes(Path.Combine(Folder.FullName, "fonts", "Regular.ttf"), whole);
        var files = new PackagedFolder(Folder.FullName);

        var damaged = Assert.Throws<DamagedInstallationException>(() => Fonts.Load(files, "fonts/Bold.ttf"));
        Assert.Equal("The game's file 'fonts/Bold.ttf' is damaged: install the game again.", damaged.Message);
        using var kept = Fonts.Load(files, "fonts/Regular.ttf");
    }
}
