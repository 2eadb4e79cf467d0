/*
 * Works out how far the visible area differs from the layout, then shifts anchored objects by that
 * amount. GetCamera takes the measurements and derives both corrections; the Fix methods only read
 * them, so it has to run first, which OnCreated sees to. A positive horizontal correction moves
 * objects outward and a positive vertical one moves them inward, hence the opposite signs in the X
 * and Y methods. The shifts are relative, so fixing the same object twice moves it twice.
 */
namespace Welmora.Foundation;

/// <summary>
/// Measures, once, how far the screen's shape is from the one that scenes are laid out for (1920 wide, y from -180 to 1260),
/// and moves objects that are anchored to an edge so that they stay at it.
/// </summary>
public sealed class AspectRatioManager : Component
{
    private const float LayoutMargin = 180;
    private const float LeastNotch = 0.2f;
    private const float WidestTablet = 1.55f;

    public static AspectRatioManager? Instance;

    /// <summary>The filler bars shown beside a display notch.</summary>
    public SceneObject? leftNotch, rightNotch;

    private Rect safeArea;
    private float deltaXFixForAspectRatio;
    private float deltaYFixForAspectRatio;

    public enum AxisToFix { Y, X, Both }

    public Vector2 CenterScreen { get; private set; }
    public Vector2 CameraExtension { get; private set; }
    public Vector2 CameraResolution { get; private set; }

    public void GetCamera()
    {
        (safeArea, CenterScreen, CameraExtension, CameraResolution) = (GetSafeArea(), Camera.Center, Screen.Extents.Min, Screen.DesignSize);
        // Needs safeArea from the line above, because the notch width is read from that field.
        // With the left edge at x = -120 and no notch this gives 120, so a left piece at 50 goes
        // to -70.
        deltaXFixForAspectRatio = -CameraExtension.X - GetDeltaXForNotch();
        // Zero when the bottom edge is at -180. With the edge at -100 it is 80, so top pieces come
        // down by 80 and bottom pieces rise by 80.
        deltaYFixForAspectRatio = CameraExtension.Y + LayoutMargin;
        CheckAndEnableNotchBackgroundBar();
    }

    public Rect GetSafeArea() => Screen.SafeArea;

    public bool HasSafeAreForNotch() => safeArea.X > LeastNotch;

    public float GetDeltaXForNotch() => HasSafeAreForNotch() ? safeArea.X / Screen.PixelsPerUnit : 0;

    public void CheckAndEnableNotchBackgroundBar()
    {
        leftNotch?.SetActive(HasSafeAreForNotch());
        rightNotch?.SetActive(HasSafeAreForNotch());
        leftNotch?.X = Camera.ScreenToWorld(safeArea.Min).X;
        rightNotch?.X = Camera.ScreenToWorld(safeArea.Max).X;
    }

    public float GetDeltaXFixForAspectRatio() => deltaXFixForAspectRatio;

    public float GetDeltaYFixForAspectRatio() => deltaYFixForAspectRatio;

    public Vector2 GetExtentResolution() =>
        CameraResolution + new Vector2(2 * deltaXFixForAspectRatio, LayoutMargin - 2 * deltaYFixForAspectRatio);

    public float FixXValueToAspectRatio(float valueToFix, bool fromLeft) =>
        valueToFix + (fromLeft ? -deltaXFixForAspectRatio : deltaXFixForAspectRatio);

    /// <summary>The start menu's top pieces come down only a third of the way.</summary>
    public float FixYValueToAspectRatio(float valueToFix, bool fromTop, bool isStartMenu = false) =>
        fromTop ? valueToFix - deltaYFixForAspectRatio / (isStartMenu ? 3 : 1) : valueToFix + deltaYFixForAspectRatio;

    public void FixXToAspectRatio(SceneObject target, bool fromLeft) => target.X = FixXValueToAspectRatio(target.X, fromLeft);

    public void FixXToAspectRatio(IEnumerable<SceneObject> targets, bool fromLeft) =>
        targets.ForEach(target => FixXToAspectRatio(target, fromLeft));

    public void FixYToAspectRatio(SceneObject target, bool fromTop, bool isStartMenu = false) =>
        target.Y = FixYValueToAspectRatio(target.Y, fromTop, isStartMenu);

    public void FixYToAspectRatio(IEnumerable<SceneObject> targets, bool fromTop, bool isStartMenu = false) =>
        targets.ForEach(target => FixYToAspectRatio(target, fromTop, isStartMenu));

    /// <summary>Anchors an object to the edges that it is nearest to.</summary>
    public void FixToAspectRatio(SceneObject transformToFix, AxisToFix axisToFix)
    {
        // Both passes this test and the next, being neither X nor Y. An object exactly at the
        // centre counts as bottom and right, as the comparisons are strict.
        if (axisToFix != AxisToFix.X)
            FixYToAspectRatio(transformToFix, fromTop: transformToFix.Y > CenterScreen.Y);
        if (axisToFix != AxisToFix.Y)
            FixXToAspectRatio(transformToFix, fromLeft: transformToFix.X < CenterScreen.X);
    }

    /// <summary>
    /// A 3:2 screen, at 1.5, is still a tablet; 16:10, at 1.6, already counts as mobile.
    /// </summary>
    public bool IsMobileAspectRatio() => Screen.Aspect > WidestTablet;

    /// <summary>
    /// The arms are tried from the top, so each lower bound only sees what the wider ones let
    /// through: 1.78 fails the first two and gives 16:9.
    /// </summary>
    public string GetAspectRatio() => Screen.Aspect switch
    {
        >= 2.05f => "18.5:9",
        >= 2 => "2:1",
        >= 1.7f => "16:9",
        > 1.6f => "5:3",
        1.6f => "16:10",
        >= 1.5f => "3:2",
        _ => "4:3",
    };

    protected override void OnCreated()
    {
        if (Instance.Exists())
        {
            SceneObject.Destroy();
            return;
        }

        Instance = this;
        GetCamera();
    }

    protected override void OnDestroyed()
    {
        // A duplicate destroyed in OnCreated can come through here too; the test keeps it from
        // clearing the reference to the manager in charge.
        if (Instance == this)
            Instance = null;
    }
}
