/*
 * Loops a demonstration of turning a page by moving the strip of jars and the hand with tweens.
 * ShowSlide picks one of three slides, and the two question slides share one chain of steps that
 * differs only in how Initialize arranges jars and screens. OnCreated must have stored the
 * original positions first, because Initialize computes every layout from them.
 */
namespace Welmora.Minigames.TheJars;

/// <summary>TheJars' help deck: the hand turns a page with one question and with two, and then presses OK.</summary>
public sealed class HelpChanquestTheJars : HelpChanquestSlide
{
    public const float FirstPageX = 258;
    /// <summary>
    /// One page turn is 990 dragged with the hand plus 900 scrolled after release, 1890 in all.
    /// TheJarsDeck spaces its pages by the same sum, so the second page stops where the first one
    /// stood.
    /// </summary>
    public const float PageWidth = DragLength + ScrollLength;

    private const float DragLength = 990, ScrollLength = 900;
    private const float HandDragLength = 600;
    private const float HandTime = 0.5f, ScrollTime = 0.3f;
    private const float PauseBeforeScroll = 0.3f, PauseOnAnswer = 1;
    private const float OneQuestionShift = 310;

    private static readonly Vector3 Grip = new(1300, 330, 0);

    public required TzBagOTricks theJarsScroll;
    public required SceneObject[] jars;
    public required SceneObject[] screenQuestion;
    public required SceneObject screenTarget1Question;

    private Vector3[] jarsOriginalLocalPosition = [];
    private Vector3 screenOriginalPosition;

    public override void ShowSlide(int slide)
    {
        base.ShowSlide(slide);
        ShowOneOf(() => ShowQuestionSlide(twoQuestion: false), () => ShowQuestionSlide(twoQuestion: true), ShowOkControlSlide);
    }

    protected override void OnCreated()
    {
        // Kept as the fixed base for the shift in Initialize; adding it to the current positions
        // would move the jars 310 further on each repeat.
        jarsOriginalLocalPosition = [.. jars.Select(jar => jar.LocalPosition)];
        screenOriginalPosition = screenQuestion[0].LocalPosition;
    }

    protected override void ShowOkControlSlide()
    {
        Initialize(twoQuestion: true);
        // Rests the strip at 258 - 1890 = -1632, with the second page in view and no drag needed.
        theJarsScroll.LocalX = FirstPageX - PageWidth;
        base.ShowOkControlSlide();
    }

    private void Initialize(bool twoQuestion)
    {
        theJarsScroll.LocalX = FirstPageX;
        var secondScale = twoQuestion ? Vector3.One : Vector3.Zero;
        foreach (var (index, jar) in jars.Index())
        {
            // With one question the jars at indexes 0 and 2 move 310 to the right, and those at 1
            // and 3 shrink to nothing, which leaves one jar on each page.
            jar.LocalPosition = jarsOriginalLocalPosition[index] + Vector3.UnitX * (twoQuestion ? 0 : OneQuestionShift);
            jar.LocalScale = index % 2 == 0 ? Vector3.One : secondScale;
        }

        screenQuestion[0].LocalPosition = twoQuestion ? screenOriginalPosition : screenTarget1Question.LocalPosition;
        screenQuestion[1].LocalScale = secondScale;
    }

    private void ShowQuestionSlide(bool twoQuestion) => PlaySlide([
        next =>
        {
            Initialize(twoQuestion);
            Reveal(next);
        },
        next =>
        {
            handHelp.FadeTo(1, HandTime);
            handHelp.MoveTo(HandAt(Grip), HandTime, next, animate: true);
        },
        DragJarsAndHand,
        next => ExecuteDelayed(PauseBeforeScroll, next),
        next =>
        {
            handHelp.HideOut();
            ScrollJars(ScrollLength, ScrollTime, next);
        },
        next => ExecuteDelayed(PauseOnAnswer, next),
        Repeat,
    ]);

    private void DragJarsAndHand(Action onCompleted)
    {
        // Both tweens last HandTime, so the strip's completion alone can carry the chain on.
        handHelp.MoveTo(HandAt(Grip) - Vector3.UnitX * HandDragLength, HandTime);
        ScrollJars(DragLength, HandTime, onCompleted);
    }

    /// <summary>
    /// The target is taken from where the strip stands at the call, so a second scroll has to wait
    /// until the first has ended.
    /// </summary>
    private void ScrollJars(float length, float time, Action onCompleted) => theJarsScroll.TweenMoveTo(
        new() { X = theJarsScroll.LocalX - length, IsLocal = true, Time = time, EaseType = Ease.Linear }, onCompleted);

    private Vector3 HandAt(Vector3 onStage) => SceneObject.TransformPoint(onStage) with { Z = handHelp.Z };
}
