/*
 * Cracks the window wherever a clock is pressed. It hears of every touched item through a static
 * event, picks out the clocks by their number, and after a short delay takes one crack from the
 * list and spreads it by widening its clip rectangle. Each crack is used once, and with none left
 * a press does nothing.
 */
namespace Welmora.Minigames.SpaceGarbage;

/// <summary>The price of a broken clock: each one that is pressed cracks the window there, for the rest of the play.</summary>
public sealed class SpaceGarbageBrokenGlassModifier : ChanquestModifierBase
{
    private const float delayToBreak = 0.4f;
    private const float SpreadTime = 0.5f;
    private const float FarthestCrackZ = -105;

    /// <summary>The cracks that have not been used yet.</summary>
    public required List<TzBagOTricks> brokenGlassSprite;

    /// <summary>The part of a crack that it spreads from.</summary>
    public Rect clipRect = new(0.51f, 0.48f, 0.05f, 0.05f);

    public void BreakGlass(Vector2 position) => ExecuteDelayed(delayToBreak, () =>
    {
        // The crack is picked after the delay, not at the press, so two quick presses cannot claim
        // the same one.
        if (brokenGlassSprite is not [var crack, ..])
            return;
        brokenGlassSprite.Remove(crack);
        // The count is taken after the removal, so each crack has its own depth: three cracks get
        // -107, -106 and -105.
        crack.Position = position.WithZ(FarthestCrackZ - brokenGlassSprite.Count);
        crack.Activate(true);
        crack.PlayOnce(SoundManagerSpaceGarbage.InstanceSound.GlassBrokenModifier);
        crack.TweenValueFromTo(new()
        {
            To = 1, Time = SpreadTime, EaseType = Ease.InCubic, IgnoreTimeScale = true, OnFloatUpdate = share => Spread(crack, share),
        });
    });

    public void ResetGlass()
    {
        // Used cracks have left the list, so this does not hide them.
        foreach (var crack in brokenGlassSprite)
        {
            crack.Activate(false);
            Spread(crack, 0);
        }
    }

    protected override void OnCreated() => ResetGlass();

    protected override void OnActivated() => SpaceGarbageSpawnItem.ItemTouched += ItemTouched;

    protected override void OnDeactivated() => SpaceGarbageSpawnItem.ItemTouched -= ItemTouched;

    /// <summary>
    /// A share of 0 shows just clipRect, and 1 the whole sprite. At 0.5 the clip starts at (0.255,
    /// 0.24) and is 0.5 wide and high.
    /// </summary>
    private void Spread(TzBagOTricks crack, float share) => crack.Require<ClippedSpriteRenderer>().Clip =
        new Rect((1 - share) * clipRect.X, (1 - share) * clipRect.Y, Math.Max(clipRect.Width, share), Math.Max(clipRect.Height, share));

    private void ItemTouched(SpaceGarbageSpawnItem item)
    {
        if (item.itemIndex == SpaceGarbageChanquestBroker.SpecialItemIndex(SpecialItemType.Clock))
            BreakGlass(item.Position.XY);
    }
}
