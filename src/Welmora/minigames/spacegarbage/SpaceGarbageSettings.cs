namespace Welmora.Minigames.SpaceGarbage;

/// <summary>How one play is set up, by its row of the plan or by the test panel.</summary>
public sealed record SpaceGarbageSettings
{
    public int ItemsOnStart { get; init; } = 90;

    /// <summary>New junk is mostly of a goal's kind for as long as fewer than this many of that kind are afloat.</summary>
    public int MinItemsSearchedInScreen { get; init; } = 20;

    public float SpeedMovementGoals { get; init; } = 500;
    public GoalReduction SizeReductionGoals { get; init; }

    /// <summary>Whether every right delivery speeds the junk up.</summary>
    public bool MustIncrementVelocityWithSuccessGoal { get; init; }

    public bool GlassBrokenActive { get; init; }
    public bool CrazyFlyByActive { get; init; }
    public LayerFlags ShowTargetItemInLayer { get; init; } = LayerFlags.All;
    public LayerFlags ShowPenguinInLayer { get; init; } = LayerFlags.All;
    public LayerFlags ShowClockInLayer { get; init; } = LayerFlags.All;
    public LayerFlags ShowLaserBombInLayer { get; init; } = LayerFlags.All;
    public LayerFlags ShowLaserGoodBombInLayer { get; init; } = LayerFlags.All;

    /// <summary>A row's two item counts are for the test panel alone.</summary>
    public static SpaceGarbageSettings From(DeterministicChanquest row) => new()
    {
        SpeedMovementGoals = row.SpaceGarbageGoalsMovementVelocity,
        SizeReductionGoals = row.SpaceGarbageGoalsReduction,
        MustIncrementVelocityWithSuccessGoal = row.SpaceGarbageMustIncrementVelocityWithSuccessGoal,
        GlassBrokenActive = row.SpaceGarbageGlassBrokenActive,
        CrazyFlyByActive = row.SpaceGarbageCrazyFlyByActive,
        ShowTargetItemInLayer = new(
            row.SpaceGarbageAllowTargetOnLayerFront, row.SpaceGarbageAllowTargetOnLayerMiddle, row.SpaceGarbageAllowTargetOnLayerBack),
        ShowPenguinInLayer = new(
            row.SpaceGarbageAllowPenguinOnLayerFront, row.SpaceGarbageAllowPenguinOnLayerMiddle, row.SpaceGarbageAllowPenguinOnLayerBack),
        ShowClockInLayer = new(
            row.SpaceGarbageAllowClockOnLayerFront, row.SpaceGarbageAllowClockOnLayerMiddle, row.SpaceGarbageAllowClockOnLayerBack),
        ShowLaserBombInLayer = new(
            row.SpaceGarbageAllowLaserBombOnLayerFront,
            row.SpaceGarbageAllowLaserBombOnLayerMiddle,
            row.SpaceGarbageAllowLaserBombOnLayerBack),
        ShowLaserGoodBombInLayer = new(
            row.SpaceGarbageAllowLaserGoodBombOnLayerFront,
            row.SpaceGarbageAllowLaserGoodBombOnLayerMiddle,
            row.SpaceGarbageAllowLaserGoodBombOnLayerBack),
    };

    public LayerFlags LayersOf(SpecialItemType type) => type switch
    {
        SpecialItemType.Clock => ShowClockInLayer,
        SpecialItemType.Penguin => ShowPenguinInLayer,
        SpecialItemType.LaserGoodBomb => ShowLaserGoodBombInLayer,
        _ => ShowLaserBombInLayer,
    };
}
