/*
 * Chooses which guide slides a play shows and adds the hand's demonstration to two of them.
 * ShowNextStep corrects currentStep before the base class uses it, and ManageHandActionsAfterSlide
 * then decides from the same field whether the hand acts.
 */
namespace Welmora.Minigames.TheJars;

/// <summary>TheJars' guided first play: three slides for one question or three for two, and then those that both share.</summary>
public sealed class TheJarsIntrusiveHelp : ChanquestIntrusiveHelp
{
    /// <summary>
    /// These numbers follow the order of the slides in TheJarsScene.GuidedPlay. One question takes
    /// 1, 2, 3, 7, 8, and two take 4, 5, 6, 7, 8.
    /// </summary>
    private const int FirstOfOneQuestion = 1, FirstOfTwoQuestions = 4, FirstShared = 7;
    private const int DragOneJar = 3, DragTwoJars = 6;
    private const float DemonstrationDelay = 1;

    public required TheJarsManager manager;
    public required TheJarsHandHelp handHelp;

    protected override void OnFirstFrame() => handHelp.ZOrderVisible = ZOrderVisible;

    protected override void ShowNextStep()
    {
        currentStep = (manager.TotalQuestions, currentStep) switch
        {
            (1, FirstOfTwoQuestions) => FirstShared,
            (2, FirstOfOneQuestion) => FirstOfTwoQuestions,
            _ => currentStep,
        };
        base.ShowNextStep();
    }

    protected override void ManageHandActionsAfterSlide(Action onCompleted)
    {
        // The callback is handed on in both branches, after the hand has hidden or at once.
        if (currentStep is DragOneJar or DragTwoJars)
            ExecuteDelayed(DemonstrationDelay, () => handHelp.AnimateForCallPlayer(onCompleted));
        else
            onCompleted();
    }
}
