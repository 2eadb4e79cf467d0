namespace Welmora.Minigames.TheCode;

/// <summary>The wheel of answers. The one in its window is the player's choice.</summary>
public sealed class TheCodeOptionsManager : Component
{
    public required TheCodeOption[] optionSelection;

    /// <summary>The way that the wheel moves: up brings the next option.</summary>
    public enum Orientation { Top, Bottom }

    /// <summary>Whether a step is under way.</summary>
    public bool IsMoving { get; private set; }

    public int TotalOptions => optionSelection.Length;

    public TheCodeWheelRotator Rotator => field ??= Require<TheCodeWheelRotator>();

    private TheCodeManager Manager => field ??= GetComponentInParent<TheCodeManager>()!;

    public void MoveToNextOption(Orientation direction, Action? onCompleted = null)
    {
        if (IsMoving)
            return;
        IsMoving = Rotator.disableGestures = true;
        MoveBy(direction == Orientation.Top ? 1 : -1, () =>
        {
            IsMoving = Rotator.disableGestures = false;
            onCompleted.Fire();
        });
    }

    public void MoveToOption(TheCodeOption targetOption, Action? onCompleted = null)
    {
        var cells = targetOption.OptionIndex - GetSelectedOption().OptionIndex;
        if (cells == 0)
            onCompleted.Fire();
        else
            MoveBy(cells, onCompleted);
    }

    /// <summary>The option in the window; the last one while the wheel is between two.</summary>
    public TheCodeOption GetSelectedOption() => optionSelection.FirstOrDefault(option => option.IsSelected(), optionSelection[^1]);

    public TheCodeOption GetCorrectOption() => optionSelection[Manager.GetCorrectOptionIndex()];

    public TheCodeOption GetOptionByIndex(int index) => optionSelection[index];

    public bool CheckIfOptionSelectedIsCorrect()
    {
        var (selected, correct) = (GetSelectedOption().OptionIndex, GetCorrectOption().OptionIndex);
        Log.Info($"CheckIfOptionSelectedIsCorrect: {selected}, {correct}");
        return selected == correct;
    }

    public void ShakeSelectedOption(Action? onCompleted = null) =>
        GetSelectedOption().TweenShakeRotation(new() { Z = 25, Time = 0.4f, OnCompleted = onCompleted });

    /// <summary>An option that the guided play can turn to without giving the answer away.</summary>
    public TheCodeOption? GetWrongOptionWithValidFirstCode() =>
        optionSelection.FirstOrDefault(option => !option.IsSelected() && option != GetCorrectOption() && BeginsRight(option));

    public bool BeginsRight(TheCodeOption option) => option.GetSymbol(1).SymbolNumber == GetCorrectOption().GetSymbol(1).SymbolNumber;

    protected override void OnActivated() => TheCodeOptionButton.ButtonOptionPressed += OnArrow;

    protected override void OnDeactivated() => TheCodeOptionButton.ButtonOptionPressed -= OnArrow;

    private void MoveBy(int cells, Action? onCompleted) => Rotator.MoveToCell(cells * Rotator.PieceSize, forceMove: true, onCompleted);

    private void OnArrow(Orientation direction)
    {
        if (Manager.EnableInteraction)
            MoveToNextOption(direction);
    }
}
