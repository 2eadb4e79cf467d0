namespace Welmora.Minigames.Drawers;

/// <summary>Drawers' lookup values.</summary>
public sealed class DrawersChanquestBroker : ChanquestScenesBroker
{
    public const float KeyRotationModifierWithHightDifficult = -56;

    /// <summary>Where the key lies in a closed drawer at the highest difficulty: tucked into the far upper corner.</summary>
    public static readonly Vector2 KeyPositionModifierWithHightDifficult = new(-929, 1079);
}
