/*
 * Collects the sprites and templates that match the patterns, lets each one play for a while, and
 * draws it into a square cell of a contact sheet. Matching wraps sprites as templates, so the loop
 * in MakeSheet treats both kinds alike, with one subject alive at a time. Attempt gathers failures
 * along the way, and they fail the case only after the sheet has been flushed.
 */
using System.CommandLine;
using System.IO.Enumeration;
using SkiaSharp;

namespace Driver;

/// <summary>Makes a contact sheet of the sprites and templates whose names match.</summary>
public sealed class SheetCommand : DriverCommand
{
    private const int PageWidth = 1920;
    private const int PageHeight = 1500;
    private const int MaxColumns = 10;
    private const float Margin = 1.06f;
    private const float MaxMagnification = 2;

    private readonly Argument<string[]> patterns = new("pattern")
    {
        Description = "Sprites as Set/name, or templates; * and ? are wildcards.",
        Arity = ArgumentArity.OneOrMore,
    };

    private readonly Option<int?> columns = new("--columns") { Description = "Cells to a row; fewer are larger." };
    private readonly Option<float> after = new("--after") { Description = "Seconds that each template plays first." };
    private readonly Option<string> over = new("--over") { Description = "A scene to open first, for templates that need one." };
    private readonly Option<string> output = new("--output", "-o") { Description = "A .png or .jpg file.", Required = true };

    public SheetCommand() : base("sheet", "Makes a contact sheet of the sprites and templates whose names match.")
    {
        Add(patterns);
        Add(columns);
        Add(after);
        Add(over);
        Add(output);
    }

    public override IEnumerable<Case> Cases(ParseResult arguments) => [new Case("sheet", session => MakeSheet(session, arguments))];

    private void MakeSheet(Session session, ParseResult arguments)
    {
        var subjects = arguments.GetRequiredValue(patterns).SelectMany(Matching).ToList();
        // Picks the number of columns that makes square cells fill one page: 20 subjects give the
        // root of 25.6, about 5.06, rounded up to 6. The cells are then 320 wide, with 4 rows to a
        // page.
        var filling = (int)Math.Ceiling(Math.Sqrt((double)subjects.Count * PageWidth / PageHeight));
        // Only the computed number is held between 2 and MaxColumns; a number given by option just
        // has to be at least 1.
        var across = Math.Max(1, arguments.GetValue(columns) ?? Math.Clamp(filling, 2, MaxColumns));
        var cell = PageWidth / across;
        var sheet = new ContactSheet(arguments.GetRequiredValue(output), cell, cell, across, Math.Max(1, PageHeight / cell));
        if (arguments.GetValue(over) is { } scene)
            session.Open(scene);

        List<string> faults = [];
        foreach (var subject in subjects)
        {
            var shown = subject.Instantiate();
            // Waits for one frame's time at least, even when the option is absent and its value is
            // 0.
            Attempt(subject, faults, () => session.Wait(Math.Max(arguments.GetValue(after), Time.UnscaledDelta)));
            using var picture = Portray(shown, cell);
            sheet.Add(subject.Name, picture);
            shown.SetActive(false);
            shown.Destroy();
            Attempt(subject, faults, session.Step);
        }

        sheet.Flush();
        // Comes after the flush, so the sheet is there to look at even when the case fails.
        session.Expect(faults.Count == 0, string.Join('\n', faults));
    }

    private static List<Template> Matching(string pattern)
    {
        var sprites = SpriteSet.All.SelectMany(set => set.Frames)
            .Select(frame => new Template($"{frame}", () => Sprite(frame.Name, frame)));
        var found = sprites.Concat(Catalog.Current.Templates)
            .Where(each => FileSystemName.MatchesSimpleExpression(pattern, each.Name))
            .ToList();
        return found.Count > 0 ? found : throw new UsageException($"No sprite or template matches '{pattern}'.");
    }

    // One faulty template should not keep the others off the sheet.
    private static void Attempt(Template subject, List<string> faults, Action play)
    {
        try
        {
            play();
        }
        catch (RunFailedException fault)
        {
            // Only a RunFailedException is collected; an exception of another kind ends the case.
            faults.Add($"{subject.Name}: {fault.Message}");
        }
    }

    private static SKImage Portray(SceneObject shown, int cell)
    {
        using var surface = SKSurface.Create(new SKImageInfo(cell, cell));
        surface.Canvas.Clear(new SKColorF(Exhibit.Backing.R, Exhibit.Backing.G, Exhibit.Backing.B));
        if (Exhibit.BoundsOf(shown) is { } bounds)
        {
            // The region is square like the cell, so nothing is distorted, and its lower limit
            // caps the enlargement. In a cell of 320, an object 100 wide would need 106 but gets
            // 160, and so appears at twice its size; one 400 wide gets 424 and is shrunk.
            var side = Math.Max(Math.Max(bounds.Width, bounds.Height) * Margin, cell / MaxMagnification);
            SceneRenderer.DrawRegion(surface, Rect.Around(bounds.Center, new Vector2(side)), Layers.All, shown);
        }

        return surface.Snapshot();
    }
}
