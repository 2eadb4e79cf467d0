namespace Welmora.Minigames.TheHole;

/// <summary>The hole of the help deck. It keeps the shutter cut open wherever it is, and at whatever size the deck is shown.</summary>
public sealed class HelpChanquestTheHoleHoleView : TzBagOTricks
{
    public required SpriteRenderer shutter;

    private readonly HoleMaterial cut = new();

    public void ClipContentToHole() => (cut.Center, cut.Radius) = (Position.XY, SceneObject.WorldScale.X * TheHole.Size / 2);

    protected override void OnCreated() => shutter.Material = cut;

    protected override void OnLateUpdate() => ClipContentToHole();
}
