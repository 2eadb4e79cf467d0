namespace Welmora.Minigames.TheJars;

/// <summary>The pieces of the laboratory that the game and its help deck share, at their places on a 16:9 screen.</summary>
public static class LaboratoryNodes
{
    /// <summary>The middle of a page, and of everything that stands around it.</summary>
    public const float MiddleX = 965;

    public const float JarsY = 400, ScreensY = 918, PipesY = 722;
    public const float ScreenOffset = 468, NozzleOffset = 225, WheelOffset = 800;

    private const float BeltY = -266, RollerRadius = 34, RollerSpacing = 160;

    private static readonly TextStyle QuestionStyle = Styles.Outlined with { Size = 68, Outline = 0.06f, LineHeight = 1.12f };
    private static readonly TextStyle AnswerStyle = Styles.Title with { Size = 84, LineHeight = 1.05f };

    public static SceneObject Wall() => Sprite("Wall", "TheJars/wall", at: (MiddleX, 540, 30));

    /// <summary>The bench that the strip runs on.</summary>
    public static SceneObject Conveyor(SceneObject strip) =>
        Sprite("Conveyor", "TheJars/bench", at: (MiddleX, -60, 12)).WithChildren(Enumerable.Range(-8, 17).Select(roller =>
            Sprite("Roller", "TheJars/roller", at: (roller * RollerSpacing, 142, -1)).With(new ConveyorRoller(strip, RollerRadius))));

    /// <summary>The belt, as a child of a strip, long enough for all its travel.</summary>
    public static SceneObject Belt() => TiledSprite("Belt", "TheJars/belt", width: 10240, at: (2500, BeltY, 3));

    /// <summary>Screen 1 hangs on the left, and screen 2 on the right.</summary>
    public static SceneObject QuestionScreen(int number, Func<string, TextStyle, SceneObject> label) =>
        Sprite($"Screen{number}", "TheJars/screen", at: (number == 1 ? -ScreenOffset : ScreenOffset, 0)).WithChildren(
            label($"Question{number}Text", QuestionStyle).At((0, 0, -1)).Configure<TextRenderer>(text => text.Box = new Vector2(770, 196)));

    /// <summary>A jar's picture with its label written on.</summary>
    public static SceneObject JarBody(string picture, Func<string, TextStyle, SceneObject> label) =>
        Sprite("Body", $"TheJars/{picture}").WithChildren(
            label("Answer", AnswerStyle).At((0, -44, -1)).Configure<TextRenderer>(text => text.Box = new Vector2(346, 180)));

    public static Place ValvePlace(int side) => (MiddleX + side * WheelOffset, PipesY - 90, -2);

    /// <summary>The pipe of one side, -1 or 1, from beyond the screen's edge to its nozzle.</summary>
    public static SceneObject Pipe(string name, int side) =>
        Sprite(name, "TheJars/pipe", at: (MiddleX + side * NozzleOffset, PipesY)).Scaled(-side, 1);
}
