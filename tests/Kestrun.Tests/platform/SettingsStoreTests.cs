using Kestrun.Platform;

namespace Kestrun.Tests;

public sealed class SettingsStoreTests : EngineTest
{
    private string File => Path.Combine(Folder.FullName, "settings.json");

    [Fact]
    public void ValuesSurviveUnderAnyKey()
    {
        const string Key = "SpaceGarbage_\"../Zoë\n";
        new SettingsStore(File).SetInt(Key, 7);
        new SettingsStore(File).SetFloat("volume", -3.5f);

        var reopened = new SettingsStore(File);
        Assert.Equal((7, -3.5f, 4), (reopened.GetInt(Key), reopened.GetFloat("volume"), reopened.GetInt("absent", 4)));
    }

    [Theory]
    [InlineData("")]
    [InlineData("{\"a\": 1,")]
    [InlineData("[1]")]
    [InlineData("{\"a\": \"text\"}")]
    public void ADamagedFileIsKeptAsideAndDefaultsAreUsed(string damaged)
    {
        System.IO.File.WriteAllText(File, damaged);

        Assert.False(new SettingsStore(File).HasKey("a"));
        Assert.Equal(damaged, System.IO.File.ReadAllText(File + ".damaged"));
    }
}
