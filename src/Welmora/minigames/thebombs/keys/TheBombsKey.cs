namespace Welmora.Minigames.TheBombs;

/// <summary>A tile of the board, and the base of the keys that stand on the tiles.</summary>
public class TheBombsKey : TzBagOTricks
{
    public SceneObject? shadowGO;

    /// <summary>The cell that it is in or, during a move, is entering.</summary>
    public KeyCell Cell { get; set; }

    /// <summary>A fixed tile lets no key in and is never cleared; a fixed key cannot move.</summary>
    public bool IsFixed
    {
        get;
        set
        {
            field = value;
            if (value)
                UpdateKeySprite();
        }
    }

    protected TheBombsKeyManager Board => field ??= GetComponentInParent<TheBombsKeyManager>()!;

    /// <summary>Leaves the shadow behind on the board.</summary>
    public void DetachShadow() => shadowGO?.SetParent(SceneObject.Parent);

    private void UpdateKeySprite() => BaseSprite.SetSprite(TheBombsChanquestBroker.keyFixedSpriteName);
}
