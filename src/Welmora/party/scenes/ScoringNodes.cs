namespace Welmora.Party;

/// <summary>The scoring machine of the board scene. It stands to the right, clear of the milestone that is being scored.</summary>
public static class ScoringNodes
{
    /// <summary>In front of the board's dimmer and of the banner that is lifted out of it, and behind the score board.</summary>
    private const float Depth = -13.6f;

    /// <summary>The wires run on far beyond the clock, so that the turn a wider screen gives them still leaves them on it.</summary>
    private const float WireLength = 5400;

    private static readonly Vector2 RingPlace = new(1540, 690);
    private static readonly Vector2 ArmPivot = new(1385, -220);
    private static readonly Vector2 LinkGearPlace = new(1335, 250);

    public static SceneObject ScoringMachine() =>
        Node("Scoring", at: RingPlace.WithZ(Depth))
            .WithChildren(
                TimerArm().Having<ScoringTimerGear>(out var timerGear),
                Node("ScoringBody").Animated(out var body).WithChildren(
                    Sprite("Arm", "Scoring/arm", at: (620, 0)),
                    Sprite("ScoringBodyGear", "Scoring/gear").Animated(out var gear),
                    Sprite("ScoringRing", "Scoring/ring").WithChildren(
                        Sprite("LightOn", "Scoring/ScoringGreenRing")
                            .With(new BlinkSprite { delayTimeToBlink = 0, TimeDelayBlink = 0.08f, WithFade = false, minAlpha = 0.25f },
                                out var light),
                        LocalizedLabel("Caption", "scoring_points", Styles.Outlined, at: (0, -136), width: 250, height: 70)),
                    Sprite("ScoringHolder", "Scoring/holder").WithChildren(Node("Marker", at: MarkerPlace))))
            .With(new Scoring { scoringBody = body, scoringTimerGear = timerGear, scoringBodyGear = gear, scoringRingLight = light });

    /// <summary>Halfway between where the two kinds of card land, so that both sit well in the holder.</summary>
    private static Vector2 MarkerPlace => -ScoreBoardChip.SinglePlayerOffset / 2;

    private static SceneObject TimerArm()
    {
        var hub = LinkGearPlace - ArmPivot;
        return Node("ScoringTimerGear", at: (ArmPivot - RingPlace).WithZ(0.5f))
            .WithChildren(
                Wire("Scoring/wire-red", hub + new Vector2(0, 20), angle: 97).Animated(out var upperWire),
                Wire("Scoring/wire-yellow", hub - new Vector2(0, 40), angle: 96.5f).Animated(out var lowerWire),
                Sprite("Arm", "Scoring/timer-arm").Rotated(float.RadiansToDegrees(MathF.Atan2(-hub.X, hub.Y))),
                Sprite("LinkGear", "Kit/gear-brass-large", at: hub).Animated(out var linkGear),
                Sprite("TimeBonusBadge", "Scoring/time-badge", at: hub).Animated(out var badge).WithChildren(
                    SlicedSprite("Plate", "Kit/plate-teal", 330, 104, at: (0, -140)).WithChildren(
                        LocalizedLabel("Caption", "scoring_time_bonus", Styles.Outlined with { Size = 40 }, width: 240, height: 52))))
            .With(new ScoringTimerGear { scoringLinkGear = linkGear, scoringTimeBonusBadge = badge, wires = [upperWire, lowerWire] });
    }

    private static SceneObject Wire(string sprite, Vector2 from, float angle) =>
        TiledSprite("Wire", sprite, height: WireLength, at: from).Pivoted(0.5f, 0).Rotated(angle);
}
