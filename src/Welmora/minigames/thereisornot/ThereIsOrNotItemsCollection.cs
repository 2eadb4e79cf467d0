/*
 * Deals the pictures and keeps the items moving. Items are known by a zero-based index, and the
 * sprite's name is that index plus one. SetSpriteCollectionToItems fixes the counts, LoadItems
 * then draws the board's indexes and dresses the options, and Present makes the items visible and
 * allows the random spins that OnUpdate times. The list of dealt indexes decides both which
 * picture can be the absent one and whether an answer is right.
 */
namespace Welmora.Minigames.ThereIsOrNot;

/// <summary>The items of a content. It deals the board and the four options, brings the items in, and spins one now and then.</summary>
public sealed class ThereIsOrNotItemsCollection : BaseBehaviour
{
    public const string TagHideOnMobile = "ThereIsOrNot_ItemHideOnMobile";
    public const string LastSlotKey = "ThereisOrNot_LastValidOptionPosition";
    public const int MostItems = 21;

    private const float MinAnimationTimeout = 0.25f, MaxAnimationTimeout = 1;
    /// <summary>
    /// Both lie above the highest index that can be dealt, 20, so they never clash with an ordinary
    /// item.
    /// </summary>
    private const int Special1Index = 50, Special2Index = 51;

    public List<ThereIsOrNotItem> itemsSprites = [];

    /// <summary>
    /// Runs parallel to BoardItems: the entry at a position is the picture that the item at that
    /// position wears.
    /// </summary>
    private List<int> itemsIndexInBoard = [];
    private float animationTimeout;
    private bool canDoRandomAnimation;

    public static event Action? itemsPresented;

    public bool ActiveRandomAnimation { get; set; }

    /// <summary>Whether the round has been presented. Until then the items keep still under the rules window.</summary>
    public bool RoundBegun { get; set; }

    public int MaxItemsInBoardCount { get; private set; }

    /// <summary>
    /// The slice is a new list, so PresentItem can empty it without touching itemsSprites.
    /// </summary>
    public List<ThereIsOrNotItem> BoardItems => itemsSprites[..MaxItemsInBoardCount];

    /// <summary>How many different items the content has. The board always leaves at least one of them out.</summary>
    public int MaxItemsCount
    {
        get;
        set
        {
            field = value;
            // With 21 pictures, 30 item objects give a board of 20 and 12 give a board of 12. It
            // reads itemsSprites, so OnCreated must have run.
            MaxItemsInBoardCount = Math.Min(itemsSprites.Count, value - 1);
            DisableUnusedItems();
        }
    }

    public static T PopOneRandom<T>(List<T> availableItems) => PopOneRandomDiscardIndex(availableItems, indexToDiscard: -1, out _);

    /// <summary>Takes out any element but the one at that index, unless that is the only one.</summary>
    public static T PopOneRandomDiscardIndex<T>(List<T> availableItems, int indexToDiscard, out int randomIndex)
    {
        // Draws again while it hits the barred index; a lone element is accepted even if barred.
        // The list must not be empty.
        do
            randomIndex = Rng.Range(0, availableItems.Count);
        while (randomIndex == indexToDiscard && availableItems.Count > 1);

        var drawn = availableItems[randomIndex];
        // The index handed out is the element's place before this removal.
        availableItems.RemoveAt(randomIndex);
        return drawn;
    }

    /// <summary>
    /// Counts only frames named by a number from 1 up, so frames 1 to 4 plus one with another name
    /// give 4. The numbers must have no gaps, as the deal uses each one up to the count.
    /// </summary>
    public void SetSpriteCollectionToItems(SpriteSet collection) =>
        MaxItemsCount = Math.Min(MostItems, Enumerable.Range(1, collection.Frames.Count).Count(number => collection.Contains($"{number}")));

    public void LoadItems(string sceneName)
    {
        List<int> undealt = [.. Enumerable.Range(0, MaxItemsCount)];
        // Each index leaves the pool when drawn, so no picture lies on the board twice. The pool
        // cannot run dry, being larger than the board.
        itemsIndexInBoard = BoardItems.ConvertAll(_ => PopOneRandom(undealt));
        SetItemsTextures(sceneName);
        AddOptionItems(sceneName);
    }

    public void Present(bool canAnimateItems, Action? onCompleted = null) => PresentItem(BoardItems, canAnimateItems, () =>
    {
        animationTimeout = Rng.Range(MinAnimationTimeout, MaxAnimationTimeout);
        (canDoRandomAnimation, ActiveRandomAnimation) = (true, canAnimateItems);
        onCompleted.Fire();
        itemsPresented.Fire();
    });

    /// <summary>
    /// Sprite names start at 1 and indexes at 0, so the name 7 looks for index 6.
    /// </summary>
    public bool CheckIfItemThereIs(string itemSelectedName) => itemsIndexInBoard.Contains(int.Parse(itemSelectedName) - 1);

    public TzBagOTricks? GetItemThereIs(string itemSelectedName) => BoardItems.Find(item => item.BaseSprite.Frame.Name == itemSelectedName);

    public void PrepareForFinishChanquest()
    {
        ActiveRandomAnimation = false;
        itemsSprites.ForEach(item => item.Freeze());
    }

    /// <summary>Gives two places of the board to the special items, which are never offered as options.</summary>
    public void AddSpecialItems()
    {
        List<int> places = [.. Enumerable.Range(0, itemsIndexInBoard.Count)];
        // The first place is taken out of the list before the second draw, so the two specials
        // never share one.
        itemsIndexInBoard[PopOneRandom(places)] = Special1Index;
        itemsIndexInBoard[PopOneRandom(places)] = Special2Index;
    }

    public void DoRandomAnimation(ThereIsOrNotItem item, Action? onCompleted = null) => item.SpinAnimation(onCompleted);

    protected override void OnCreated()
    {
        if (AspectRatioManager.Instance!.IsMobileAspectRatio())
            SceneObject.Children.Where(child => child.Tag == TagHideOnMobile).ForEach(child => child.SetActive(false));
        itemsSprites = GetComponentsInChildren<ThereIsOrNotItem>();
        // Flat in X and Y, the items cannot be seen until PresentItem brings them to full size.
        itemsSprites.ForEach(item => item.LocalScale = Vector3.UnitZ);
    }

    protected override void OnUpdate()
    {
        if (!canDoRandomAnimation || !RoundBegun || !ActiveRandomAnimation || RuntimeControl.IsPause)
            return;

        // The countdown stands still while any of the conditions above holds, and goes on from
        // where it was.
        animationTimeout -= Time.Delta;
        if (animationTimeout > 0)
            return;
        animationTimeout = Rng.Range(MinAnimationTimeout, MaxAnimationTimeout);
        DoRandomAnimation(Rng.Pick(BoardItems));
    }

    private static void Dress(ThereIsOrNotItem picture, int index, string sceneName)
    {
        var number = $"{index + 1}";
        picture.SetItemSprite(number);
        if (ThereIsOrNotChanquestBroker.HasItemsOptionDecoration(sceneName))
            picture.SetItemDecorationSprite(number, sceneName);
    }

    private static void PresentItem(List<ThereIsOrNotItem> remaining, bool oneByOne, Action onCompleted)
    {
        // Calls itself again as each item finishes growing, in random order; the emptied list then
        // falls through to the completion below.
        if (oneByOne && remaining.Count > 0)
        {
            PopOneRandom(remaining).SnapToSize(() => PresentItem(remaining, oneByOne, onCompleted));
            return;
        }

        remaining.ForEach(item => item.LocalScale = Vector3.One);
        onCompleted();
    }

    private void DisableUnusedItems() => itemsSprites.Skip(MaxItemsInBoardCount).ForEach(unused => unused.Activate(false));

    private void SetItemsTextures(string sceneName)
    {
        foreach (var (item, index) in BoardItems.Zip(itemsIndexInBoard))
            Dress(item, index, sceneName);
    }

    /// <summary>
    /// Has something to pick from because the board always holds fewer pictures than the content
    /// has.
    /// </summary>
    private int GetTargetOptionItemIndex() => Rng.Pick(Enumerable.Range(0, MaxItemsCount).Except(itemsIndexInBoard).ToList());

    // The absent item never lies on the side where it lay the last time, so that a habit does not pay.
    private void AddOptionItems(string sceneName)
    {
        var pictures = ThereIsOrNotOption.GetItemSprites();
        // The place drawn is the side's number, stored so that the next round can bar it.
        Dress(PopOneRandomDiscardIndex(pictures, Host.Settings.GetInt(LastSlotKey), out var slot), GetTargetOptionItemIndex(), sceneName);
        Host.Settings.SetInt(LastSlotKey, slot);

        // A filtered copy, so drawing from it leaves the deal intact for judging the answer. The
        // three remaining options need three ordinary items on the board, and each gets a
        // different one.
        var onBoard = itemsIndexInBoard.FindAll(index => index is not (Special1Index or Special2Index));
        pictures.ForEach(picture => Dress(picture, PopOneRandom(onBoard), sceneName));
    }
}
