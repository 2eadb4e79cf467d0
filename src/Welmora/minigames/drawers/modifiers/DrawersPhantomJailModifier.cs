/*
 * Builds on the ordinary jail: the base Play shows it and enables the keys, then the phantom
 * sprites are enabled and the key holes in the drawers hidden. The flag set here makes
 * DrawersJail.CloseJail blink the green light.
 */
namespace Welmora.Minigames.Drawers;

/// <summary>A jail whose bars and keyhole show only under the green light.</summary>
public sealed class DrawersPhantomJailModifier : DrawersJailModifier
{
    public override void Play()
    {
        base.Play();
        Manager.jailWithPhantomLights = true;
        EnablePhantomLightSprites();
        HideKeyHoleInDrawers();
    }

    private static void HideKeyHoleInDrawers()
    {
        // OfType also drops nulls, so a drawer that yields no key hole is passed over.
        foreach (var hole in Manager.Drawers.Select(drawer => drawer.GetItemHole(DrawersItemPiecePosition.Key)).OfType<DrawersItemHole>())
        {
            hole.Alpha = 0;
            DrawersLightManager.Instance.RemoveSpriteFromMap(hole.SceneObject);
        }
    }

    private void EnablePhantomLightSprites() =>
        SceneObject.Parent!.GetComponentsInChildren<DrawersPhantomLight>().ForEach(phantom => phantom.Enabled = true);
}
