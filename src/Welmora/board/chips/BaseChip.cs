/*
 * Keeps the lit and unlit sprites of one player's chip and switches between them. Assigning Player
 * loads both sprites and turns the chip off; after that TurnOn and TurnOff go through Switch,
 * which records the state in Player.IsActive and shows the sprite, at once or by way of Flicker.
 * Turn, SetTexture and the ChangeTexture methods leave IsActive alone. UpdateChipTexture and the
 * switching throw until a player is set.
 */
namespace Welmora.Board;

/// <summary>
/// A player's token, in their colour and design. It is lit while it is their turn, and keeps the player in step with that. It holds
/// both its lit and its unlit picture, so that the one not shown is loaded with its scene too.
/// </summary>
public class BaseChip : TzBagOTricks, IHoldsSprites
{
    public const float OnScoreBoardScale = 0.4f;

    /// <summary>
    /// Odd, so that a flicker ends on the look it began with: turning on shows on, off, on, off,
    /// on, off, on. At 0.01 to 0.06 a step, the whole takes 0.07 to 0.42.
    /// </summary>
    private const int FlickerSteps = 7;

    private SpriteFrame? textureOn;
    private SpriteFrame? textureOff;
    private TzPlayer? player;

    public enum TurnOffOrOff
    {
        On,
        Off,
    }

    public virtual TzPlayer Player
    {
        get => player ?? throw new InvalidOperationException($"{SceneObject.Path} has no player.");
        set
        {
            player = value;
            OnPlayerSet();
        }
    }

    /// <summary>The name of the object that shows the picture.</summary>
    public virtual string ChipTextureGOName => "Texture";

    public IEnumerable<SpriteFrame> Frames => new[] { textureOn, textureOff }.OfType<SpriteFrame>();

    public static string ChipTextureResourceName(PlayerColor color, ChipType type, bool lightActive) =>
        ChipDesignManager.GetNameTextureType(type) + ChipDesignManager.GetNameTextureColor(color) + (lightActive ? "On" : "Off");

    public static float RandomValueForFickStep() => Rng.Range(0.01f, 0.06f);

    /// <summary>Points that wind inwards and end at <paramref name="startPoint"/>. A revolution is half a turn.</summary>
    public static Queue<Vector2> CreateSpiralPoints(int pointCount, Vector2 startPoint, float revolutions, float distanceFromAxis)
    {
        // The shares stop short of 1, so the full distance is not reached. With 4 points, 2
        // revolutions and a distance of 100, the points lie 0, 25, 50 and 75 out, at 0, 90, 180
        // and 270 degrees. Reversed, the queue begins at 75 and ends with startPoint twice, 5
        // entries in all.
        var outwards = Enumerable.Range(0, pointCount)
            .Select(index => (float)index / pointCount)
            .Select(share => startPoint + Maths.Direction(revolutions * 180 * share) * distanceFromAxis * share);
        return new Queue<Vector2>(outwards.Prepend(startPoint).Reverse());
    }

    public virtual void Reset() { }

    /// <summary>Takes the sprites of the player's present colour and design.</summary>
    public void UpdateChipTexture(bool setTexture)
    {
        textureOn = ChipDesignManager.GetSprite(Player.Color, Player.ChipType, lightActive: true);
        textureOff = ChipDesignManager.GetSprite(Player.Color, Player.ChipType, lightActive: false);
        if (setTexture)
            ChangeTextureToTurnOn();
    }

    /// <summary>
    /// The stored pair stays as it is, so the next switch shows the player's own design again.
    /// </summary>
    public void SetTexture(PlayerColor color, ChipType type, bool lightActive) =>
        Show(ChipDesignManager.GetSprite(color, type, lightActive));

    public void ChangeTextureToTurnOn() => Show(textureOn);

    public void ChangeTextureToTurnOff() => Show(textureOff);

    public virtual void TurnOn(Action? onCompleted = null) => TurnOn(animate: false, onCompleted);

    public virtual void TurnOn(bool animate, Action? onCompleted = null) => Switch(lit: true, animate, onCompleted);

    public void TurnOff(bool animate = false, Action? onCompleted = null) => Switch(lit: false, animate, onCompleted);

    /// <summary>Shows a look without telling the player, and waits.</summary>
    public void Turn(TurnOffOrOff turnOffOrOff, float delay, Action? nextAction)
    {
        Show(turnOffOrOff == TurnOffOrOff.On ? textureOn : textureOff);
        ExecuteDelayed(delay, nextAction);
    }

    public void SetToScoreBoardScale() => LocalScale = new Vector3(OnScoreBoardScale, OnScoreBoardScale, 1);

    public void MoveToPoint(Vector2 to, float time, Action? onCompleted) => MoveToPoint(to, time, 0, onCompleted);

    public void MoveToPoint(Vector2 to, float time, float delay, Action? onCompleted, Ease easeType = Ease.InOutQuad) =>
        TweenMoveTo(new() { XY = to, Time = time, Delay = delay, EaseType = easeType }, onCompleted);

    /// <summary>
    /// ResetRotationTo0 comes first in the combined callback, so the angle is exactly 0 before the
    /// caller's action runs, wherever the tween stopped.
    /// </summary>
    public void ResetOrientation(Action? onCompleted) =>
        TweenRotateTo(new()
        {
            Z = SceneObject.LocalAngle % 90 / 90,
            IsLocal = true,
            Time = TimingIndex.Chip_OrientationReset.Value,
            EaseType = Ease.InOutQuad,
            OnCompleted = ResetRotationTo0 + onCompleted,
        });

    public void ResetRotationTo0() => SceneObject.LocalAngle = 0;

    protected virtual void OnPlayerSet()
    {
        // The sprites have to be taken before TurnOff, which shows the unlit one.
        UpdateChipTexture(setTexture: false);
        TurnOff();
    }

    protected override void OnCreated() => Reset();

    private void Show(SpriteFrame? sprite)
    {
        // Inactive parts are searched too, so a hidden picture can also change. With no part of
        // that name, or no sprite, the look stays as it was.
        var picture = GetComponentsInChildren<SpriteRenderer>(includeInactive: true).Find(part => part.Name == ChipTextureGOName);
        picture?.Frame = sprite ?? picture.Frame;
    }

    private void Switch(bool lit, bool animate, Action? onCompleted)
    {
        // Set before the flicker, so the player's state has already changed while the light still
        // wavers.
        Player.IsActive = lit;
        if (animate)
        {
            Flicker(lit, FlickerSteps, onCompleted);
            return;
        }

        Show(lit ? textureOn : textureOff);
        onCompleted.Fire();
    }

    private void Flicker(bool lit, int steps, Action? onCompleted) =>
        Turn(lit ? TurnOffOrOff.On : TurnOffOrOff.Off, RandomValueForFickStep(),
            steps > 1 ? () => Flicker(!lit, steps - 1, onCompleted) : onCompleted);
}
