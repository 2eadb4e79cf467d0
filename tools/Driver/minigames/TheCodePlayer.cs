/*
 * Centres matching pieces on an encoded and a decoded wheel, and then steps through the options
 * until one fits the wanted outcome. Solve first lets timed steam arrive, wins extra time with a
 * pair of special pieces, and lights each pair in turn before it answers; WinFromHere lights just
 * the first pair. The wheel work goes through Center, which drags, waits for rest and measures
 * again, and shuts off open steam before each drag. The answer is worked out from the manager's
 * pair numbers, not from what the wheels show.
 */
using Welmora.Minigames.TheCode;

namespace Driver;

/// <summary>Lines up every symbol of the code with its partner, and a pair of clocks, and then steps to the answer.</summary>
public sealed class TheCodePlayer : MinigamePlayer
{
    /// <summary>
    /// A longer way is covered by several drags, as Center measures again after each.
    /// </summary>
    private const float LongestDrag = 3 * TheCodeWheel.CellSize;
    private const float DragSpeed = 2400;
    private const float LastStretch = 6, LastStretchSpeed = 200;
    private const float Patience = 3;
    private const float SteamArrivesWithin = 12;

    public override ChanquestIdValue Game => ChanquestIdValue.TheCode;

    private TheCodeManager Manager => ((TheCodeChanquest)Controller).manager;

    private TheCodeGasScapeModifier Steam => ((TheCodeChanquest)Controller).steamModifier;

    protected override void Solve(bool win)
    {
        // Waiting here means that the steam is already open when the first wheel is centred, so
        // shutting it off is part of the play.
        if (Steam.openOnDeltaTime)
            Session.WaitUntil(() => Steam.IsOpened, "the steam", SteamArrivesWithin);
        WinTime();
        for (var position = 1; position <= Manager.SymbolsToFind; position++)
            LightPair(Manager.GetSymbolToDecode(position));

        Hesitate();
        Answer(win);
    }

    protected override void WinFromHere()
    {
        LightPair(Manager.GetSymbolToDecode(1));
        Answer(win: true);
    }

    private void Answer(bool win)
    {
        var options = Manager.optionsManager;
        // A losing play stops at the first option with a mismatch, which may be the one already
        // selected, and then no arrow is tapped.
        while (ShowsThePartners(options.GetSelectedOption()) != win)
        {
            Session.Expect(!Controller.IsTerminated, "Time ran out among the answers.");
            Hand.Tap("Arrows/ArrowTop");
            Session.WaitUntil(() => !options.IsMoving, "the next answer");
        }

        Confirm();
        Session.WaitUntil(() => Manager.symbolsToDecode[0].BaseColor != Color.White, "the first verdict");
        Session.Picture("verdict");
    }

    /// <summary>
    /// Positions count from 1. Each symbol of the option must be the partner of the code symbol at
    /// the same position, so one difference is enough to make it wrong.
    /// </summary>
    private bool ShowsThePartners(TheCodeOption option) =>
        Enumerable.Range(1, Manager.SymbolsToFind).All(position =>
            option.GetSymbol(position).SymbolNumber == Manager.GetSymbolPairNumber(Manager.GetSymbolToDecode(position)));

    private void LightPair(int symbolNumber)
    {
        var (encoded, decoded) = (Manager.GetPieceWithSymbol(symbolNumber, false), Manager.GetPieceWithSymbol(symbolNumber, true));
        Session.Expect(FiguresOf(encoded).SequenceEqual(FiguresOf(decoded)), "Partners carry different figures.");
        Center(Manager.encodedWheel, encoded);
        Center(Manager.decodedWheel, decoded);
        Session.WaitUntil(() => decoded.symbol.BaseSprite.Frame.Name.Contains("Light"), "the pair to light up", Patience);
        Session.Picture("pair");
    }

    /// <summary>
    /// Inactive figures are left out. The caller compares the rest in order, so partners must list
    /// their figures alike.
    /// </summary>
    private static IEnumerable<TheCodeFigureProperties> FiguresOf(TheCodeWheelPiece piece) =>
        piece.figures.Where(figure => figure.IsActive).Select(figure => figure.FigureProperties);

    private void WinTime()
    {
        // Takes the first special piece of each wheel, and gives up on the extra time if either
        // wheel has none.
        if (Manager.encodedWheel.GetSpecialPieces() is not [var encoded, ..]
            || Manager.decodedWheel.GetSpecialPieces() is not [var decoded, ..])
            return;

        // Another clock may come to rest in the middle on the way, and then the time is won before the wheel has arrived.
        var (lowest, hasRisen) = (Controller.chanquestTimer.TimerCurrentCount, false);
        Session.Stepped += WatchTheClock;
        Center(Manager.encodedWheel, encoded);
        Center(Manager.decodedWheel, decoded);
        Session.WaitUntil(() => !encoded.HasSymbol, "the clocks to fly", Patience);
        Session.Wait(0.8f);
        Session.Picture("clocks");
        Session.WaitUntil(() => hasRisen && IsPlayable, "the extra time");
        Session.Stepped -= WatchTheClock;

        void WatchTheClock()
        {
            var count = Controller.chanquestTimer.TimerCurrentCount;
            // The rise expected is the extra time less an allowance for seconds that run
            // meanwhile, capped just below the full clock. With a total of 60, a lowest count of
            // 55 and 10 extra, 62 is capped to 59.
            var won = Math.Min(TarvelGame.TotalChanquestTime - 1, lowest + TheCodeClockPowerUpModifier.ExtraTime - Patience);
            // Once true it stays true. The test against the lowest count is needed because a
            // nearly full clock would reach the cap without any rise.
            hasRisen |= count > lowest && count >= won;
            lowest = Math.Min(lowest, count);
        }
    }

    private void Center(TheCodeWheel wheel, TheCodeWheelPiece piece)
    {
        const float ring = TheCodeManager.totalSymbols * TheCodeWheel.CellSize;
        while (Math.Abs(piece.Offset) > 1)
        {
            Session.Expect(!Controller.IsTerminated, "Time ran out at the wheels.");
            ShutTheSteamOff();
            Hand.Aim(wheel.SceneObject);
            // The remainder lies within half a ring either way, which gives the shorter turn, and
            // the sign is reversed to cancel the offset. With a ring of 1000 and an offset of 700
            // it is -300, so the drag is 300 before the clamp.
            var distance = Math.Clamp(-MathF.IEEERemainder(piece.Offset, ring), -LongestDrag, LongestDrag);
            var (from, to) = (wheel.SceneObject.XY - distance / 2 * Vector2.UnitY, wheel.SceneObject.XY + distance / 2 * Vector2.UnitY);

            // Slowing down before letting go keeps the wheel from running on.
            Hand.Press(from);
            Hand.MoveTo(to - Math.Sign(distance) * LastStretch * Vector2.UnitY, DragSpeed);
            Hand.MoveTo(to, LastStretchSpeed);
            Hand.Release();
            // The loop reads the piece's offset next, and that tells nothing final while the wheel
            // is still turning.
            Session.WaitUntil(() => !Tweens.IsTweening(wheel.Rotator.itemToMove.SceneObject), "the wheel to rest");
        }
    }

    private void ShutTheSteamOff()
    {
        if (!Steam.IsOpened)
            return;
        Session.Wait(0.5f);
        Session.Picture("steam");
        for (var tap = 0; tap < Steam.steamWheel.thresholdTouch; tap++)
            Hand.Tap(Steam.steamWheel);
        Session.WaitUntil(() => !Steam.IsOpened, "the steam to stop", Patience);
    }
}
