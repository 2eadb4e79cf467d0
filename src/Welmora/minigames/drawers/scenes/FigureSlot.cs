using static Welmora.Minigames.Drawers.DrawersItemPiecePosition;

namespace Welmora.Minigames.Drawers;

/// <summary>
/// Where one of the five pieces of every character lies. The art is drawn to these places, so any five variants fit together.
/// </summary>
/// <param name="OnFigure">Its middle, from the middle of the stage; z orders the pieces where they overlap.</param>
/// <param name="InDrawer">Its middle, from the point where the drawer's front meets the bottom of the design frame.</param>
/// <param name="Light">The light that reveals it in the scenes that hide it.</param>
public sealed record FigureSlot(
    DrawersItemPiecePosition Position, Vector3 OnFigure, Vector2 SpriteSize, Vector2 TouchSize, Vector2 InDrawer,
    DrawersLightColor? Light = null)
{
    public static readonly FigureSlot[] All =
    [
        new(Head, new(0, 245, -0.6f), new(380, 420), new(280, 320), new(-440, 850)),
        new(Chest, new(0, -10, -0.4f), new(380, 320), new(250, 250), new(-440, 495), DrawersLightColor.Purple),
        new(Left, new(-200, 40, -0.2f), new(300, 380), new(230, 300), new(-725, 690), DrawersLightColor.Blue),
        new(Right, new(200, 40, -0.2f), new(300, 380), new(230, 300), new(-165, 690), DrawersLightColor.Green),
        new(Legs, new(0, -235, 0), new(400, 320), new(290, 250), new(-330, 195)),
    ];

    /// <summary>A scene with one light has the purple one, and a scene with two adds the green.</summary>
    public bool IsHiddenWith(int lights) => (int?)Light < lights;
}
