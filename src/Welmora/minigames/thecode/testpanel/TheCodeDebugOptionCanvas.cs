/*
 * Builds two sliders in AddControls, reads them back as whole numbers through ClockPairs and
 * SymbolsToDecode, and fills them from a stored row in LoadSetting. The sliders are null until
 * AddControls has run, so the properties and LoadSetting depend on it.
 */
namespace Welmora.Minigames.TheCode;

/// <summary>TheCode's test panel: nine difficulties, the steam, the number of clock pairs and the length of the code.</summary>
public sealed class TheCodeDebugOptionCanvas : DebugOptionCanvas
{
    private Slider clockPairsSlider = null!;
    private Slider symbolsToDecodeSlider = null!;

    /// <summary>
    /// The cast drops any fraction, so 2.9 would give 2.
    /// </summary>
    public int ClockPairs => (int)clockPairsSlider.Value;

    public int SymbolsToDecode => (int)symbolsToDecodeSlider.Value;

    protected override IEnumerable<string> PopulateAmbients() => [];

    /// <summary>
    /// The range skips the name at index 0 and stops before index 10, which leaves nine.
    /// </summary>
    protected override IEnumerable<string> PopulateDifficulty() => Enum.GetNames<ChanquestDifficultyValue>()[1..10];

    protected override IEnumerable<string> PopulateModifiers() =>
        [nameof(TheCodeModifierIdValue.None), nameof(TheCodeModifierIdValue.TheCodeSteam)];

    protected override void AddControls()
    {
        clockPairsSlider = Form.Slider("Clock pairs", "TheCodeClockPairs", 0, 5, byDefault: 0);
        symbolsToDecodeSlider = Form.Slider("Code length", "TheCodeSymbolsToDecode", 1, 4, byDefault: 4);
    }

    protected override void LoadSetting(DeterministicChanquest row)
    {
        base.LoadSetting(row);
        (clockPairsSlider.Value, symbolsToDecodeSlider.Value) = (row.CodeClockPairs, row.CodeSymbolsToDecode);
    }
}
