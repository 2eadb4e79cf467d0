namespace Driver;

/// <summary>
/// What the screen was doing in a frame, as far as its cost goes: the scene on top, the door, whether the view of the still pictures
/// moved, what they cost, and what the drawing drew.
/// </summary>
public readonly record struct Doing(
    string Stage, string Scene, string Door, bool IsMoving, int Takes, int StillsAsParts, DrawnTally Drawn, float Overdraw, string Largest,
    string Backdrop, string AsParts = "")
{
    private static int backdropsSeen, bandsSeen;

    // Paths are kept by renderer, so that a frame neither builds them again nor holds a renderer of a scene that has gone.
    private static readonly System.Runtime.CompilerServices.ConditionalWeakTable<Renderer, string> Paths = [];

    public static Doing Now(string stage, int takes)
    {
        var stills = Scenes.FindAll<StillPicture>().Where(still => still.IsInSight).ToList();
        var isMoving = stills.Exists(still => still.IsMoving) | CameraMoved();
        var asParts = stills.FindAll(still => !still.IsShown);
        return new Doing(stage, Scenes.Loaded[^1].Name, DoorState(), isMoving, takes, asParts.Count,
            SceneRenderer.Drawn with { Largest = default }, SceneRenderer.Overdraw, Describe(SceneRenderer.Drawn.Largest), Backdrops(),
            NameParts(asParts));
    }

    /// <summary>The group that it falls in: all but the counts.</summary>
    public string Group =>
        $"{(Stage == "" ? "" : $"{Stage}: ")}{Scene}, {Door}, overdraw {Bucket}, view {(IsMoving ? "moving" : "still")}"
        + (Takes > 0 ? ", stills taken" : "") + (StillsAsParts > 0 ? ", stills as parts" : "")
        + (Drawn.Emitters > 0 ? ", particles" : "") + Backdrop;

    private static string Backdrops()
    {
        var (takes, isShown, bands) = SceneRenderer.Backdrops;
        var (taken, banded) = (takes != backdropsSeen, bands != bandsSeen);
        (backdropsSeen, bandsSeen) = (takes, bands);
        return banded ? ", a band of the dim's backdrop" + (taken ? ", its last" : "") : taken ? ", dim's backdrop taken"
            : isShown ? ", dim's backdrop shown" : "";
    }

    public override string ToString() =>
        $"{Group}; drew {Drawn.Renderers} ({Drawn.Texts} texts, {Drawn.Stills} stills), left {Drawn.Hidden} hidden, overdraw {Overdraw:0.0}";

    /// <summary>The overdraw, in half screens, as "3.5-4".</summary>
    private string Bucket => $"{MathF.Floor(Overdraw * 2) / 2:0.0}-{MathF.Floor(Overdraw * 2) / 2 + 0.5f:0.0}";

    private static readonly Dictionary<string, string> Described = [];

    // The still pictures drawn as their parts, with how many parts each drew; kept once, as the descriptions are.
    private static string NameParts(List<StillPicture> stills)
    {
        if (stills.Count == 0)
            return "";
        var names = string.Join(", ", stills.Select(still =>
            $"{Paths.GetValue(still, static renderer => renderer.SceneObject.Path)} ({still.PartCount})"));
        return Described.TryGetValue(names, out var kept) ? kept : Described[names] = names;
    }

    // Rounded, so that frames that drew much the same count as one; each description is kept once, however many frames share it.
    private static string Describe(Largest largest)
    {
        var description = string.Join(", ", new[] { largest.First, largest.Second, largest.Third }.Where(each => each.Renderer is not null)
            .Select(each => $"{Paths.GetValue(each.Renderer!, static renderer => renderer.SceneObject.Path)} {MathF.Round(each.Share, 1):0.0}"));
        return Described.TryGetValue(description, out var kept) ? kept : Described[description] = description;
    }

    private static (Vector2 Origin, float Zoom) camera;

    private static bool CameraMoved()
    {
        var now = (Camera.Origin, Camera.Main?.Zoom ?? 1);
        var moved = now != camera;
        camera = now;
        return moved;
    }

    private static string DoorState()
    {
        if (Scenes.Find<LoadManager>()?.blastDoor is not { IsHidden: false } door)
            return "no door";
        return door.IsShut ? "door shut" : Math.Abs(door.leftPanel.X) >= Math.Abs(door.deltaPanel) - 1 ? "door apart" : "door moving";
    }
}
