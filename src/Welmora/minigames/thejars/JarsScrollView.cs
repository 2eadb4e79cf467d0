namespace Welmora.Minigames.TheJars;

/// <summary>The strip that carries the jars. It follows a drag, and springs to the nearest page when it is let go.</summary>
public sealed class JarsScrollView : DraggableObject
{
    public const int PageCount = TheJarsManager.MaxJarCount / 2;
    public const float VisibleAreaWidth = 1920, PageWidth = 1600;

    private const float MargingWidth = 200, PageInset = 165;
    private const float JarWidth = 470, JarsSeparationInPage = 160;
    private const float PresentDelay = 0.5f, PresentTime = 2, PresentShakeTime = 3;
    private const float LeastSnapTime = 0.5f, DragPerSnapSecond = 800;
    private const float GlideFrom = 1.2f, ScrollFrom = 1.6f;

    // A third of a page's drag turns it, in either direction.
    private const float ThresholdGoingRight = PageWidth / 3, ThresholdGoingLeft = PageWidth * 2 / 3;

    private List<TheJarsJar> jars = [];
    private int jarCountPerPage;
    private float dragInitX;
    private bool onPanMovement;

    /// <summary>Raised after every release, whether or not the page has changed.</summary>
    public event Action? FlippedPage;

    public bool JarsInteraction { get; set; }

    private static SoundManagerTheJars Sounds => SoundManagerTheJars.InstanceSound;
    private float LeftmostX => VisibleAreaWidth - MargingWidth - Require<BoxCollider>().Size.X;

    /// <summary>Where a jar stands along the strip.</summary>
    public static float JarX(int index, int jarsPerPage)
    {
        var (page, place) = Math.DivRem(index, jarsPerPage);
        var firstJarX = (PageWidth - jarsPerPage * JarWidth - (jarsPerPage - 1) * JarsSeparationInPage + JarWidth) / 2;
        return GetXFromPageIndex(page) + firstJarX + place * (JarWidth + JarsSeparationInPage);
    }

    /// <summary>Lays out the jars that are active, and brings the strip in.</summary>
    public void PresentJars(int jarsPerPage)
    {
        jarCountPerPage = jarsPerPage;
        MapJars();
        ArrayJars();
        PlayOnce(Sounds.JarsPresent, PresentDelay);
        TweenMoveTo(new() { X = 0, Time = PresentTime, Delay = PresentDelay, EaseType = Ease.Spring }, onInitAnimationComplete);
        ShakeJars(PresentShakeTime, PresentDelay);
    }

    /// <summary>0 for the first page, down to -3.</summary>
    public int GetCurrentPageIndex() => NearestPage(ThresholdGoingLeft);

    public IEnumerable<TheJarsJar> JarsOn(int pageIndex) => jars.Where((_, index) => index / jarCountPerPage == -pageIndex);

    /// <summary>Springs to a page, the more slowly the longer the last drag was. For a page that is not there it does nothing.</summary>
    public void MoveToPage(int pageIndex, Action? onCompleted = null)
    {
        if (pageIndex is > 0 or <= -PageCount)
            return;
        var time = Math.Abs(X - dragInitX) / DragPerSnapSecond + LeastSnapTime;
        if (time > GlideFrom)
            TzSound.Instance.PlayEffectOneShot(time > ScrollFrom ? Sounds.SlideJars : Sounds.SlideJarsLong);
        AnimateMovement(pageIndex * PageWidth, time, onCompleted);
    }

    // Height and depth belong to the screen's shape and to the guided play.
    public override void UpdateObjectPosition()
    {
        targetPosition = Position with { X = targetPosition.X };
        base.UpdateObjectPosition();
    }

    protected override void DragHandleStateChanged(DragGesture gesture)
    {
        if (!JarsInteraction || gesture.State is not (GestureState.Began or GestureState.Changed))
            return;
        onPanMovement = true;

        // The strip takes its place once a frame, and a pointer may report several moves in between: they add up on the target.
        var current = gesture.State == GestureState.Began ? X : targetPosition.X;
        UpdateTargetPositionIfScrollIsInBounds(current, current + gesture.DeltaPosition.X);
        if (gesture.State == GestureState.Began)
            dragInitX = targetPosition.X;
    }

    private static float GetXFromPageIndex(int pageIndex) => pageIndex * PageWidth + PageInset;

    private void MapJars() => jars = GetComponentsInChildren<TheJarsJar>();

    private void ArrayJars()
    {
        foreach (var (index, jar) in jars.Index())
            jar.LocalX = JarX(index, jarCountPerPage);
    }

    private void AnimateMovement(float moveToX, float tweenTime, Action? onCompleted)
    {
        TweenMoveTo(new() { X = moveToX, Time = tweenTime, EaseType = Ease.OutElastic }, TakePositionAsTarget + onCompleted);
        if (onPanMovement)
            ShakeJars(tweenTime / 3, 0);
        onPanMovement = false;
    }

    // A strip that was caught while it overshot an end may still be dragged back.
    private void UpdateTargetPositionIfScrollIsInBounds(float currentX, float newX)
    {
        if (newX >= Math.Min(LeftmostX, currentX) && newX <= Math.Max(MargingWidth, currentX))
            targetPosition.X = newX;
    }

    private void onInitAnimationComplete()
    {
        TakePositionAsTarget();
        Require<PressGesture>().Pressed += OnPressed;
        Require<ReleaseGesture>().Released += OnReleased;
    }

    private void OnPressed()
    {
        if (!JarsInteraction)
            return;
        Tweens.Stop(SceneObject);
        TakePositionAsTarget();
        PlayOnce(Sounds.JarPressed);
    }

    private void OnReleased()
    {
        if (!JarsInteraction)
            return;
        UpdateObjectPosition();
        MoveToNearestPage();
        PlayOnce(Sounds.JarReleased);
    }

    private void MoveToNearestPage()
    {
        MoveToPage(NearestPage(X > dragInitX ? ThresholdGoingRight : ThresholdGoingLeft));
        FlippedPage.Fire();
    }

    private void TakePositionAsTarget() => targetPosition = Position;

    private int NearestPage(float threshold) => (int)MathF.Round((X - PageInset - threshold + VisibleAreaWidth / 2) / PageWidth);

    private void ShakeJars(float tweenTime, float tweenDelay) => jars.ForEach(jar => jar.Shake(tweenTime, tweenDelay));
}
