namespace Welmora.Minigames.VSimon;

// What the player watches: the run, the drive into the block, and the moments at which the modifiers come.
public sealed partial class VSimonChanquest
{
    private const int MaxPoolSize = 2;
    private const float AmbientEffectDelay = 0.25f;

    private readonly Queue<VSimonCart> cartsPool = [];

    /// <summary>The run of the round being played.</summary>
    public CartSequence Sequence { get; private set; } = null!;

    private AudioSource? RailSound => carts[0].SceneObject.Parent!.GetComponent<AudioSource>();

    /// <summary>Sends off the next cart. At its crossing it starts the one after it or, running on its own, waits.</summary>
    public void MoveCarts(bool onlyOneCart)
    {
        if (Sequence.Remaining.Count == 0)
            return;
        if (int.IsOddInteger(Sequence.Remaining.Count))
            LaunchRandomAudioEffect(AmbientEffectDelay);
        var (item, cart) = (Sequence.TakeNext(), cartsPool.Dequeue());
        var isLast = Sequence.Remaining.Count == 0;
        if (!onlyOneCart)
            cart.InExitThreshold += CartInExitThreshold;
        cart.ItemIndex = item.ItemIndex;
        cart.MoveCart(item.From, item.To, _ =>
        {
            if (onlyOneCart)
                cartsPool.Enqueue(cart);
            if (isLast && !displayHowToPlayInline)
                PresentItems(StartSequenceInputProcess);
        });
        if (isLast)
            LastCart.Fire(cart);
    }

    /// <summary>Drives the carts into the block, each with its own item.</summary>
    public void PresentItems(Action onCompleted, bool helpMode = false)
    {
        var lazyCart = helpMode ? null : (ChanquesModifier as VSimon_LazyCart)?.Cart;
        var speed = TimingIndex.Chanquest_VSimon_CartMoveForPresentationSpeed.Value;
        var (delay, lastArrival) = (0f, 0f);
        foreach (var (cart, item) in carts.Zip(GetCompleteItems()).Where(pair => pair.First != lazyCart))
        {
            cart.ItemIndex = item.ItemIndex;
            cart.MoveCart(item.From, item.To, delay: delay, speed: speed, bounce: true);
            lastArrival = delay + Vector2.Distance(cart.SceneObject.XY, RailGrid.PointOf(item.To)) / speed;
            delay += TimingIndex.Chanquest_VSimon_BetweenCartsDelay.Value;
        }

        // By the timetable, not by the cart: the monkey's bomb may knock it off its way before it arrives.
        ExecuteDelayed(lastArrival, onCompleted);
        if (!helpMode)
            PresentBlockModifiers();
    }

    protected override void Pause_events()
    {
        base.Pause_events();
        RailSound?.Pause();
    }

    protected override void Resume_events()
    {
        base.Resume_events();
        RailSound?.Resume();
    }

    /// <summary>Every item, with its way from the right edge to its place in the block.</summary>
    private static IEnumerable<SequenceItem> GetCompleteItems() =>
        from itemIndex in Enumerable.Range(1, VSimonCart.MaxItemCount)
        let place = RailGrid.BlockPlaceOf(itemIndex)
        select new SequenceItem(itemIndex, place with { X = RailGrid.MaxTrackPosition }, place);

    private void LoadCartSequence()
    {
        sequencePanel.ResetSequence();
        CreateCartsPool();
        var isLimited = Info.PrefabName == nameof(VSimonScenes.VSimon_ColdSteel_Limited);
        Sequence = displayHowToPlayInline
            ? new CartSequence(VSimonDifficultyValue.OnlyCartLeft, CartSequence.MinSquenceItems, isLimited)
            : new CartSequence((VSimonDifficultyValue)Info.ChanquestDifficulty, cartsNumberToShow, isLimited);
        if (!displayHowToPlayInline && ChanquesModifier is VSimon_EmptyCar emptyCarts)
            emptyCarts.Play();
    }

    // The guided play may have left carts in the pool, or on their way.
    private void CreateCartsPool()
    {
        cartsPool.Clear();
        foreach (var cart in carts.Take(MaxPoolSize))
        {
            cart.InExitThreshold -= CartInExitThreshold;
            cartsPool.Enqueue(cart);
        }
    }

    private void CartInExitThreshold(VSimonCart cart)
    {
        cart.InExitThreshold -= CartInExitThreshold;
        cartsPool.Enqueue(cart);
        MoveCarts(onlyOneCart: false);
    }

    private void PresentModifiers()
    {
        if (ChanquesModifier is Mole mole)
            PlayModifierAfter(TimingIndex.Chanquest_VSimon_ModifierPresentation.Value, mole);
        else if (ChanquesModifier is VSimon_PeskyFly fly)
            fly.Play();
    }

    private void PresentBlockModifiers()
    {
        if (ChanquesModifier is ExplosiveChicken chicken)
            PlayModifierAfter(TimingIndex.Chanquest_VSimon_BirdModifierPresentation.Value, chicken);
        else if (ChanquesModifier is VSimon_MonkeyBomb or VSimon_LightOff or VSimon_LazyCart or AirplaneModifier)
            ChanquesModifier.Play();
    }
}
