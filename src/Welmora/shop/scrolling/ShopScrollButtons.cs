namespace Welmora.Shop;

/// <summary>A pair of arrows that scrolls a list while one is held, and shows which way it can still go.</summary>
public sealed class ShopScrollButtons : Component
{
    public const float RowHeight = 200;
    public const int VisibleRows = 3;

    private const float StepPerFrame = 20;

    /// <summary>
    /// The steps that a press gives however short it is. A quick click, or a tap on a touchpad, can come and go within one frame,
    /// before the hold has moved anything; it still moves the list as far as a short press by hand would.
    /// </summary>
    private const int StepsOfATap = 6;

    /// <summary>The list, whose local y is 0 at its top.</summary>
    public required SceneObject scrollableArea;

    public required ShopScrollButton arrowUp, arrowDown;

    private float scrollPositionMaxYPosition;
    private bool initialized;
    private bool held;

    public enum ScrollButtonPosition { Top, Bottom }

    /// <summary>How far a list of so many rows can scroll.</summary>
    public static float ScrollLength(int totalItems) => Math.Max(totalItems - VisibleRows, 0) * RowHeight;

    public void InitializeScroll(int totalItems)
    {
        initialized = true;
        scrollPositionMaxYPosition = ScrollLength(totalItems);
        arrowUp.Activate(totalItems > VisibleRows);
        arrowDown.Activate(totalItems > VisibleRows);
    }

    public void EnableScrollButtons(ScrollButtonPosition position) => Arrow(position).IsEnable = true;

    public void DisableScrollButtons(ScrollButtonPosition position) => Arrow(position).IsEnable = false;

    public void CheckScrollTop() => arrowUp.IsEnable = scrollableArea.LocalY > 0;

    public void CheckScrollBottom() => arrowDown.IsEnable = scrollableArea.LocalY < scrollPositionMaxYPosition;

    protected override void OnCreated()
    {
        foreach (var position in Enum.GetValues<ScrollButtonPosition>())
        {
            Arrow(position).Require<PressGesture>().Pressed += () => OnArrowPressed(position);
            Arrow(position).Require<ReleaseGesture>().Released += () => held = false;
        }
    }

    protected override void OnFirstFrame()
    {
        if (!initialized)
            InitializeScroll(0);
    }

    protected override void OnUpdate()
    {
        CheckScrollTop();
        CheckScrollBottom();
    }

    protected override void OnDeactivated()
    {
        held = false;
        StopAllRoutines();
    }

    private ShopScrollButton Arrow(ScrollButtonPosition position) => position == ScrollButtonPosition.Top ? arrowUp : arrowDown;

    private void OnArrowPressed(ScrollButtonPosition position)
    {
        if (!IsActive)
            return;
        TzSound.Instance.PlayEffectOneShot(TzSound.Instance.buttonPressed3, SceneObject);
        StopAllRoutines();
        held = true;
        StartRoutine(Scroll(position));
    }

    private IEnumerable<Wait> Scroll(ScrollButtonPosition arrowDirection)
    {
        var step = arrowDirection == ScrollButtonPosition.Bottom ? StepPerFrame : -StepPerFrame;
        yield return Wait.NextFrame;
        for (var steps = 0; Arrow(arrowDirection).IsEnable && (held || steps < StepsOfATap); steps++)
        {
            scrollableArea.LocalY = Math.Clamp(scrollableArea.LocalY + step, 0, scrollPositionMaxYPosition);
            yield return Wait.NextFrame;
        }
    }
}
