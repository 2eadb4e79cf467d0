namespace Welmora.Minigames.Drawers;

/// <summary>Sprites that a character's set may lack.</summary>
public static class OptionalSprites
{
    /// <summary>Shows the first of the names that the renderer's set has, and hides the renderer when it has none.</summary>
    public static void ShowFirstOf(this SpriteRenderer renderer, params string[] names)
    {
        var name = Array.Find(names, renderer.Frame.Set!.Contains);
        renderer.Enabled = name is not null;
        if (name is not null)
            renderer.SetSprite(name);
    }
}
