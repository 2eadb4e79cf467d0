/*
 * Runs a matching puzzle on two wheels: each symbol on the encoded wheel has a partner on the
 * decoded one, and the right option shows the partners of the code's symbols in code order.
 * Initialize fills the wheels and then draws the code, the right option's index and the options;
 * Relaunch repeats those draws but keeps the wheels and the pairing. ClockPairs has to be set
 * before Initialize, because it decides how many ordinary symbols go on the wheels. Contacts
 * between symbols arrive through a static event, and here they only flash ordinary symbols.
 */
namespace Welmora.Minigames.TheCode;

/// <summary>Holds the puzzle of one play, puts it on the wheels, and lights a pair that the player holds lined up.</summary>
public sealed partial class TheCodeManager : TzBagOTricks
{
    public const int totalSymbols = 24;

    private const float OpeningSpinDistance = 5 * TheCodeWheel.CellSize, OpeningSpinTime = 2;
    private const float FlashTime = 0.1f;

    public required TheCodeWheel encodedWheel;
    public required TheCodeWheel decodedWheel;
    public required TheCodeOptionsManager optionsManager;

    /// <summary>The slots that show the code.</summary>
    public required TheCodeSymbol[] symbolsToDecode;

    /// <summary>
    /// The index is a symbol's number on the encoded wheel and the value is its partner's number;
    /// it stays empty until Initialize runs.
    /// </summary>
    private int[] symbolsParity = [];
    private int[] numberSymbolsToFind = [];
    /// <summary>
    /// Null until SymbolsToFind is first set, which is how the setter tells the first call from
    /// later ones; until then the code fills every slot.
    /// </summary>
    private int? symbolsToFind;
    private int validOption;
    private SymbolTypeValue encodedSymbolType;
    private SymbolTypeValue decodedSymbolType;

    public static TheCodeManager? Instance { get; private set; }

    /// <summary>Whether the wheels, the arrows and the pair light react.</summary>
    public bool EnableInteraction { get; set; } = true;

    /// <summary>Never so many that the ordinary symbols would not fill the options.</summary>
    public int ClockPairs { get; set => field = Math.Clamp(value, 0, totalSymbols - FewestOrdinarySymbols); } = 1;

    /// <summary>The code's length. It is set once; later values are ignored.</summary>
    public int SymbolsToFind
    {
        get => symbolsToFind ?? symbolsToDecode.Length;
        set
        {
            if (symbolsToFind is not null)
                return;
            // Requests out of range are pulled in: with 5 slots, 0 becomes 1 and 9 becomes 5. The
            // value must be stored before the calls below, which read it back.
            symbolsToFind = Math.Clamp(value, 1, symbolsToDecode.Length);
            UpdateEncodedSymbolsPosition();
            foreach (var option in optionsManager.optionSelection)
            {
                option.UpdateSymbolsPosition(SymbolsToFind);
                option.UpdateNumberLabelPosition(SymbolsToFind);
            }
        }
    }

    /// <summary>
    /// With one clock this is 23, so the ordinary symbols are numbered 0 to 22 and the clock is 23.
    /// </summary>
    public int TotalSymbolsWithoutPowerUp => totalSymbols - ClockPairs;

    /// <summary>
    /// The guided help also sets isTouching by itself, so true does not prove that a finger is
    /// down.
    /// </summary>
    public bool IsAnyWheelTouched => encodedWheel.Rotator.isTouching || decodedWheel.Rotator.isTouching;

    // The longest short code, and a stranger for each wrong option.
    private int FewestOrdinarySymbols => TheCodePuzzle.ShortestReorderedCode - 1 + (optionsManager.TotalOptions - 1);

    /// <summary>The code's symbols on the one wheel, and their partners on the other.</summary>
    private IEnumerable<TheCodeSymbol> PairingSymbols =>
        numberSymbolsToFind.SelectMany(
            number => (TheCodeSymbol[])[GetPieceWithSymbol(number, false).symbol, GetPieceWithSymbol(number, true).symbol]);

    public void Initialize(ChanquestDifficultyValue difficulty)
    {
        difficulty = (ChanquestDifficultyValue)Math.Clamp(
            (int)difficulty, (int)ChanquestDifficultyValue.Difficulty_1, (int)ChanquestDifficultyValue.Difficulty_9);
        encodedSymbolType = TheCodeChanquestBroker.GetEncodedSymbolTypeByDifficulty(difficulty);
        decodedSymbolType = TheCodeChanquestBroker.GetDecodedSymbolTypeByDifficulty(difficulty);
        // Drawn once for the wheels' lifetime; SetPairsAndOptions turns the code into the answer
        // with it, so it has to exist by then.
        symbolsParity = TheCodePuzzle.CreateSymbolsParity(TotalSymbolsWithoutPowerUp);

        encodedWheel.PopulateSymbols(encodedSymbolType, TotalSymbolsWithoutPowerUp);
        decodedWheel.PopulateSymbols(decodedSymbolType, TotalSymbolsWithoutPowerUp);
        SetFiguresForSymbols(difficulty);
        SetSymbolsToDecode();
        SetPairsAndOptions();
    }

    /// <summary>Draws a new code and new options on the same wheels.</summary>
    public void Relaunch()
    {
        // PairingSymbols is worked out from the current code when it is enumerated, so this must
        // run before SetSymbolsToDecode replaces the numbers, or the old symbols would keep their
        // component.
        PairingSymbols.ForEach(symbol => symbol.ClearComponentForSpecialSymbol());
        SetSymbolsToDecode();
        // Until the next frame the slots show the new code, while validOption and the options
        // still belong to the old one.
        ExecuteInNextFrame(SetPairsAndOptions);
    }

    public void RotateWheelsOnStart(Action? onCompleted = null)
    {
        Spin(encodedWheel, OpeningSpinDistance, null);
        // Both spins start together and last equally long, so one callback on the second stands
        // for the end of both.
        Spin(decodedWheel, -OpeningSpinDistance, onCompleted);
    }

    public int GetSymbolPairNumber(int symbolNumber) => symbolsParity[symbolNumber];

    /// <summary>The code's symbol at a position counted from 1.</summary>
    public int GetSymbolToDecode(int position) => numberSymbolsToFind[position - 1];

    /// <summary>
    /// Gives null for a position outside the slots, where GetSymbolToDecode would throw.
    /// </summary>
    public TheCodeSymbol? GetSymbolObjectToDecode(int position) => symbolsToDecode.ElementAtOrDefault(position - 1);

    /// <summary>The encoded wheel's piece with that symbol, or the decoded wheel's with its partner.</summary>
    public TheCodeWheelPiece GetPieceWithSymbol(int symbolNumber, bool getSymbolPair) =>
        (getSymbolPair ? decodedWheel : encodedWheel).GetPieceWithSymbol(symbolNumber, getSymbolPair)!;

    public TheCodeWheelPiece? GetPieceByPosition(int position, bool onDecodedWheel) =>
        (onDecodedWheel ? decodedWheel : encodedWheel).GetPieceByPosition(position);

    public bool CheckIfOptionSelectedIsCorrect() => optionsManager.CheckIfOptionSelectedIsCorrect();

    public int GetCorrectOptionIndex() => validOption;

    public void ShowCorrectOption(Action? onCompleted = null) =>
        optionsManager.MoveToOption(optionsManager.GetCorrectOption(), onCompleted);

    public void ShakeSelectedOption(Action? onCompleted = null) => optionsManager.ShakeSelectedOption(onCompleted);

    protected override void OnCreated()
    {
        // The first manager keeps Instance and a later one destroys its own object. OnDestroyed
        // compares before clearing, so the end of a duplicate leaves the first in place.
        if (Instance is null)
            Instance = this;
        else
            SceneObject.Destroy();
    }

    /// <summary>
    /// The event is static, so without the matching removal in OnDeactivated an inactive manager
    /// would still light pairs.
    /// </summary>
    protected override void OnActivated() => TheCodeSymbol.OnTriggerWithOther += TheCodeSymbolsPairs_OnTriggerWithOther;

    protected override void OnDeactivated() => TheCodeSymbol.OnTriggerWithOther -= TheCodeSymbolsPairs_OnTriggerWithOther;

    protected override void OnDestroyed()
    {
        if (Instance == this)
            Instance = null;
    }

    private static void Spin(TheCodeWheel wheel, float distance, Action? onCompleted) =>
        wheel.Rotator.itemToMove.TweenMoveBy(
            new() { Y = distance, Time = OpeningSpinTime, EaseType = Ease.OutSine, OnCompleted = onCompleted });

    private void UpdateEncodedSymbolsPosition() => TheCodeOption.ArrangeSlots(symbolsToDecode, SymbolsToFind);

    private void SetFiguresForSymbols(ChanquestDifficultyValue difficulty)
    {
        // Shuffled returns a finished array, so both wheels read the same lists in the same order;
        // a shuffle for each wheel would break the match between partners.
        var symbolsFigures = TheCodePuzzle.Shuffled(TheCodePuzzle.FigureLists(difficulty));
        encodedWheel.PopulateFigures(symbolsFigures, withParity: false);
        decodedWheel.PopulateFigures(symbolsFigures, withParity: true);
    }

    private void SetSymbolsToDecode()
    {
        // The head of a shuffled range holds no number twice, and the range ends before the
        // clocks' numbers, so a clock is never part of the code.
        numberSymbolsToFind = TheCodePuzzle.Shuffled(Enumerable.Range(0, TotalSymbolsWithoutPowerUp))[..SymbolsToFind];
        foreach (var (slot, number) in symbolsToDecode.Zip(numberSymbolsToFind))
            slot.SetSymbol(encodedSymbolType, number);
    }

    /// <summary>
    /// The right index is drawn before the options are filled, because DrawOptions inserts the
    /// answer at that index.
    /// </summary>
    private void SetPairsAndOptions()
    {
        SetSpecialComponentsOnValidWheelSymbols();
        SetValidOption();
        SetOptionSymbols();
    }

    private void SetSpecialComponentsOnValidWheelSymbols() => PairingSymbols.ForEach(symbol => symbol.SetComponentForSpecialSymbol());

    private void SetValidOption()
    {
        validOption = TheCodePuzzle.DrawValidOption(optionsManager.TotalOptions);
        Log.Info($"validOption: {validOption}");
    }

    private void SetOptionSymbols()
    {
        // For the code [4, 9] with partners 7 and 2 the answer is [7, 2], in the code's order.
        var answer = Array.ConvertAll(numberSymbolsToFind, GetSymbolPairNumber);
        var sequences = TheCodePuzzle.DrawOptions(answer, TotalSymbolsWithoutPowerUp, optionsManager.TotalOptions, validOption);
        foreach (var (option, sequence) in optionsManager.optionSelection.Zip(sequences))
            option.SetSequence(decodedSymbolType, sequence);
    }

    private void TheCodeSymbolsPairs_OnTriggerWithOther(TheCodeSymbol symbol, TheCodeSymbol symbolPair)
    {
        // Two clocks are left to TheCodeClockPowerUpModifier, which listens to the same event, and
        // a clock against an ordinary symbol does nothing.
        if (RuntimeControl.IsPause || !EnableInteraction || IsAnyWheelTouched || symbol.IsSpecial || symbolPair.IsSpecial)
            return;
        symbol.PlayOnce(SoundManagerTheCode.InstanceSound.ClockTimeModifier);
        symbol.SetLightSprite();
        symbolPair.SetLightSprite();
        // The two methods are joined into one delegate, so a single delay puts both symbols back.
        ExecuteDelayed(FlashTime, (Action)symbol.SetDefaultSprite + symbolPair.SetDefaultSprite);
    }
}
