/*
 * Walks the spider from marker to marker while web pieces appear behind it, then leaves the last
 * piece to be pressed away. WalkTo calls itself from its tween's callback until the markers run
 * out. Leave then sends the spider off and arms the web at the same moment, so tearing may begin
 * while the spider is still walking out. Finish comes from the last press, not from the end of the
 * walk.
 */
namespace Welmora.Minigames.TheHole;

/// <summary>A spider who runs round the hole and spins a web across it, which takes four presses to tear away.</summary>
public sealed class SpiderWeb : ChanquestModifierBase
{
    public const int PressesToBreak = 4;

    private const int StepsBeforeSpinning = 3;
    private const float StepTime = 0.1f;

    private static readonly Vector2 Exit = new(100, -300);

    public required SceneObject web;

    private List<TheHoleMarker> markers = [];
    private List<Web> webItemList = [];
    private int webPressGestureCounter;

    /// <summary>The last piece, which stays as the finished web.</summary>
    private Web WebBroken => webItemList[^1];

    public override void Play()
    {
        Activate(true);
        PlayOnce(SoundManagerTheHole.InstanceSound.Spider);
        // The order of this list is the path, and it must hold at least one marker, as the spider
        // starts on the first.
        markers = SceneObject.Parent!.GetComponentsInChildren<TheHoleMarker>();
        webItemList = web.GetComponentsInChildren<Web>(includeInactive: true);
        // The web starts as the spider's child. Left there, it would move and turn with the
        // spider, and vanish when EndSpiderWalking deactivates it.
        web.SetParent(SceneObject.Parent, keepWorldPose: false);
        SceneObject.LocalXY = markers[0].SceneObject.LocalXY;
        WalkTo(0);
    }

    private void WalkTo(int step)
    {
        if (step == markers.Count)
        {
            Leave();
            return;
        }

        // An index out of range yields null, so steps 0 to 2 show nothing, step 3 shows piece 0,
        // and steps past the last piece are harmless.
        webItemList.ElementAtOrDefault(step - StepsBeforeSpinning)?.Activate(true);
        var marker = markers[step].SceneObject;
        BaseSprite.Frame = Animator!.DefaultClip.Frames[step % Animator.DefaultClip.Frames.Count];
        TweenRotateTo(new() { Z = marker.LocalAngle, IsLocal = true, Time = StepTime, EaseType = Ease.Linear });
        TweenMoveTo(new() { XY = marker.LocalXY, IsLocal = true, Time = StepTime, EaseType = Ease.Linear }, () => WalkTo(step + 1));
    }

    private void Leave()
    {
        Animator!.Play();
        SceneObject.Angle = SceneObject.GetAngleToFaceTo(Exit) - 90;
        TweenMoveTo(new() { XY = Exit, Time = 1, EaseType = Ease.Linear }, EndSpiderWalking);
        InitializeWebBrokenProcess();
    }

    private void EndSpiderWalking() => Activate(false);

    private void InitializeWebBrokenProcess()
    {
        webItemList.ForEach(piece => piece.Activate(piece == WebBroken));
        WebBroken.Require<PressGesture>().Pressed += SpiderWeb_Pressed;
    }

    private void SpiderWeb_Pressed()
    {
        if (!Enabled)
            return;
        TzSound.Instance.PlayEffectOneShot(SoundManagerTheHole.InstanceSound.SpiderWebBreak);
        // Presses 1 to 3 show WebBroken1 to WebBroken3, and the fourth removes the web.
        if (++webPressGestureCounter < PressesToBreak)
            WebBroken.BaseSprite.SetSprite($"WebBroken{webPressGestureCounter}");
        else
            DestroyWebBroken();
    }

    private void DestroyWebBroken()
    {
        WebBroken.Activate(false);
        Finish();
    }
}
