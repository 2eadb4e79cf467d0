namespace Welmora.Minigames.TheHole;

/// <summary>A splash of slime over the play area. Where the hole is, it thins enough to guess at what lies behind.</summary>
public sealed class TheHoleCleanerRobot_Stain : TzBagOTricks
{
    public required StainPosition stainPosition;

    private readonly HoleMaterial stainMaterial = new() { Center = new Vector2(FarX), Radius = 105, Softness = 45, Strength = 0.3f };

    public enum StainPosition { TopLeft, TopRight, BottomLeft, BottomRight }

    public enum StainType { None, Type1, Type2, Type3, Type4 }

    public StainType CurrentType
    {
        get;
        set => BaseSprite.SetSprite($"Stain{(int)(field = value)}");
    }

    public bool StainActive => SceneObject.ActiveInHierarchy && Alpha > 0;
    public bool IsOnLeft => stainPosition is StainPosition.TopLeft or StainPosition.BottomLeft;
    public bool IsOnTop => stainPosition is StainPosition.TopLeft or StainPosition.TopRight;

    /// <summary>Where a robot stands to clean it.</summary>
    public Vector2 RobotPositionMarker => SceneObject.Child("RobotPositionMarker").XY;

    protected override void OnCreated() => BaseSprite.Material = stainMaterial;

    protected override void OnActivated() => TheHole.ClippedContentHoleEvent += FollowHole;

    protected override void OnDeactivated() => TheHole.ClippedContentHoleEvent -= FollowHole;

    private void FollowHole(Vector3 position) => stainMaterial.Center = position.XY;
}
