namespace Welmora.Minigames.TheHole;

/// <summary>
/// TheHole's guided first play: a spotlight follows the hole, and the hand drags it and then gives an answer on the wheel.
/// </summary>
public sealed class TheHoleIntrusiveHelp : ChanquestIntrusiveHelp
{
    /// <summary>The way that the arrow at the number ring's red cross points.</summary>
    public const float RedCrossArrowAngle = -35;

    private const int MeetTheHole = 1, DragTheHole = 2, MindTheClock = 3, PressOk = 4, TurnTheWheel = 5, Ready = 6;
    private const float RedCrossRadius = 70;

    public required TheHoleHandHelp handHelp;
    public required TheHole theHole;

    private readonly HoleMaterial spotlight = new() { Radius = TheHole.Size / 2, Softness = 90 };
    private float? originalOkButtonZ;

    private OKButton OkButton => field ??= Scenes.Find<OKButton>()!;

    /// <summary>
    /// Has the dim drawn with its spotlight behind the door too, where the spotlight is lit only once the guide begins. Call it as the
    /// scene is built, since the guide wakes only when it is shown.
    /// </summary>
    public void ReadySpotlight() => solidLayer.BaseSprite.MaterialToCome = spotlight;

    protected override void OnActivated()
    {
        base.OnActivated();
        TheHole.ClippedContentHoleEvent += TheHole_ClippedContentHoleEvent;
    }

    protected override void OnDeactivated()
    {
        base.OnDeactivated();
        TheHole.ClippedContentHoleEvent -= TheHole_ClippedContentHoleEvent;
    }

    protected override void ShowNextStep()
    {
        base.ShowNextStep();
        if (currentStep == MindTheClock)
            SwitchSpotlightOff();
        else if (currentStep == PressOk)
            (originalOkButtonZ, OkButton.Z) = (OkButton.Z, ZOrderVisible);
        else if (currentStep > TotalSteps)
            theHole.BlinkLight();
    }

    protected override void ManageHandActionsBeforeSlide(Action onCompleted)
    {
        switch (currentStep)
        {
            case MeetTheHole:
                InitializeHelp();
                onCompleted();
                break;
            case PressOk:
                handHelp.ShowHandOnOkButton(onCompleted);
                break;
            case TurnTheWheel:
                PointAtRedCross();
                new AsyncFlow().Execute([
                    handHelp.MoveSelectionWheel,
                    _ => ExecuteDelayed(0.5f, onCompleted),
                ]);
                break;

            // The slide before spoke of the red cross, so the hand closes the ring with it.
            case Ready:
                new AsyncFlow().Execute([
                    handHelp.PressCancelButton,
                    next =>
                    {
                        LowerOkButton();
                        ExecuteDelayed(0.3f, next);
                    },
                    _ => onCompleted(),
                ]);
                break;
            default:
                onCompleted();
                break;
        }
    }

    protected override void ManageHandActionsAfterSlide(Action onCompleted)
    {
        if (currentStep == DragTheHole)
            handHelp.ShowHandOnHole(onCompleted);
        else
            onCompleted();
    }

    protected override void ResetHelpObjects()
    {
        if (OkButton.NumberSelectorRing.isVisible)
            handHelp.HideOkButton();
        SwitchSpotlightOff();
        LowerOkButton();
        theHole.BlinkLight();
    }

    // The ring lies wherever the screen's shape has put the OK button.
    private void PointAtRedCross()
    {
        var cross = OkButton.NumberSelectorRing.CancelButton.Position.XY;
        var arrow = CurrentSlide.SceneObject.Child("Arrow");
        arrow.XY = cross - Maths.Direction(RedCrossArrowAngle) * RedCrossRadius;
    }

    private void TheHole_ClippedContentHoleEvent(Vector3 position) => spotlight.Center = position.XY;

    private void InitializeHelp() => (spotlight.Center, solidLayer.BaseSprite.Material) = (theHole.Position.XY, spotlight);

    private void SwitchSpotlightOff()
    {
        solidLayer.BaseSprite.Material = null;
        theHole.targetPosition = theHole.Position;
    }

    private void LowerOkButton() => OkButton.Z = originalOkButtonZ ?? OkButton.Z;
}
