namespace Welmora.Party;

/// <summary>The scene word for a rolling counter.</summary>
public static class CounterNodes
{
    private const float DigitPitch = 104;

    /// <summary>A counter centred on its place; at scale 1 each digit is 104 wide and 142 high.</summary>
    public static SceneObject Counter(string name, float scale, Place at = default, int digits = 5) =>
        Node(name, at).Scaled(scale)
            .WithChildren(Enumerable.Range(0, digits).Select(power => Wheel(power, x: ((digits - 1) / 2f - power) * DigitPitch)))
            .With(new ScoreNumbers(), new StillPicture(), HoldsSprites.SetOf("Counter/0"));

    private static SceneObject Wheel(int power, float x) =>
        Sprite($"Wheel{power}", "Counter/drum", at: (x, 0)).Still().WithChildren(
            ClippedSprite("Digit", "Counter/0").Still().With(new ScoreNumber()),
            Sprite("Glass", "Counter/glass", at: (0, 0, -0.01f)).Still());
}
