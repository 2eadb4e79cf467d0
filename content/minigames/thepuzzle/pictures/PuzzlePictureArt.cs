using Welmora.Minigames.ThePuzzle;

namespace ContentBuilder.Art;

/// <summary>
/// Bakes each of ThePuzzle's stories into one sprite as large as the board, with a view of its habitat that no other has.
/// </summary>
public sealed class PuzzlePictureArt : IArtSource
{
    /// <summary>Flat colour stays clean at this quality, in half the bytes of the usual one.</summary>
    private const int Quality = 80;

    public string Set => PuzzlePicture.SpriteSet;

    public static Story StoryOf(PuzzlePicture picture) => Stories.ByTheme[picture.Theme][picture.Number - 1];

    public IEnumerable<Sprite> Sprites() =>
        PuzzlePicture.All.AsParallel().AsOrdered().Select((picture, index) =>
            new Sprite(picture.Title, Story.Width, Story.Height, StoryOf(picture).Draw(seed: index + 1)) { Quality = Quality });
}
