/*
 * Acts out the puzzle on a set of help tiles, one slide at a time. OnCreated cuts the tiles'
 * pictures from a shot of the scene and records where the tiles and the plate start, and ShowSlide
 * puts them back there before a slide begins. A slide is a list of steps given to PlaySlide, and a
 * step passes control on through next once its tween or delay ends. Tiles and places share the
 * same 0-based indices, since place n is where tile n starts.
 */
namespace Welmora.Minigames.ThePuzzle;

/// <summary>ThePuzzle's help deck: the hand makes two swaps, pushes the metal plate aside, and confirms the finished picture.</summary>
public sealed class HelpChanquestThePuzzle : HelpChanquestSlide
{
    private const float HandTime = 0.5f, DragTime = 1, DropTime = 0.25f;
    private const float InFront = 2, HandBeforeOkButton = 5;

    /// <summary>A dragged tile stops this far short of its place, so that it is seen to snap in.</summary>
    private const float Shortfall = 50;

    // These three are in the world, in which the deck is shown at a reduced size.
    private static readonly Vector2 TileGrip = new(150, 150), PlateGrip = new(290, 170), PlatePush = new(330, 0);

    /// <summary>The places that the first five tiles take to make the picture whole.</summary>
    private static readonly int[] SolvedPlaces = [4, 0, 3, 2, 1];

    public required TzBagOTricks[] puzzleTiles;
    public required TzBagOTricks metalTile;
    public required SceneObject sceneHolder;
    public required TextureCamera shotCamera;

    private PuzzleShot? shot;
    private Vector3[] places = [];
    private Vector3 metalTilePlace;

    public override void ShowSlide(int slide)
    {
        base.ShowSlide(slide);
        Initialize();
        // Must follow Initialize, which puts the tiles back in their starting places. The array is
        // indexed by tile: tile 0 goes to place 4, tile 1 to place 0, and tiles 2 and 3 trade
        // places.
        if (slide is not (0 or 1))
            SolvedPlaces.ForEach((place, tile, _) => puzzleTiles[tile].LocalPosition = places[place]);
        ShowOneOf(() => ShowFirstSlide(), ShowModifierSlide, ShowOkControlSlide);
    }

    protected override void OnCreated()
    {
        CreateTilesTextures();
        // Taken before a slide has moved anything. The depth is kept too, so that a tile put back
        // also returns to its layer.
        places = [.. puzzleTiles.Select(tile => tile.LocalPosition)];
        metalTilePlace = metalTile.LocalPosition;
    }

    protected override void OnDestroyed() => shot?.Dispose();

    protected override void ShowFirstSlide(Action? onCompleted = null) => PlaySlide([
        Reveal,
        next => ShowHand(puzzleTiles[2], TileGrip, next),
        .. SwapSteps(2, 3),
        next =>
        {
            // The last swap faded the hand out, so it fades in while it travels. Only the move
            // carries next, so the two run together and the step ends once.
            handHelp.FadeFromTo(0, 1, HandTime);
            handHelp.MoveTo(HandTarget(puzzleTiles[4], TileGrip), HandTime, next);
        },
        .. SwapSteps(4, 1),
        Pause,
        Repeat,
    ]);

    private void ShowModifierSlide()
    {
        // Initialize leaves the plate with no width or height, so it stays unseen on the other
        // slides.
        metalTile.LocalScale = Vector3.One;
        PlaySlide([
            Reveal,
            next => ShowHand(metalTile, PlateGrip, next),
            next => handHelp.Press(Beat, next),
            next => MoveMetalTile(PlatePush, next),
            Pause,
            Repeat,
        ]);
    }

    private void CreateTilesTextures()
    {
        shot = new PuzzleShot(shotCamera, sceneHolder);
        puzzleTiles.ForEach((tile, index, _) => tile.BaseSprite.Frame = shot.Cut($"{index + 1}"));
    }

    private void Initialize()
    {
        StopAllTweens();
        puzzleTiles.ForEach((tile, index, _) => tile.LocalPosition = places[index]);
        (metalTile.LocalPosition, metalTile.LocalScale) = (metalTilePlace, Vector3.UnitZ);
    }

    /// <summary>
    /// Takes for granted that both tiles are still in their starting places, because SwapTile sends
    /// the displaced one to places[from]. The swaps 2 with 3 and 4 with 1 share no tile, so they
    /// can follow each other.
    /// </summary>
    private BaseAsyncFlow.FlowAction[] SwapSteps(int from, int to) =>
        [Pause, next => MoveTile(from, to, next), Pause, next => SwapTile(from, to, next)];

    private void Pause(Action next) => ExecuteDelayed(Beat, next);

    private Vector3 HandTarget(TzBagOTricks target, Vector2 grip) => (target.Position.XY + grip).WithZ(okButton.Z - HandBeforeOkButton);

    private void ShowHand(TzBagOTricks target, Vector2 grip, Action onCompleted) =>
        BringHand(handHelpStartLocalPosition, HandTarget(target, grip), HandTime, onCompleted);

    private void MoveTile(int from, int to, Action onCompleted)
    {
        var tile = puzzleTiles[from];
        // As a child of the tile, the hand is carried along by the tile's own tween.
        handHelp.SceneObject.SetParent(tile.SceneObject);
        tile.LocalZ -= InFront;
        // The tile stops 50 short in X, and 50 above place 3 in Y but 50 below the others.
        var nearlyThere = places[to].XY + new Vector2(-Shortfall, to == 3 ? Shortfall : -Shortfall);
        tile.TweenMoveTo(new() { XY = nearlyThere, IsLocal = true, Time = DragTime, EaseType = Ease.InOutSine }, onCompleted);
    }

    private void SwapTile(int from, int to, Action onCompleted)
    {
        var displaced = puzzleTiles[to];
        puzzleTiles[from].LocalPosition = places[to];
        displaced.LocalZ -= InFront;
        handHelp.FadeTo(0, DropTime);
        // The tween leaves the depth alone, so the displaced tile passes in front of the rest and
        // drops back to its layer on arrival.
        displaced.TweenMoveTo(new() { XY = places[from].XY, IsLocal = true, Time = DropTime, EaseType = Ease.Linear }, () =>
        {
            displaced.LocalZ = places[from].Z;
            onCompleted();
        });
    }

    private void MoveMetalTile(Vector2 by, Action onCompleted) =>
        metalTile.TweenMoveBy(new() { XY = by, IsLocal = true, Time = DropTime, EaseType = Ease.InSine, OnCompleted = onCompleted });
}
