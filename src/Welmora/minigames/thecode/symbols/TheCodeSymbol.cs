namespace Welmora.Minigames.TheCode;

/// <summary>
/// One symbol: on a wheel, in the code or in an option. On the decoded wheel it notices when it is held beside its partner.
/// </summary>
public sealed class TheCodeSymbol : TzBagOTricks
{
    private const float limitTimeToFireOnTriggerWithOther = 0.5f;
    private const float CenteredBrightness = 0.8f;

    /// <summary>Wide enough to reach the symbol on the other wheel.</summary>
    private static readonly Vector2 PairingBox = new(550, 90);

    public CodeStatusValue codeStatus;

    private float elapsedTimeOnTriggerWithOther;

    /// <summary>Raised every half second for a pair that is lined up, with the decoded symbol first.</summary>
    public static event Action<TheCodeSymbol, TheCodeSymbol>? OnTriggerWithOther;

    /// <summary>Whether it is a clock.</summary>
    public bool IsSpecial { get; private set; }

    public int SymbolNumber { get; private set; }

    public SymbolTypeValue SymbolType { get; private set; }

    public void SetSymbol(SymbolTypeValue symbolType, int symbolNumber)
    {
        (SymbolType, SymbolNumber) = (symbolType, symbolNumber);
        SetDefaultSprite();
    }

    public void SetSpecialSymbol(SymbolTypeValue symbolType, int symbolNumber)
    {
        (SymbolType, SymbolNumber, IsSpecial) = (symbolType, symbolNumber, true);
        ShowSprite(TheCodeChanquestBroker.GetSpecialSymbolSpriteName());
        SetComponentForSpecialSymbol();
    }

    /// <summary>Lets the symbol take part in a pair.</summary>
    public void SetComponentForSpecialSymbol()
    {
        SceneObject.Add(new RigidBody { IsKinematic = true });
        var box = SceneObject.Add(new BoxTrigger(PairingBox.X, PairingBox.Y));
        box.TriggerEntered += _ => elapsedTimeOnTriggerWithOther = 0;
        box.TriggerStayed += OnHeldBeside;
    }

    public void ClearComponentForSpecialSymbol()
    {
        GetComponent<RigidBody>()?.RemoveFromObject();
        GetComponent<BoxTrigger>()?.RemoveFromObject();
    }

    public void DisableCollider() => GetComponent<BoxTrigger>()?.Enabled = false;

    public void SetLightSprite() => ShowOrdinary(lit: true);

    public void SetDefaultSprite() => ShowOrdinary(lit: false);

    // The tint multiplies, so the symbol keeps its shading and its white parts take the kit's colour exactly.
    public void PaintSuccessColor() => BaseColor = Palette.Green;

    public void PaintFailColor() => BaseColor = Palette.Red;

    public void PaintDefaultColor() => BaseColor = Color.White;

    /// <summary>The wheel darkens a piece as it leaves the centre line, so its brightness tells where it is.</summary>
    public bool IsCentered() => BaseColor.R > CenteredBrightness;

    private void ShowOrdinary(bool lit)
    {
        if (!IsSpecial)
            ShowSprite(TheCodeChanquestBroker.GetSymbolSpriteName(SymbolType, SymbolNumber + 1, lit));
    }

    private void ShowSprite(string name) => BaseSprite.Frame = TheCodeChanquestBroker.GetSymbolSpriteCollection(SymbolType)[name];

    private void OnHeldBeside(Collider box)
    {
        if (TheCodeManager.Instance is not { } manager || box.GetComponent<TheCodeSymbol>() is not { } other)
            return;
        if (codeStatus != CodeStatusValue.Decoded || !IsCentered()
            || !(IsSpecial || manager.GetSymbolPairNumber(other.SymbolNumber) == SymbolNumber))
            return;
        if (!manager.EnableInteraction)
        {
            SetDefaultSprite();
            other.SetDefaultSprite();
            return;
        }

        elapsedTimeOnTriggerWithOther += Time.FixedStep;
        if (elapsedTimeOnTriggerWithOther <= limitTimeToFireOnTriggerWithOther)
            return;
        elapsedTimeOnTriggerWithOther = 0;
        OnTriggerWithOther?.Invoke(this, other);
    }
}
