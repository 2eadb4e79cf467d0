namespace Welmora.Minigames.TheCode;

// The walk through the code that follows the answer.
public sealed partial class TheCodeManager
{
    private const float FirstPairDelay = 0.5f, TimePerPair = 2;
    private const float PauseBeforeVerdict = 0.3f, VerdictTime = 0.5f;

    /// <summary>Lines each symbol of the code up with its partner in turn, and marks the chosen option's symbol right or wrong.</summary>
    public void PresentChoreography(Action? onCompleted) =>
        Enumerable.Range(1, SymbolsToFind).AnimateEach(
            (position, index, onShown) => PresentPairPieces(position, FirstPairDelay + TimePerPair * index, onShown), onCompleted);

    private static void ShowVerdict(TheCodeSymbol slot, TheCodeSymbol chosen, bool isRight)
    {
        var sounds = SoundManagerTheCode.InstanceSound;
        chosen.PlayOnce(isRight ? sounds.Success : sounds.Fail);
        if (isRight)
        {
            slot.PaintSuccessColor();
            chosen.PaintSuccessColor();
            return;
        }

        slot.PaintFailColor();
        chosen.PaintFailColor();
        chosen.TweenShakeRotation(new() { Z = 25, Time = 0.25f });
    }

    // A piece that still moves is shaded anew, which would wipe its green off: so both must have arrived.
    private void LineUp(TheCodeWheelPiece encoded, TheCodeWheelPiece decoded, Action onCompleted)
    {
        var turning = 2;
        void Arrive()
        {
            if (--turning == 0)
                onCompleted();
        }

        encodedWheel.BringToCenter(encoded, Arrive);
        decodedWheel.BringToCenter(decoded, Arrive);
    }

    private void PresentPairPieces(int position, float delay, Action? onCompleted)
    {
        var number = GetSymbolToDecode(position);
        var (encoded, decoded) = (GetPieceWithSymbol(number, false), GetPieceWithSymbol(number, true));
        var chosen = optionsManager.GetSelectedOption().GetSymbol(position);
        TheCodeSymbol[] pair = [encoded.symbol, decoded.symbol];
        pair.ForEach(symbol => symbol.DisableCollider());
        new AsyncFlow().Execute([
            next => ExecuteDelayed(delay, next),
            next => LineUp(encoded, decoded, next),
            next => ExecuteDelayed(PauseBeforeVerdict, next),
            next =>
            {
                pair.ForEach(symbol => symbol.PaintSuccessColor());
                ShowVerdict(symbolsToDecode[position - 1], chosen, chosen.SymbolNumber == GetSymbolPairNumber(number));
                ExecuteDelayed(VerdictTime, next);
            },
            _ =>
            {
                pair.ForEach(symbol => symbol.PaintDefaultColor());
                onCompleted.Fire();
            },
        ]);
    }
}
