/*
 * Runs the scene check on a catalogue with deliberate gaps and compares the messages it collects.
 */
using ContentBuilder;
using Kestrun;
using Kestrun.Audio;
using Kestrun.Platform;

namespace Welmora.Tests;

public sealed class SceneCheckTests
{
    [Fact]
    public void Whatever_is_named_and_missing_is_reported_with_the_scene_or_template_that_names_it()
    {
        var catalog = new Catalog();
        // This template names a sprite that exists, so it must not appear among the faults.
        catalog.AddTemplate("Sound", () => Nodes.Sprite("Gear", "Kit/gear-brass-small"));
        catalog.AddTemplate("Blind", () => Nodes.Sprite("Gear", "Kit/gear-of-cheese"));
        catalog.AddTemplate("Mute", () => Nodes.Node("Bell").With(new AudioSource { Clip = AudioClip.Named("Bell of cheese") }));
        // The scene mixes a good template with a missing one, and only the missing one may be
        // reported.
        catalog.AddScene("Hollow", () => [Template.Named("Sound").Build(), Template.Named("Cheese").Build()]);

        // The faults arrive together in one AggregateException, so the check must carry on after
        // the first.
        var faults = Assert.Throws<AggregateException>(() => SceneCheck.Run(PackagedFolder.Locate(), catalog));

        // Clips that other tests have named are reported too, against the catalogue.
        Assert.Equal(
            [
                "template: Blind: There is no sprite named 'Kit/gear-of-cheese'.",
                "template: Mute: There is no clip named 'Bell of cheese'.",
                "scene: Hollow: There is no template named 'Cheese'.",
            ],
            faults.InnerExceptions.Select(fault => fault.Message).Where(message => !message.StartsWith("catalogue")));
    }
}
