namespace Welmora.Minigames.ThePuzzle;

/// <summary>The picture game: a scene is photographed and cut into six tiles, which the player swaps until it is whole again.</summary>
public sealed partial class PuzzleChanquest : BaseChanquestBehaviour
{
    public const int RowCount = 2, ColumnCount = 3, TilesCount = RowCount * ColumnCount;

    /// <summary>How faint the tiles are until the play begins.</summary>
    private const float VeiledOpacity = 0.3f;

    /// <summary>The lower left corner of the board.</summary>
    public static readonly Vector3 GameAreaInit = new(48.24323f, 72.56772f, 0);

    public required PuzzleGameRules rules;
    public required ThePuzzleIntrusiveHelp intrusiveHelp;
    public required TextureCamera shotCamera;
    public required SceneObject sceneHolder;

    private PuzzleShot? spriteCollectionTile;
    private bool isInPlay, isRingOpen, isQuaking;

    /// <summary>The rules of the running scene.</summary>
    public static PuzzleGameRules? GameRules { get; private set; }

    public static Vector2 BoardSize => PuzzleTile.TileDimensions * new Vector2(ColumnCount, RowCount);

    public override ChanquestIdValue ChanquestId => ChanquestIdValue.ThePuzzle;

    /// <summary>Takes the board from the player until <see cref="ScrambleTilesAnimate"/> has run its course.</summary>
    public void SuspendMoves()
    {
        isQuaking = true;
        UpdateMoves();
    }

    public void ScrambleTilesAnimate(Action? onCompleted = null) => rules.ScrambleTilesAnimate(() =>
    {
        isQuaking = false;
        UpdateMoves();
        onCompleted.Fire();
    });

    protected override void OnCreated()
    {
        base.OnCreated();
        (GameRules, PuzzleSliderBase.IsMoving) = (rules, false);
    }

    protected override void OnDestroyed()
    {
        base.OnDestroyed();
        spriteCollectionTile?.Dispose();
        if (GameRules == rules)
            GameRules = null;
    }

    protected override void SetUp()
    {
        TzSound.Instance.PlayMusic(SoundManagerThePuzzle.InstanceSound.PuzzleBackground);
        ChoseScene();
        CreateTilesTextures();
        rules.ScrambleTiles();
        PreloadModifier();
        modalLayer.ShowWithBaseColor(Color.White, ZOrderIndex.ThePuzzle_Game_ModalLayer.Value);
    }

    protected override void Present()
    {
        modalLayer.Hide();
        RestoreAlphaTiles();
        chanquestTimer.Present();
        new AsyncFlow().Execute([
            next => okButton.Present(next),
            next => ShowGuidedPlayIfWanted(intrusiveHelp, next),
            _ => BeginPlay(),
        ]);
    }

    // The button swings in before the guided play, which a ring would hold still.
    protected override void OnOKButton()
    {
        if (isInPlay)
            base.OnOKButton();
        else
            okButton.ResetOkButtonPosition(animated: true);
    }

    protected override void EnableInteraction(bool enabled)
    {
        isRingOpen = !enabled;
        UpdateMoves();
    }

    protected override void OnOKButtonAccept()
    {
        // Whatever the ring was holding, falling bricks and flying shards, runs to its end.
        ResumeModifiers();
        isRingOpen = false;
        if (!TakeAnswer())
            return;
        base.OnOKButtonAccept();
        EndPlay();
        rules.WhenAtRest(PresentResult);
    }

    protected override void StopChanquest()
    {
        base.StopChanquest();
        EndPlay();
        CancelTemblePuzzle();
    }

    // Tiles that are on their way land even while the ring is open.
    protected override void PauseModifiers()
    {
        base.PauseModifiers();
        Tweens.Resume(rules.SceneObject, includeChildren: true);
    }

    private void ChoseScene()
    {
        if (new PuzzleChanquestBroker().GetNextScenePrefabNameForCurrentPlayer() is { Length: > 0 } name)
            Template.Named(name).Instantiate(sceneHolder);
    }

    private void CreateTilesTextures()
    {
        spriteCollectionTile = new PuzzleShot(shotCamera, sceneHolder);
        foreach (var tile in rules.AllPuzzleTiles)
            (tile.BaseSprite.Frame, tile.Alpha) = (spriteCollectionTile.Cut(tile.SpriteName), VeiledOpacity);
    }

    private void RestoreAlphaTiles() => rules.AllPuzzleTiles.ForEach(tile => tile.Alpha = 1);

    private void BeginPlay()
    {
        isInPlay = true;
        UpdateMoves();
        PresentModifiers();
        StartPlay(TimingIndex.Chanquest_ThePuzzle_AmbientSoundDelayToPlay);
    }

    private void EndPlay()
    {
        isInPlay = false;
        UpdateMoves();
    }

    private void UpdateMoves() => rules.EnableMoveTiles = isInPlay && !isRingOpen && !isQuaking;
}
