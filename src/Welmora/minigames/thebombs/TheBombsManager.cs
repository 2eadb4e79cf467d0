namespace Welmora.Minigames.TheBombs;

/// <summary>Sets one play up: it draws the five figures on offer and the hidden one among them, and has the board lay its keys.</summary>
public sealed class TheBombsManager : TzBagOTricks
{
    public const int optionsAvailables = 5;
    public const int FiguresPerAmbient = 6;
    public const int MostPairs = 25;

    /// <summary>The tags of a figure's parts: those that a silhouette hides, and those that keep their colours.</summary>
    public const string ItemTag = "TheBombs_Item", VisibleItemTag = "TheBombs_ItemVisible";

    private const string LastFigureKey = "TheBombs_LastValidFigure";
    private const float FadeTime = 0.25f;
    private const float FlightTime = 1.5f, FlightZ = -60, FlightOpacity = 0.7f;

    public required TheBombsKeyManager board;
    public required TheBombOptionScreenManager optionScreen;
    public required SceneObject sceneHolder;
    public required TzBagOTricks boardGrid;
    public required BlinkSprite boardLights;

    public int greenBombPair = 8, redBombPair = 8, clockPair = 4;

    /// <summary>Whether the hidden figure is only a silhouette.</summary>
    public bool hideItemScene;

    /// <summary>The hidden figure, from 1.</summary>
    public int figureNumber;

    public int[] optionFigures = [];
    public SceneObject sceneToSearch = null!;

    private ChanquestContentIdValue ambient;

    /// <summary>The keys laid out of sight for the next round, until they are shown.</summary>
    private LaidBoard? laidAhead;

    public static TheBombsManager Instance { get; private set; } = null!;

    /// <summary>Whether the keys, the option screen and its buttons answer to the player.</summary>
    public bool EnableInteraction { get; set; }

    public static SceneObject LoadSceneResource(ChanquestContentIdValue ambient, int sceneNumber, SceneObject parent) =>
        Template.Named(TheBombsChanquestBroker.GetSceneName(ambient, sceneNumber)).Instantiate(parent);

    /// <summary>
    /// Draws one of the options other than the last play's figure. The first, which is on view from the start, seldom comes.
    /// </summary>
    public static int DrawHiddenFigure(int[] options, int lastFigure)
    {
        while (true)
        {
            var slot = Rng.Range(0, options.Length);
            var figure = slot == 0 ? Rng.Pick(options) : options[slot];
            if (figure != lastFigure)
                return figure;
        }
    }

    /// <summary>Sets the pairs of the next keys that are laid. Keys already laid out of sight for other pairs are taken back.</summary>
    public void Configure(int green, int red, int clocks, bool isSilhouette)
    {
        TakeBackLaidKeys();
        (greenBombPair, redBombPair, clockPair, hideItemScene) = (green, red, clocks, isSilhouette);
    }

    /// <summary>Draws the figures, hides one, and covers it with tiles.</summary>
    public void Preinitialice(ChanquestContentIdValue content)
    {
        ambient = content;
        optionFigures = [];
        while (optionFigures.Length < optionsAvailables)
            optionFigures = [.. optionFigures, GetRandomFreeFigure()];
        figureNumber = DrawHiddenFigure(optionFigures, Host.Settings.GetInt(LastFigureKey));
        Host.Settings.SetInt(LastFigureKey, figureNumber);
        SetSceneBomb();
        optionScreen.InitialiceOption(ambient, optionFigures);
        board.PopulateBaseKeys();
    }

    /// <summary>
    /// Lays the keys, the guided play's first if it is to run, out of sight, so that <see cref="Initialice"/> has only to show
    /// them: building them is the dearest work of a play's start, and it is done while nothing moves.
    /// </summary>
    public void LayKeysAhead(bool displayHowToPlayInline)
    {
        TakeBackLaidKeys();
        var pairs = (greenBombPair, redBombPair, clockPair);
        TrimPairs();
        LaidKeys bombs = new();
        if (displayHowToPlayInline)
            LayForHelp(bombs);
        board.LayBombs(greenBombPair, redBombPair, bombs);
        laidAhead = new(displayHowToPlayInline, pairs, bombs, board.LayClocks(clockPair));
    }

    /// <summary>
    /// Shows the keys, one after another, and lights the board. Keys that were laid ahead for this round are shown as they lie;
    /// otherwise they are laid now.
    /// </summary>
    public void Initialice(bool displayHowToPlayInline, Action onCompleted)
    {
        if (laidAhead?.IsGuided != displayHowToPlayInline)
            LayKeysAhead(displayHowToPlayInline);
        var (bombs, clocks) = (laidAhead!.Bombs, laidAhead.Clocks);
        laidAhead = null;
        new AsyncFlow().Execute([
            next => board.Reveal(bombs, next),
            next => board.Reveal(clocks, next),
            _ => boardLights.FadeTo(1, FadeTime, onCompleted),
        ]);
    }

    public void PostInitialice() => board.CheckAllColliders();

    /// <summary>How many colours of bomb this play has.</summary>
    public int GetTotalBombsTypes() => Math.Sign(greenBombPair) + Math.Sign(redBombPair);

    public void ShowAsSilhouette(bool isSilhouette)
    {
        var color = isSilhouette ? TheBombsChanquestBroker.GetShadowColorForAmbient(ambient) : Color.White;
        foreach (var item in ItemsOf(sceneToSearch, ItemTag))
            (item.Color, item.Material) = (color, isSilhouette ? new SilhouetteMaterial() : null);
    }

    public void TintItemsScene() => ShowAsSilhouette(true);

    public void UntintItemsScene() => ShowAsSilhouette(false);

    public bool CheckIfObjectIsCorrect() => optionScreen.currentOption == GetOptionCorrect();

    public int GetOptionCorrect() => Array.IndexOf(optionFigures, figureNumber);

    public void HideBoardGridAndLights(Action onCompleted)
    {
        boardLights.ActiveBlink = false;
        boardLights.FadeTo(0, FadeTime);
        boardGrid.FadeTo(0, FadeTime, onCompleted);
    }

    /// <summary>Lays the chosen figure over the hidden one, so that the player sees whether they match.</summary>
    public void MoveOptionToScreen(Action onCompleted) => MoveItems(VisibleItemTag, () => MoveItems(ItemTag, onCompleted));

    /// <summary>Brightens the hidden figure from black to its colours.</summary>
    public void ShowFigureFromShadow(Action? onCompleted = null)
    {
        UntintItemsScene();
        var items = ItemsOf(sceneToSearch, ItemTag);
        TweenValueFromTo(new()
        {
            From = 0,
            To = 1,
            Time = 0.75f,
            OnFloatUpdate = light => items.ForEach(item => item.Color = Color.Lerp(Color.Black, Color.White, light)),
            OnCompleted = onCompleted,
        });
    }

    protected override void OnCreated()
    {
        if (Instance.Exists())
        {
            SceneObject.Destroy();
            return;
        }

        Instance = this;
        boardLights.Alpha = 0;
    }

    protected override void OnDestroyed()
    {
        if (Instance == this)
            Instance = null!;
    }

    private static List<Renderer> ItemsOf(SceneObject scene, string tag) =>
        scene.GetComponentsInChildren<Renderer>().FindAll(part => part.SceneObject.Tag == tag);

    private static void TakeOne(ref int pairs) => pairs = Math.Max(0, pairs - 1);

    private int GetRandomFreeFigure() => Rng.Pick([.. Enumerable.Range(1, FiguresPerAmbient).Except(optionFigures)]);

    private void SetSceneBomb()
    {
        sceneToSearch = LoadSceneResource(ambient, figureNumber, sceneHolder);
        ShowAsSilhouette(hideItemScene);
    }

    private void TrimPairs()
    {
        while (greenBombPair + redBombPair + clockPair > MostPairs)
            TakePair(Rng.Pick<BombColorValue?>([BombColorValue.Red, BombColorValue.Green, null]));
    }

    /// <param name="color">None for a pair of clocks.</param>
    private void TakePair(BombColorValue? color)
    {
        if (color is null)
            TakeOne(ref clockPair);
        else
            TakeOne(ref color == BombColorValue.Green ? ref greenBombPair : ref redBombPair);
    }

    private void LayForHelp(LaidKeys into)
    {
        board.LayBombsForHelp(into);
        board.LayClocksForHelp(into);
        board.bombsForHelp.ForEach(pair => TakePair(pair.IsClock ? null : pair.BombColor));
        TakePair(board.singleBombPathForHelp.BombColor);
    }

    /// <summary>Takes the keys laid out of sight off the board, and gives back the pairs as they were set before the board trimmed them.</summary>
    public void TakeBackLaidKeys()
    {
        if (laidAhead is not { } laid)
            return;
        board.ClearKeys();
        (greenBombPair, redBombPair, clockPair) = laid.Pairs;
        laidAhead = null;
    }

    private void MoveItems(string tag, Action onCompleted)
    {
        var option = optionScreen.GetCurrentSceneOption();
        if (ItemsOf(option, tag) is not { Count: > 0 } items)
        {
            onCompleted();
            return;
        }

        Node($"ChoreografyHolder_{tag}").Animated(out var holder).Spawn(option);
        foreach (var item in items)
        {
            item.SceneObject.SetParent(holder.SceneObject);
            item.Alpha = FlightOpacity;
        }

        holder.SceneObject.SetParent(SceneObject.Parent);
        holder.Z = FlightZ;
        PlayOnce(TzSound.Instance.movementFast);
        holder.TweenScaleTo(new() { XYZ = sceneToSearch.WorldScale, Time = FlightTime, EaseType = Ease.InOutQuad });
        holder.TweenMoveTo(new() { XYZ = sceneToSearch.Position - 2 * Vector3.UnitZ, Time = FlightTime, EaseType = Ease.InOutQuad },
            onCompleted);
    }

    /// <param name="Pairs">The green, red and clock pairs as they were set, before the board trimmed them.</param>
    private sealed record LaidBoard(bool IsGuided, (int Green, int Red, int Clocks) Pairs, LaidKeys Bombs, LaidKeys Clocks);
}
