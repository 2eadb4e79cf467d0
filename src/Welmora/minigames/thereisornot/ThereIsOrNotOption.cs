namespace Welmora.Minigames.ThereIsOrNot;

/// <summary>One of the four answers, in a porthole on the board's edge. It can be selected while the board is fixed on its side.</summary>
public sealed class ThereIsOrNotOption : TzSpriteButton
{
    private const int MaxOptionCount = 4;
    private const float PressedScale = 0.9f;

    private static readonly Vector2 VisibleMargin = new(150, 250);
    private static readonly ThereIsOrNotOption?[] AllOptions = new ThereIsOrNotOption?[MaxOptionCount];

    public required CoordPosition OptionIndex;

    private Vector2 lastBoardPosition;
    private float restingScale = 1;

    public static event Action? optionSelected;
    public static event Action? optionDeselected;

    /// <summary>Setting it to false makes every option unselectable.</summary>
    public static bool AreSelectables
    {
        get;
        set
        {
            field = value;
            if (!value)
                Options.ForEach(option => option.IsSelectable = false);
        }
    }

    public ThereIsOrNotItem Item => field ??= Child<ThereIsOrNotItem>("Item");
    public TiledSpriteRenderer Background => Child<TiledSpriteRenderer>("Background");

    /// <summary>Taking it away from a selected option deselects that in the next frame.</summary>
    public bool IsSelectable
    {
        get;
        set
        {
            EnableUserInteraction = field = value;
            if (!value && IsSelected)
                ExecuteInNextFrame(Deselect);
        }
    }

    public bool IsSelected
    {
        get;
        set
        {
            field = value;
            Child<SpriteRenderer>("LightDecoration").SetSprite(value ? "LightOn" : "LightOff");
            Child<SpriteRenderer>("RingLightDecoration").Alpha = value ? 1 : 0;
        }
    }

    private static IEnumerable<ThereIsOrNotOption> Options => AllOptions.OfType<ThereIsOrNotOption>();
    private ThereIsOrNotBoard Board => field ??= GetComponentInParent<ThereIsOrNotBoard>()!;

    public static ThereIsOrNotOption? GetItemInPosition(CoordPosition position) => AllOptions.ElementAtOrDefault((int)position);

    public static TzBagOTricks? GetItemSelected() => Options.FirstOrDefault(option => option.IsSelected)?.Item;

    public static string GetNameItemSelected() => GetItemSelected()?.BaseSprite.Frame.Name ?? "";

    /// <summary>The four pictures, in the order of their sides.</summary>
    public static List<ThereIsOrNotItem> GetItemSprites() => [.. Options.Select(option => option.Item)];

    public static void UnselectAll() => Options.ForEach(option => option.CooldUnselect());

    /// <summary>Deselects without telling anyone.</summary>
    public void CooldUnselect()
    {
        IsSelected = false;
        ApplyReleaseSprite();
    }

    /// <summary>Sets the scale that the picture has when it is not pressed.</summary>
    public void SetPictureSize(Vector3 size) => (Item.LocalScale, restingScale) = (size with { Z = 1 }, size.X);

    public void OnPressed()
    {
        if (!IsSelectable)
            return;

        var selects = !IsSelected;
        UnselectAll();
        (IsSelected, lastBoardPosition) = (selects, Board.Position.XY);
        PlayOnce(SoundManagerThereIsOrNot.InstanceSound.PressItemOption);
        (selects ? optionSelected : optionDeselected).Fire();
        ScalePicture(PressedScale);
    }

    public void OnReleased() => RestorePictureSize();

    /// <summary>Leaves it as it is for the result: neither a touch nor the board's moves change it any more.</summary>
    public void Lock() => Enabled = EnableUserInteraction = false;

    public void RestorePictureSize() => ScalePicture(1);

    public bool IsOptionVisible()
    {
        var far = AspectRatioManager.Instance!.GetExtentResolution() + VisibleMargin;
        return X > -VisibleMargin.X && X < far.X && Y > -VisibleMargin.Y && Y < far.Y;
    }

    public void SpinAnimation(Action? onCompleted = null) => Item.SpinAnimation(onCompleted);

    public bool BoardPositionChanged() => Board.Position.XY != lastBoardPosition;

    protected override void OnCreated()
    {
        AllOptions[(int)OptionIndex] = this;
        EnableUserInteraction = false;
        Pressed += OnPressed;
        Released += OnReleased;
    }

    protected override void OnDestroyed()
    {
        if (AllOptions[(int)OptionIndex] == this)
            AllOptions[(int)OptionIndex] = null;
    }

    protected override void OnUpdate()
    {
        if (IsSelected && BoardPositionChanged())
            Deselect();
    }

    private void Deselect()
    {
        if (!IsSelected)
            return;
        OnReleased();
        CooldUnselect();
        optionDeselected.Fire();
    }

    private void ScalePicture(float share) => Item.LocalScale = new Vector2(restingScale * share).WithZ(1);
}
