/*
 * Checks that SettingsStore keeps values across instances, sets an unreadable file aside and
 * refuses a folder in the file's place. Each new store on the same path stands for a restart.
 */
using Kestrun.Platform;

namespace Kestrun.Tests;

public sealed class SettingsStoreTests : EngineTest
{
    /// <summary>
    /// Hides System.IO.File within the class, hence the full names below.
    /// </summary>
    private string File => Path.Combine(Folder.FullName, "settings.json");

    [Fact]
    public void ValuesSurviveUnderAnyKey()
    {
        const string Key = "SpaceGarbage_\"../Zoë\n";
        new SettingsStore(File).SetInt(Key, 7);
        // A second store writes without losing the first one's value, and no explicit save is
        // called.
        new SettingsStore(File).SetFloat("volume", -3.5f);

        var reopened = new SettingsStore(File);
        Assert.Equal((7, -3.5f, 4), (reopened.GetInt(Key), reopened.GetFloat("volume"), reopened.GetInt("absent", 4)));
    }

    /// <summary>
    /// Covers empty, cut short, not an object, a value of the wrong type and a number out of range.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData("{\"a\": 1,")]
    [InlineData("[1]")]
    [InlineData("{\"a\": \"text\"}")]
    [InlineData("{\"a\": -1e400}")]
    public void ADamagedFileIsKeptAsideAndDefaultsAreUsed(string damaged)
    {
        System.IO.File.WriteAllText(File, damaged);

        Assert.False(new SettingsStore(File).HasKey("a"));
        Assert.Equal(damaged, System.IO.File.ReadAllText(File + ".damaged"));
    }

    [Fact]
    public void A_folder_in_the_files_place_is_refused_and_left_as_it_is()
    {
        // Creating the inner folder also makes settings.json itself a folder.
        Directory.CreateDirectory(Path.Combine(File, "inside"));

        var refusal = Assert.Throws<UnreadableSettingsException>(() => new SettingsStore(File));
        Assert.Equal($"The settings file '{File}' cannot be read: it is a folder.", refusal.Message);
        Assert.Equal(["inside"], Directory.GetFileSystemEntries(File).Select(Path.GetFileName));
        Assert.False(System.IO.File.Exists(File + ".damaged"));
    }
}
