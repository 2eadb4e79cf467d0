/*
 * Runs the text catalogue through faulty files, a missing package, a change of language and the
 * stored language number. The tests that need their own package restart the engine with other
 * Files and spawn a manager themselves; the rest open the main menu and use the managers found
 * there. Texts reads the current instance at each use, so it follows a restart.
 */
using Kestrun;
using Kestrun.Drawing;
using Kestrun.Platform;
using Welmora.App;
using Welmora.Foundation;
using Welmora.Windows;

namespace Welmora.Tests;

public sealed class TextCatalogueTests : ShellTest
{
    private static TzLocalizationManager Texts => TzLocalizationManager.instance;

    /// <summary>
    /// The cases are broken JSON, an item without a value, and a repeated key. In the first two "a"
    /// has no text and reads as "?!"; in the third the first value wins over the second.
    /// </summary>
    [Theory]
    [InlineData("{ not json", "not a valid text catalogue", "?!")]
    [InlineData("""{ "items": [{ "key": "a" }] }""", "not a valid text catalogue", "?!")]
    [InlineData("""{ "items": [{ "key": "a", "value": "first" }, { "key": "a", "value": "second" }] }""", "repeats the key", "first")]
    public void A_faulty_file_is_logged_and_the_catalogue_still_ends_ready(string file, string complaint, string text)
    {
        var package = Directory.CreateDirectory(Path.Combine(Host.DataFolder, "package")).FullName;
        File.WriteAllText(Path.Combine(package, "localizedText_en.json"), file);
        Start(services => services with { Files = new PackagedFolder(package) });
        Nodes.Node("Texts").With(new TzLocalizationManager()).Spawn();
        Texts.LoadLocalizedText(LocalizedValue.English);
        TakeError(complaint);
        Assert.True(Texts.GetIsReady());
        Assert.Equal(text, Texts.GetLocalizedValue("a"));
    }

    [Fact]
    public void A_file_that_cannot_be_unpacked_leaves_the_earlier_copy_in_use()
    {
        // Opening the menu with the real package comes first, because it leaves the unpacked copy
        // that the second start, whose package folder does not exist, has to fall back on.
        Open(SceneNames.MainMenu);
        Start(services => services with { Files = new PackagedFolder(Path.Combine(services.DataFolder, "nowhere")) });
        Nodes.Node("Texts").With(new TzLocalizationManager()).Spawn();
        Texts.LoadLocalizedText(LocalizedValue.English);
        TakeError("error unpacking localized json");
        Assert.Equal("Settings", Texts.GetLocalizedValue("window_setting_title"));
    }

    [Fact]
    public void A_change_of_language_reaches_every_label_even_one_that_was_inactive()
    {
        Open(SceneNames.MainMenu);
        SceneObject[] labels = [.. Enumerable.Range(0, 2)
            .Select(_ => TextNodes.LocalizedLabel("L", "window_setting_title", Styles.Body).Spawn())];
        Engine.Step();
        // One label is off while the language changes, so it has to catch up when it is switched
        // on again.
        labels[1].SetActive(false);
        // The handler is added after the English texts are in, so Events holds the Spanish change
        // alone and shows that it is announced once.
        Texts.LocalizedTextChanged += Note("changed");
        Texts.LoadLocalizedText(LocalizedValue.Spanish);
        Texts.ReloadAllTextsLoaded();
        labels[1].SetActive(true);
        Assert.All(labels, label => Assert.Equal("Ajustes", label.Require<TextRenderer>().Text));
        Assert.Equal(["changed"], Events);
    }

    /// <summary>
    /// Numbers without a language, here 0 and 99, end in English. Korean is selected for 23, yet
    /// its built-in launch text is the English one.
    /// </summary>
    [Theory]
    [InlineData(0, LocalizedValue.English, "Better with sound")]
    [InlineData(99, LocalizedValue.English, "Better with sound")]
    [InlineData(23, LocalizedValue.Korean, "Better with sound")]
    [InlineData(34, LocalizedValue.Spanish, "Mejor con sonido")]
    public void The_stored_number_picks_the_language_and_every_message_has_a_text(int stored, LocalizedValue language, string builtIn)
    {
        // The number has to be stored before the menu opens, since the language is picked during
        // that load.
        Host.Settings.SetInt("Tarvel_Localization", stored);
        Open(SceneNames.MainMenu);
        Assert.Equal(language, Texts.LocalizedValueSelected);
        Assert.Equal(builtIn, TzLocalizationManagerFirstScene.instance.GetLocalizedValue("launch_enjoy_sound_more"));
        // Keys that start with "android" are looked up in the first scene's manager and the others
        // in the main one. A result of "?!" means that the key has no text.
        Assert.All(ConfirmationWindow.localizedKeyTextInfoMap.Values, key => Assert.NotEqual(
            "?!", key.StartsWith("android")
                ? TzLocalizationManagerFirstScene.instance.GetLocalizedValue(key) : TzLocalizationManager.Localized(key, "a", "b")));
    }
}
