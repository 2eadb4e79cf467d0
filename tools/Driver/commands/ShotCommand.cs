/*
 * Decides whether the given name is a scene or a template, brings it up, plays it for a while with
 * optional taps, and saves the screen. Cases settles the names and rejects unknown ones before
 * anything is opened. Shoot then receives a scene, a template or both; a template without a scene
 * gets a plain backing instead.
 */
using System.CommandLine;

namespace Driver;

/// <summary>Takes a picture of a scene opened alone, or of a template.</summary>
public sealed class ShotCommand : DriverCommand
{
    private readonly Argument<string> subject = new("name") { Description = "A scene or a template." };
    private readonly Option<float> after = new("--after") { Description = "Seconds to play first.", DefaultValueFactory = _ => 1 };
    private readonly Option<string> over = new("--over") { Description = "The scene to show a template in." };
    private readonly Option<string> output = new("--output", "-o") { Description = "A .png or .jpg file.", Required = true };

    private readonly Option<string[]> taps = new("--tap")
    {
        Description = "An object to tap, by name or path, before waiting again; may be repeated.",
    };

    public ShotCommand() : base("shot", "Takes a picture of a scene opened alone, or of a template.")
    {
        Add(subject);
        Add(after);
        Add(over);
        Add(taps);
        Add(output);
    }

    public override IEnumerable<Case> Cases(ParseResult arguments)
    {
        var name = arguments.GetRequiredValue(subject);
        // A scene takes precedence over a template of the same name. A name that is neither leaves
        // the template null, is taken for a scene below, and fails the check there.
        var template = Catalog.Current.SceneNames.Contains(name) ? null : Template.Find(name);
        var scene = template is null ? name : arguments.GetValue(over);
        if (scene is not null && !Catalog.Current.SceneNames.Contains(scene))
            throw new UsageException($"There is no scene or template '{scene}'. Scenes: {string.Join(", ", Catalog.Current.SceneNames)}");
        yield return new Case(name, session => Shoot(session, scene, template, arguments));
    }

    private void Shoot(Session session, string? scene, Template? template, ParseResult arguments)
    {
        try
        {
            if (scene is null)
                SpawnBacking();
            else
                session.Open(scene);
            if (template is not null)
                Show(template);
            // The same delay applies before the first tap and again after each one, so two taps
            // wait three times in all.
            session.Wait(arguments.GetValue(after));
            foreach (var target in arguments.GetValue(taps) ?? [])
            {
                session.Hand.Tap(target);
                session.Wait(arguments.GetValue(after));
            }
        }
        finally
        {
            // Saving in the finally block gives a picture of the moment of failure too, for
            // instance when a tap finds no target.
            Pictures.SaveScreen(arguments.GetRequiredValue(output));
        }
    }

    private static void SpawnBacking() =>
        SlicedSprite("Backing", "Kit/pixel", Camera.View.Width, Camera.View.Height, Camera.Center.WithZ(Camera.FarZ - 1))
            .Tinted(Exhibit.Backing)
            .Spawn();

    // A template that is drawn around its own origin is moved to the middle; one laid out in the design frame stays.
    private static void Show(Template template)
    {
        var shown = template.Instantiate();
        var middle = Exhibit.BoundsOf(shown)?.Center ?? shown.XY;
        // With the camera centred on (960, 540), a template whose bounds centre on (0, 0) is
        // nearer to the origin and is moved. One centred on (900, 500) is about 1030 from the
        // origin but only 72 from the camera's centre, so it stays.
        if (shown.XY == Vector2.Zero && middle.Length() < Vector2.Distance(middle, Camera.Center))
            shown.XY = Camera.Center - middle;
    }
}
