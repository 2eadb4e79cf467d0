/*
 * Shows a mini-game's banner behind two pairs of numbered blades and animates their opening and
 * closing. OpenBlades and CloseBlades shift the depth of the blades' common parent, flip
 * bladesStatus, and run both sides at once through FoldAway or Unfold, which move one blade after
 * the other with MoveBlade. Closing relies on the blade positions recorded in OnCreated. The
 * banner's depth follows the blades: behind them while they move, in front once they are open.
 */
namespace Welmora.Board;

/// <summary>A milestone where a mini-game is played. Two pairs of blades fold away to uncover the mini-game's banner.</summary>
public class MilestoneTrackItem : ParkingMilestoneTrackItem
{
    public const float BladesClosedLocalZ = -6;
    public const float BladesOpenLocalZ = -4;
    public const float ChanquestBannerDefaultLocalZ = -2.5f;
    public const float ChanquestBannerOverOpenBladesLocalZ = -10;

    /// <summary>A world depth, in front of the scoring's dimmer.</summary>
    public const float ChanquestBannerHighlightZ = -11.5f;

    public static readonly Vector3 TitlePosition = new(-170, -4, -0.99f);

    private const float BladeDrop = 100;
    private const float QuarterTurn = 0.25f;

    private static readonly Dictionary<ChanquestIdValue, string> BannerSprites = new()
    {
        [ChanquestIdValue.VSimon] = "TheCartsSector",
        [ChanquestIdValue.ThereIsOrNot] = "TheAbsentSector",
        [ChanquestIdValue.TheJars] = "TheJarsSector",
        [ChanquestIdValue.ThePuzzle] = "ThePuzzleSector",
        [ChanquestIdValue.TheHole] = "TheVisorSector",
        [ChanquestIdValue.TheCode] = "TheCodeSector",
        [ChanquestIdValue.Drawers] = "TheDrawersSector",
        [ChanquestIdValue.SpaceGarbage] = "SpaceDisorderSector",
        [ChanquestIdValue.TheBombs] = "TheBombsSector",
    };

    /// <summary>
    /// Only 1 to 9 have a sprite, so SetBladeNumber throws KeyNotFoundException for any other
    /// number or total.
    /// </summary>
    private static readonly Dictionary<int, string> BladesNumberMap =
        Enumerable.Range(1, 9).ToDictionary(number => number, number => $"{number}");

    /// <summary>The lower blade, then the upper one. All four share a parent.</summary>
    public required List<TzBagOTricks> leftBlades;
    public required List<TzBagOTricks> rightBlades;
    public required TzBagOTricks chanquestBanner;
    public required SpriteRenderer leftBladeNumber;
    public required SpriteRenderer rightBladeNumber;

    private List<MilestoneBannerText> milestoneBannerText = [];
    private BladeSideAction bladesStatus;

    private enum BladeSideAction
    {
        Hide,
        Show,
    }

    /// <summary>
    /// Turns true as soon as opening starts and false as soon as closing starts, not when the
    /// blades come to rest.
    /// </summary>
    public bool IsOpen => bladesStatus == BladeSideAction.Show;

    /// <summary>
    /// Moving this parent shifts all four blades in depth together and leaves their own local
    /// positions alone.
    /// </summary>
    private SceneObject BladeLayer => leftBlades[0].SceneObject.Parent!;

    public void UpdateChanquestBanner(ChanquestIdValue chanquestIdValue)
    {
        UpdatechanquestBannerSprite(chanquestIdValue);
        UpdatechanquestBannerText(chanquestIdValue);
    }

    public void UpdatechanquestBannerSprite(ChanquestIdValue chanquestIdValue)
    {
        // An id without an entry keeps the sprite that is already shown.
        if (BannerSprites.TryGetValue(chanquestIdValue, out var sprite))
            chanquestBanner.BaseSprite.SetSprite(sprite);
        // Only the title of TheCode is placed by hand, here with a fixed position and no rotation.
        if (chanquestIdValue != ChanquestIdValue.TheCode)
            return;

        var title = chanquestBanner.SceneObject.Child("ChanquestTitleTheCode");
        (title.LocalPosition, title.LocalEulerAngles) = (TitlePosition, Vector3.Zero);
    }

    /// <summary>
    /// Leaves just the titles of the given mini-game active. Before OnCreated has filled the list
    /// this does nothing.
    /// </summary>
    public void UpdatechanquestBannerText(ChanquestIdValue chanquestIdValue) =>
        milestoneBannerText.ForEach(title => title.SceneObject.SetActive(title.chanquestType == chanquestIdValue));

    public void SetBladeNumber(int currentNumber, int total)
    {
        leftBladeNumber.SetSprite(BladesNumberMap[currentNumber]);
        rightBladeNumber.SetSprite(BladesNumberMap[total]);
    }

    public void OpenBlades(Action? onCompleted = null)
    {
        // Done even when the blades are already open, so the layer's depth is put right on every
        // call.
        SetZBladesForOpenStatus();
        if (IsOpen)
        {
            onCompleted.Fire();
            return;
        }

        // Set before the animation, so a second call during the fold returns at once and its
        // callback may come before the blades are gone.
        bladesStatus = BladeSideAction.Show;
        FoldAway(leftBlades, OpeningDirection.Left, null);
        // Both sides take the same time, so only the right one carries the callback. The banner
        // comes forward after the last blade has vanished.
        FoldAway(rightBlades, OpeningDirection.Right, () =>
        {
            chanquestBanner.LocalZ = ChanquestBannerOverOpenBladesLocalZ;
            onCompleted.Fire();
        });
    }

    public void CloseBlades(Action? onCompleted = null)
    {
        // Joins two actions into one: the layer goes back to its closed depth, then the caller is
        // told. A null onCompleted leaves just the first.
        var onClosed = SetZBladesForCloseStatus + onCompleted;
        if (!IsOpen)
        {
            onClosed();
            return;
        }

        // The banner goes back to -2.5 before the blades return, behind their open layer at -4, so
        // that they can cover it.
        chanquestBanner.LocalZ = ChanquestBannerDefaultLocalZ;
        // The directions are swapped against OpenBlades: the left side opened with +0.25 of a turn
        // and closes with -0.25, which brings it back to its first angle.
        bladesStatus = BladeSideAction.Hide;
        Unfold(leftBlades, OpeningDirection.Right, null);
        Unfold(rightBlades, OpeningDirection.Left, onClosed);
    }

    public void HightlightCurrentChanquestBanner(bool highlight, Action? onCompleted = null)
    {
        // Highlighting sets a world depth, while ending it sets the local depth that belongs to
        // open blades, not the default behind closed ones.
        if (highlight)
            chanquestBanner.Z = ChanquestBannerHighlightZ;
        else
            chanquestBanner.LocalZ = ChanquestBannerOverOpenBladesLocalZ;
        onCompleted.Fire();
    }

    public void SetZBladesForOpenStatus() => BladeLayer.LocalZ = BladesOpenLocalZ;

    public void SetZBladesForCloseStatus() => BladeLayer.LocalZ = BladesClosedLocalZ;

    protected override void OnCreated()
    {
        base.OnCreated();
        // Recorded before any fold moves the blades, as Unfold reads its targets from here.
        leftBlades.Concat(rightBlades).ForEach(blade => transformSnapshots.AddFromGameObject(blade.SceneObject));
        // Inactive titles are included because all but the chosen one are switched off and must
        // still be found.
        milestoneBannerText = chanquestBanner.GetComponentsInChildren<MilestoneBannerText>(includeInactive: true);
    }

    protected override void OnFirstFrame()
    {
        chanquestBanner.LocalZ = ChanquestBannerDefaultLocalZ;
        SetZBladesForCloseStatus();
    }

    private void FoldAway(List<TzBagOTricks> blades, OpeningDirection direction, Action? onCompleted)
    {
        // Read before anything moves. With the lower blade at y = -50, the upper one slides to -50
        // and vanishes, then the lower one drops to -150 and vanishes.
        var lower = blades[0].SceneObject.LocalXY;
        MoveBlade(blades[1], lower, direction, BladeSideAction.Hide,
            () => MoveBlade(blades[0], lower - new Vector2(0, BladeDrop), direction, BladeSideAction.Hide, onCompleted));
    }

    private void Unfold(List<TzBagOTricks> blades, OpeningDirection direction, Action? onCompleted)
    {
        void Restore(TzBagOTricks blade, Action? then) =>
            MoveBlade(blade, transformSnapshots[blade.SceneObject].LocalPosition.XY, direction, BladeSideAction.Show, then);

        // The reverse order of folding: the lower blade returns first, then the upper one.
        Restore(blades[0], () => Restore(blades[1], onCompleted));
    }

    private void MoveBlade(TzBagOTricks blade, Vector2 target, OpeningDirection direction, BladeSideAction action, Action? onCompleted)
    {
        var time = TimingIndex.Track_MilestoneBladeMove.Value;
        var turn = direction == OpeningDirection.Left ? QuarterTurn : -QuarterTurn;
        // A folded blade has scale zero, so it must be made visible before it moves back. When
        // hiding, the scale drops to zero only on arrival, so the whole slide is seen.
        if (action == BladeSideAction.Show)
            blade.LocalScale = Vector3.One;
        PlayOnce(SoundManagerBoard.InstanceSound?.MilestoneBlades);
        // The turn is relative and lasts as long as the move, whose end alone reports completion.
        blade.TweenRotateBy(new() { Z = turn, Time = time, EaseType = Ease.Linear });
        blade.TweenMoveTo(new() { XY = target, IsLocal = true, Time = time, EaseType = Ease.Linear }, () =>
        {
            if (action == BladeSideAction.Hide)
                blade.LocalScale = Vector3.Zero;
            onCompleted.Fire();
        });
    }
}
