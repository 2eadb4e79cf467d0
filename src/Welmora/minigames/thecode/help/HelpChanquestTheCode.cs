/*
 * Plays the help slides as chains of steps, where each step calls the next when it is done and the
 * slide then starts over. ShowSlide first puts the wheels and blinking sprites back to rest, so
 * every slide can assume the same start whatever the last one left behind. Two slides only blink
 * groups of sprites in turn, while the other two move a hand and turn the wheels with it. Cells
 * far from the centre are scaled to nothing in each late update.
 */
namespace Welmora.Minigames.TheCode;

/// <summary>TheCode's help deck: symbols and figures blink, the hand lines a pair up, and then picks an answer and confirms it.</summary>
public sealed class HelpChanquestTheCode : HelpChanquestSlide
{
    /// <summary>How far the wheels move for one cell, as seen on the stage.</summary>
    public const float SymbolCell = 159.5f, OptionCell = 825;

    private const float FirstGroupTime = 1.75f, SecondGroupTime = 1;
    private const float HandFadeTime = 0.5f;
    private const float OptionSwipe = 200;
    private const float CellsInView = 600;

    /// <summary>The cells that the hand turns each drum by, upwards, to line the pair up.</summary>
    private const int EncodedTurn = 1, DecodedTurn = -2;

    public required TzBagOTricks encodedWheel, decodedWheel, optionWheel;
    public required BlinkSprite[] codeIcons, decodeIcons, codeFigures, decodeFigures, pairFigures;
    public required SceneObject handStartPositionEncodedWheelSlide1, handStartPositionDecodedWheelSlide1, handStartPositionOptionWheel;

    /// <summary>
    /// Built on first use and then kept, so the three wheels must be assigned before anything reads
    /// it.
    /// </summary>
    private TzBagOTricks[] Wheels => field ??= [encodedWheel, decodedWheel, optionWheel];

    public override void ShowSlide(int slide)
    {
        base.ShowSlide(slide);
        InitializeScene();
        // ShowFirstSlide has an optional parameter and so does not convert to a plain Action,
        // hence the lambda.
        ShowOneOf(() => ShowFirstSlide(), ShowSecondSlide, ShowThirdSlide, ShowOkControlSlide);
    }

    /// <summary>
    /// Records the rest positions before any slide moves a wheel; InitializeScene depends on them.
    /// </summary>
    protected override void OnCreated() => Wheels.ForEach(wheel => transformSnapshots.AddFromGameObject(wheel.SceneObject));

    // Nothing clips the deck while the stage grows or shrinks, so cells far from their window would show outside it.
    protected override void OnLateUpdate()
    {
        foreach (var wheel in Wheels)
        {
            // The sum is the cell's height in the space of the wheel's parent: a wheel at 160 with
            // a cell at 500 gives 660, which is hidden. The hand is skipped because Drag makes it
            // a child of a wheel, and it would be scaled too.
            foreach (var cell in wheel.SceneObject.Children.Where(child => child != handHelp.SceneObject))
                cell.Scaled(Math.Abs(wheel.LocalY + cell.LocalY) < CellsInView ? 1 : 0);
        }
    }

    protected override void ShowFirstSlide(Action? onCompleted = null) => BlinkInTurn(codeIcons, decodeIcons);

    protected override void ShowOkControlSlide() => PlaySlide([
        Reveal,
        next => ShowHandAt(handStartPositionOptionWheel, next),
        next => ExecuteDelayed(Beat, next),
        next =>
        {
            // The hand stops after 200 while the wheel glides on for a whole cell. Only the
            // wheel's longer tween calls next, so the step lasts 0.4 seconds.
            handHelp.MoveTo(Grip(handStartPositionOptionWheel) - OptionSwipe * Vector3.UnitY, 0.2f);
            Turn(optionWheel, -OptionCell, 0.4f, next);
        },
        next => ExecuteDelayed(Beat, next),
        next => MoveHandToOkButton(next),
        next => ExecuteDelayed(Beat, next),
        next => okButton.PresentConfirm(next),
        next =>
        {
            // The fade is not waited for; the repeat is asked for at the same moment.
            handHelp.FadeTo(0, HandFadeTime);
            Repeat(next);
        },
    ]);

    private static void AnimateIcons(BlinkSprite[] sprites, bool active)
    {
        // Alpha goes back to 1 in both cases, so a sprite stopped in the middle of a blink does
        // not stay faint.
        foreach (var sprite in sprites)
            (sprite.ActiveBlink, sprite.Alpha) = (active, 1);
    }

    private static void Turn(TzBagOTricks wheel, float distance, float time, Action onCompleted) =>
        wheel.TweenMoveBy(new() { Y = distance, Time = time, EaseType = Ease.OutQuad, OnCompleted = onCompleted });

    private void InitializeScene()
    {
        foreach (var wheel in Wheels)
        {
            // Tweens are stopped before the positions are restored, or one still running would
            // carry the wheel away again.
            wheel.StopAllTweens();
            wheel.LocalPosition = transformSnapshots[wheel.SceneObject].LocalPosition;
        }

        AnimateIcons([.. codeIcons, .. decodeIcons, .. codeFigures, .. decodeFigures, .. pairFigures], active: false);
    }

    private void ShowSecondSlide() => BlinkInTurn(codeFigures, decodeFigures);

    /// <summary>
    /// Both drums are first moved off their rest position, before Reveal, and each drag then brings
    /// its drum back to it. Local positions are divided by the stage scale, while the drag
    /// distances are as seen on the stage.
    /// </summary>
    private void ShowThirdSlide() => PlaySlide([
        next =>
        {
            // The other slides need every partner in view, so the drums rest where this one brings them.
            encodedWheel.LocalY -= EncodedTurn * SymbolCell / HelpDeckNodes.StageScale;
            // DecodedTurn is negative, so this raises the drum by two cells, 319 on the stage, and
            // the later drag lowers it by as much.
            decodedWheel.LocalY -= DecodedTurn * SymbolCell / HelpDeckNodes.StageScale;
            Reveal(next);
        },
        next => ShowHandAt(handStartPositionEncodedWheelSlide1, next),
        next => ExecuteDelayed(Beat, next),
        next => Drag(encodedWheel, EncodedTurn * SymbolCell, 0.25f, next),
        next => handHelp.HideOut(next),
        next =>
        {
            // The first drag left the hand attached to the encoded drum, so it is reset before it
            // goes to the other one.
            ResetHand();
            ShowHandAt(handStartPositionDecodedWheelSlide1, next);
        },
        next => Drag(decodedWheel, DecodedTurn * SymbolCell, 0.5f, next),
        next =>
        {
            // The hand leaves while the pair already blinks; the delay alone decides when the
            // slide goes on.
            handHelp.HideOut();
            AnimateIcons(pairFigures, active: true);
            ExecuteDelayed(SecondGroupTime, next);
        },
        Repeat,
    ]);

    /// <summary>
    /// The first group blinks for 1.75 seconds and is stilled before the second blinks for 1
    /// second, so the two never blink together.
    /// </summary>
    private void BlinkInTurn(BlinkSprite[] first, BlinkSprite[] second) => PlaySlide([
        Reveal,
        next =>
        {
            AnimateIcons(first, active: true);
            ExecuteDelayed(FirstGroupTime, next);
        },
        next =>
        {
            AnimateIcons(first, active: false);
            AnimateIcons(second, active: true);
            ExecuteDelayed(SecondGroupTime, next);
        },
        Repeat,
    ]);

    /// <summary>
    /// Takes the place from the marker but keeps the hand's own depth.
    /// </summary>
    private Vector3 Grip(SceneObject marker) => marker.XY.WithZ(handHelp.Z);

    private void ShowHandAt(SceneObject marker, Action onCompleted) => BringHand(handHelpStartLocalPosition, Grip(marker), 1, onCompleted);

    /// <summary>
    /// As a child of the wheel the hand travels with it and needs no tween of its own. It stays
    /// attached afterwards, so a later step that wants it elsewhere has to reset it.
    /// </summary>
    private void Drag(TzBagOTricks wheel, float distance, float time, Action onCompleted)
    {
        handHelp.SceneObject.SetParent(wheel.SceneObject);
        Turn(wheel, distance, time, onCompleted);
    }
}
