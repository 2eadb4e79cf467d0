namespace Welmora.Minigames.VSimon;

/// <summary>The memory game: carts cross the yard one by one, and the player then picks their items in that order.</summary>
public sealed partial class VSimonChanquest : MatchingItemsPresenter
{
    private const float WhistleDelay = 0.5f;
    private const float CartsOutTime = 0.2f;
    private const float HintStagger = 0.1f;

    /// <summary>The nine carts. In the block each carries the item of its number.</summary>
    public required VSimonCart[] carts;

    public required SpriteRenderer yard;
    public required VSimonSequencePanel sequencePanel;
    public required VSimonValidSequencePanel validSequencePanel;
    public required VSimonIntrusiveHelp intrusiveHelp;
    public required VSimonHelp vSimonHelp;

    public int cartsNumberToShow = CartSequence.MinSquenceItems;
    public int emptyCartsNumber;
    public CartPosition emptyCartPositionModifierText;

    /// <summary>Raised when the last cart of the run sets off.</summary>
    public event Action<VSimonCart>? LastCart;

    /// <summary>Raised for every touch that counts as a pick.</summary>
    public event Action<VSimonCart>? CartTouched;

    public override ChanquestIdValue ChanquestId => ChanquestIdValue.VSimon;

    protected override bool AllowsOvertime => true;

    /// <summary>Whether touches on the carts count as picks.</summary>
    public bool IsOnSequenceSelectionState { get; set; }

    /// <summary>The cart of the block that holds the answer's item at that position; none past the end.</summary>
    public VSimonCart? GetValidCart(int position) => GetAllValidCarts().ElementAtOrDefault(position);

    public List<VSimonCart> GetAllValidCarts() => [.. Sequence.Answer.Select(itemIndex => carts[itemIndex - 1])];

    /// <summary>Starts the real round after the guided play.</summary>
    public void RelaunchChanquest(float delayToPresent)
    {
        displayHowToPlayInline = IsOnSequenceSelectionState = false;
        sequencePanel.ResetSequence();
        PlayOnce(Clips.SilbatoTren, WhistleDelay);
        ExecuteDelayed(delayToPresent, Present);
    }

    protected override void SetUp()
    {
        TzSound.Instance.PlayMusic(Clips.VSimonBackground);
        carts.ForEach(cart => cart.CartSelected += OnCartSelected);
        sequencePanel.DataContext.Updated += OnDataContextUpdated;
        vSimonHelp.ActiveFirstCallPlayerHelp += ActiveFirstCallPlayerHelp;
        ChoseScene();
        ReadSettings();
        LoadModifier(Info.ModifierId);
    }

    protected override void ShowStartWindow()
    {
        base.ShowStartWindow();
        PlayOnce(Clips.SilbatoTren, WhistleDelay);
    }

    protected override void Present()
    {
        LoadCartSequence();
        if (displayHowToPlayInline)
        {
            intrusiveHelp.Show();
            return;
        }

        MoveCarts(onlyOneCart: false);
        PresentModifiers();
    }

    // The modifiers go on behind the ring.
    protected override void OnOKButton()
    {
        if (IsOnSequenceSelectionState)
            okButton.PresentConfirm();
    }

    protected override void OnCancelButton() { }

    protected override void OnOKButtonAccept()
    {
        if (!IsOnSequenceSelectionState)
            return;
        base.OnOKButtonAccept();
        EndSelection();
        chanquestTimer.StopTimer();
        StopModifiers();
        new AsyncFlow().Execute([
            ExecuteInNextFrame,
            next =>
            {
                okButton.Dismiss();
                carts.ForEach(cart => cart.ScaleOut(null, CartsOutTime));
                modalLayer.Show(ZOrderIndex.VSimon_Response_ModalLayer.Value, next);
            },
            next => validSequencePanel.Present(Sequence.Answer, next),
            _ => PresentMatchingItems(validSequencePanel, sequencePanel, Sequence.Answer),
        ]);
    }

    protected override void StopChanquest()
    {
        base.StopChanquest();
        EndSelection();
    }

    private void ChoseScene()
    {
        if (new VSimonChanquestBroker().GetNextSpriteCollectionsDataForCurrentPlayer() is not { } items)
            return;
        yard.Frame = items[yard.Frame.Name];
        carts.ForEach(cart => cart.Picture.Frame = items[cart.Picture.Frame.Name]);
        sequencePanel.SetSpriteCollectionData(items);
        validSequencePanel.SetSpriteCollectionData(items);
    }

    private void ReadSettings()
    {
        if (TestPanel is VSimonDebugOptionCanvas panel)
        {
            (cartsNumberToShow, emptyCartsNumber) = (panel.CartsNumber, panel.EmptyCartsNumber);
            emptyCartPositionModifierText = panel.EmptyCartModifierPosition;
        }
        else if (PlanRow is { } row)
        {
            (cartsNumberToShow, emptyCartsNumber) = ((int)row.VsimonCartsNumber, (int)row.VsimonEmptyCartsToAdd);
            emptyCartPositionModifierText = row.VsimonEmptyCartModifierPosition;
        }
    }

    private void StartSequenceInputProcess()
    {
        IsOnSequenceSelectionState = vSimonHelp.Active = true;
        HoldCartsStill(true);
        sequencePanel.Present(() => EnableCartInteraction(IsOnSequenceSelectionState));
        StopAmbientSound();
        chanquestTimer.StartTimer();
    }

    private void EndSelection()
    {
        IsOnSequenceSelectionState = vSimonHelp.Active = false;
        HoldCartsStill(false);
        EnableCartInteraction(false);
        sequencePanel.Lock();
    }

    // While the player picks, the block rests and its carts are drawn as one picture, taken again after a pick has pressed one. They
    // are not marked at other times: the guided play lifts some of them in front of its dim, and a picture would keep them behind it.
    private void HoldCartsStill(bool still) => carts.ForEach(cart =>
    {
        cart.Require<SpriteRenderer>().IsStill = still;
        cart.Picture.IsStill = still;
    });

    private void EnableCartInteraction(bool enable) => carts.ForEach(cart => cart.EnableUserInteraction(enable));

    private void OnCartSelected(VSimonCart cart)
    {
        if (!IsOnSequenceSelectionState)
            return;
        sequencePanel.ShowItem(cart.ItemIndex, cart.Position);
        vSimonHelp.Active = false;
        CartTouched.Fire(cart);
    }

    // The rack stays within reach behind the confirm ring, and the button must not swing in under that.
    private void OnDataContextUpdated()
    {
        if (sequencePanel.TipIndex == 0)
            okButton.Dismiss();
        else if (sequencePanel.TipIndex == 1 && !okButton.confirmRing.isVisible)
            okButton.Present();
    }

    private void ActiveFirstCallPlayerHelp() =>
        carts.ForEach((cart, index, _) => ExecuteDelayed(index * HintStagger, () => cart.ShakeItem()));
}
