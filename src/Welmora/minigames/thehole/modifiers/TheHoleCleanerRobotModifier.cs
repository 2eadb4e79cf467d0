/*
 * Deals out stains and robots, then repeats cleaning passes while stains remain. InitialiteParams
 * has to run before Play, which only sets the robots already in the list to work. When they are
 * done, CheckStainsRamining deals the remaining stains again and schedules Play after a pause. The
 * hole checks for obstacles only during a pass: Play turns that on, and the end of a pass or Stop
 * turns it off.
 */
namespace Welmora.Minigames.TheHole;

/// <summary>Stains that cloud the view, and one or two robots that come, pass after pass, to suck them away.</summary>
public sealed class TheHoleCleanerRobotModifier : ChanquestModifierBase
{
    private const int maxStainNumber = 4;
    private const float SecondRobotDelay = 2;

    public required Template robotPrefab;
    public required TheHoleCleanerRobot_Stain[] stains;
    public int robotNumberToShow = 1;
    public int stainNumberToShow = 2;

    private readonly List<TheHoleCleanerRobot_Robot> robots = [];

    private TheHole Hole => field ??= SceneObject.Parent!.Child("TheHole").Require<TheHole>();

    public void InitialiteParams()
    {
        InstantiateStains();
        InstantiateRobots();
        InitialiceRobots();
    }

    public override void Play()
    {
        Hole.mustCheckObstacles = true;
        // Starts are staggered by index: the first robot leaves at once, the second after 2.
        robots.AnimateEach((robot, index, done) => robot.Work(Hole, index * SecondRobotDelay, done), CheckStainsRamining);
    }

    public override void Pause()
    {
        base.Pause();
        ActivateRobotTouchIteraction(false);
    }

    public override void Resume()
    {
        base.Resume();
        ActivateRobotTouchIteraction(true);
    }

    public override void Stop()
    {
        base.Stop();
        DesactiveCheckObtacles();
    }

    private void InstantiateStains()
    {
        // The slice drops None, so each stain gets a different real type. There are four, so a
        // fifth stain would run past the end of the array.
        var types = Enum.GetValues<TheHoleCleanerRobot_Stain.StainType>()[1..];
        Rng.Source.Shuffle(types);
        foreach (var (index, stain) in stains.Index())
        {
            stain.CurrentType = types[index];
            // Stains show in array order: with 2 to show, indexes 0 and 1 are active.
            stain.Activate(index < Math.Min(stainNumberToShow, maxStainNumber));
        }
    }

    private void InstantiateRobots()
    {
        for (var made = 0; made < robotNumberToShow; made++)
            robots.Add(robotPrefab.Instantiate<TheHoleCleanerRobot_Robot>(SceneObject));
    }

    /// <summary>Gives each robot one of the stains that remain, and retires those for which none is left.</summary>
    private void InitialiceRobots()
    {
        var remaining = Array.FindAll(stains, stain => stain.StainActive);
        // With two robots and one stain left, the second robot is deactivated here, and the next
        // line drops it by that flag. It does not return in later passes.
        robots.Skip(remaining.Length).ForEach(robot => robot.Activate(false));
        robots.RemoveAll(robot => !robot.SceneObject.ActiveSelf);
        foreach (var (index, robot) in robots.Index())
        {
            robot.SetStainToClean(remaining[index]);
            // Set anew on each deal, so a robot that loses its partner goes back to using either
            // voice.
            robot.audioRobotVersion = robots.Count == 1 ? null : index;
        }
    }

    private void CheckStainsRamining()
    {
        DesactiveCheckObtacles();
        InitialiceRobots();
        if (robots.Count > 0)
            ExecuteDelayed(TimingIndex.Chanquest_TheHole_Modifier_CleanerRobot_SuckStain.Value, Play);
    }

    private void DesactiveCheckObtacles() => Hole.mustCheckObstacles = false;

    private void ActivateRobotTouchIteraction(bool activate) => robots.ForEach(robot => robot.Require<PressGesture>().Enabled = activate);
}
