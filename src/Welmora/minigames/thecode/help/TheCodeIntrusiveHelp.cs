/*
 * Ties the hand's demonstrations to the steps of a guided play. Before a step's slide the hand
 * turns the wheel in question, and after the slide the symbols it speaks of are painted or lifted
 * in depth. Lifted parts go back at the start of the next step, while paint lasts until a step
 * that washes it off. Each branch must lead to onCompleted, or the guide would stop there.
 */
namespace Welmora.Minigames.TheCode;

/// <summary>TheCode's guided first play: the hand finds the first symbol of the code, its partner, an answer and a clock.</summary>
public sealed class TheCodeIntrusiveHelp : ChanquestIntrusiveHelp
{
    /// <summary>
    /// These are values of currentStep, so a step added or removed ahead of them means renumbering.
    /// </summary>
    private const int FindTheSymbol = 3, FindThePartner = 5, MeetTheOptions = 6, TurnTheOptions = 7, PressOk = 8, FindTheClock = 9;
    private const float PauseOnThePair = 0.5f;

    public required TheCodeManager manager;
    public required TheCodeHandHelp handHelp;

    /// <summary>
    /// The local depth that each lifted part had before Lift, needed to put it back.
    /// </summary>
    private readonly Dictionary<SceneObject, float> originalDepths = [];
    private readonly List<TheCodeSymbol> painted = [];

    /// <summary>
    /// Looked up again on each use, so it follows the current code.
    /// </summary>
    private TheCodeWheelPiece PieceEncoded => manager.GetPieceWithSymbol(manager.GetSymbolToDecode(1), getSymbolPair: false);

    private TheCodeWheelPiece PieceDecoded => manager.GetPieceWithSymbol(manager.GetSymbolToDecode(1), getSymbolPair: true);

    public override void HideSolidLayer(Action? onCompleted = null)
    {
        base.HideSolidLayer(onCompleted);
        // Ends the pretended touch that FindTheSymbol sets; left on, it would keep the pair light
        // and the clocks from reacting.
        manager.encodedWheel.Rotator.isTouching = false;
    }

    protected override void OnFirstFrame() => handHelp.ZOrderVisible = ZOrderVisible;

    protected override void ShowNextStep()
    {
        // Without clocks this step is passed over, since its demonstration takes the first special
        // piece and there would be none.
        if (currentStep == FindTheClock && manager.ClockPairs == 0)
            currentStep++;
        base.ShowNextStep();
    }

    protected override void ManageHandActionsBeforeSlide(Action onCompleted)
    {
        RestoreSymbolsAndFigures();
        switch (currentStep)
        {
            case FindTheSymbol:
                // A wheel that counts as touched keeps the pair light quiet.
                manager.encodedWheel.Rotator.isTouching = true;
                handHelp.MoveFirstWheel(() => handHelp.HideHand(onCompleted));
                break;
            case FindThePartner:
                // The slide waits half a second after the hand has gone, with the pair lined up.
                handHelp.MoveSecondWheel(() => handHelp.HideHand(() => ExecuteDelayed(PauseOnThePair, onCompleted)));
                break;
            case TurnTheOptions:
                handHelp.MoveSelectionOption(() => handHelp.HideHand(onCompleted));
                break;
            case FindTheClock:
                handHelp.MoveFirstWheel(() => handHelp.HideHand(onCompleted), toShowClock: true);
                break;
            case MeetTheOptions or PressOk:
                // Paint from the steps before is removed here, so these two slides start with
                // plain symbols.
                WashPainted();
                onCompleted();
                break;
            default:
                onCompleted();
                break;
        }
    }

    protected override void ManageHandActionsAfterSlide(Action onCompleted)
    {
        switch (currentStep)
        {
            case FindTheSymbol:
                Paint(manager.symbolsToDecode[0], PieceEncoded.symbol);
                break;
            case FindThePartner:
                PaintThePair();
                // The figures are lifted along with their symbols, as they are separate objects
                // with their own depth.
                Lift([PieceEncoded.symbol, .. PieceEncoded.figures, PieceDecoded.symbol, .. PieceDecoded.figures]);
                break;
            case TurnTheOptions:
                PaintThePair();
                // The pattern only names the selected option; BeginsRight decides. The option's
                // first symbol is painted only if it is the right one.
                if (manager.optionsManager.GetSelectedOption() is var option && manager.optionsManager.BeginsRight(option))
                    Paint(option.GetSymbol(1));
                break;
            case FindTheClock:
                Lift([manager.encodedWheel.GetSpecialPieces()[0].symbol]);
                break;
        }

        onCompleted();
    }

    protected override void ResetHelpObjects()
    {
        RestoreSymbolsAndFigures();
        WashPainted();
    }

    private void PaintThePair() => Paint(manager.symbolsToDecode[0], PieceEncoded.symbol, PieceDecoded.symbol);

    private void Paint(params TheCodeSymbol[] symbols)
    {
        symbols.ForEach(symbol => symbol.PaintSuccessColor());
        // A symbol painted in two steps is listed twice, which only means that it gets its default
        // colour twice.
        painted.AddRange(symbols);
    }

    private void WashPainted()
    {
        painted.ForEach(symbol => symbol.PaintDefaultColor());
        painted.Clear();
    }

    private void Lift(Component[] parts)
    {
        foreach (var part in parts)
        {
            // The depth must be read before it is changed. A second Lift of the same part without
            // a restore would record the lifted depth as the original, so
            // ManageHandActionsBeforeSlide restores first.
            originalDepths[part.SceneObject] = part.SceneObject.LocalZ;
            part.SceneObject.Z = ZOrderVisible - 1;
        }
    }

    private void RestoreSymbolsAndFigures()
    {
        foreach (var (part, depth) in originalDepths)
            part.LocalZ = depth;
        originalDepths.Clear();
    }
}
