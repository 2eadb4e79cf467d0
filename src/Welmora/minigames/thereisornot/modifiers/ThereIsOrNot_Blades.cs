/*
 * Creates one hatch for each of the board's options on the first frame, open and disabled, and
 * shuts them when the modifier is played. From then on the board's events decide which hatch may
 * be opened: fixing the board on a side unlocks that side's hatch, and freeing it locks them all.
 * Stop drops the events and leaves the locks on.
 */
namespace Welmora.Minigames.ThereIsOrNot;

/// <summary>Shuts every option behind a hatch, which must be tapped open once the board is fixed on its side.</summary>
public sealed class ThereIsOrNot_Blades : ChanquestModifierBase
{
    private const float InFrontOfItem = 5;

    /// <summary>Where each hatch lies, from its option's picture.</summary>
    public static readonly IReadOnlyDictionary<CoordPosition, Vector2> offsetOptionPosition = new Dictionary<CoordPosition, Vector2>
    {
        [CoordPosition.Top] = new(-4.4f, 4.3f),
        [CoordPosition.Bottom] = new(-3.9f, -1.7f),
        [CoordPosition.Left] = new(-4.7f, 4.1f),
        [CoordPosition.Right] = new(-4.1f, 5.7f),
    };

    public required Template OptionBlades;

    private List<ThereIsOrNot_BladesOption> bladesOptionClass = [];

    private ThereIsOrNotBoard Board => field ??= GetComponentInParent<ThereIsOrNotBoard>()!;

    public override void Play()
    {
        foreach (var hatch in bladesOptionClass)
        {
            hatch.Enabled = true;
            hatch.CloseHatch();
        }
    }

    /// <summary>The hatches stay as they are for the result, but none opens any more.</summary>
    public override void Stop()
    {
        // Unsubscribing comes first, so that no later fixing of the board can unlock a hatch
        // again.
        Board.BoardFixed -= OnBoardFixed;
        Board.BoardFree -= OnBoardFree;
        DisableInteractions();
    }

    /// <summary>
    /// Null when no hatch belongs to the side the board is fixed on.
    /// </summary>
    public ThereIsOrNot_BladesOption? GetActiveBladeOption() => GetBladeOption(Board.FixedPosition);

    public ThereIsOrNot_BladesOption? GetBladeOption(CoordPosition position) =>
        bladesOptionClass.Find(hatch => hatch.itemOption.OptionIndex == position);

    protected override void OnFirstFrame()
    {
        Board.BoardFixed += OnBoardFixed;
        Board.BoardFree += OnBoardFree;
        AddBladesToOptions();
    }

    private void AddBladesToOptions() => bladesOptionClass = Board.Options.ConvertAll(CreateHatch);

    private ThereIsOrNot_BladesOption CreateHatch(ThereIsOrNotOption option)
    {
        var hatch = OptionBlades.Instantiate<ThereIsOrNot_BladesOption>(option.SceneObject);
        // For a left option with its picture at (100, 50, 0), the hatch lies at (95.3, 54.1, -5):
        // shifted by the table and five units nearer the viewer. A side missing from the table
        // would throw here.
        hatch.Position = option.Item.Position + offsetOptionPosition[option.OptionIndex].WithZ(-InFrontOfItem);
        (hatch.itemOption, hatch.board) = (option, Board);
        // Left open without animation, so the options can be seen until Play shuts them.
        hatch.OpenHatch(withoutAnimation: true);
        hatch.Enabled = false;
        return hatch;
    }

    private void OnBoardFixed()
    {
        // Locks all first, so that a hatch unlocked for an earlier side doesn't stay so.
        DisableInteractions();
        GetActiveBladeOption()?.CanOpenBlades = true;
    }

    private void OnBoardFree() => DisableInteractions();

    private void DisableInteractions() => bladesOptionClass.ForEach(hatch => hatch.CanOpenBlades = false);
}
