namespace Welmora.Minigames.SpaceGarbage;

/// <summary>The rules: what the two goals still want, what a delivery does to them, and which of their lasers is open.</summary>
public sealed partial class SpaceGarbageManager : TzBagOTricks
{
    private const float WideScreenMargin = 200;

    public required SpaceGarbageGoal leftGoal, rightGoal;
    public required Template laserShockPrefab;
    public required SceneObject bottomScreenPanel;

    private static SpaceGarbageManager? instance;

    /// <summary>Raised when neither goal wants anything more.</summary>
    public event Action? ClearScore;

    /// <summary>Raised after an item that entered a goal has been judged.</summary>
    public static event Action? ItemEnterInGoal;

    public static SpaceGarbageManager Instance => instance ?? throw new InvalidOperationException("SpaceGarbage is not being played.");

    public SpaceGarbageSettings Settings { get; set; } = new();

    /// <summary>Items can be grabbed, and the counts change, only while this is set.</summary>
    public bool EnableInteraction { get; set; }

    public SpaceGarbageGoal[] Goals => field ??= [leftGoal, rightGoal];

    public SpaceGarbageGoal this[GoalPosition position] => Goals[(int)position];

    private static SoundManagerSpaceGarbage Sounds => SoundManagerSpaceGarbage.InstanceSound;

    public SpaceGarbageGoal OtherThan(SpaceGarbageGoal goal) => goal == leftGoal ? rightGoal : leftGoal;

    public void SetItemToSearch(int itemLeft, int itemRight) => (leftGoal.Item, rightGoal.Item) = (itemLeft, itemRight);

    public void SetInitialScore(int scoreLeft, int scoreRight) =>
        (leftGoal.scorePanel.Score, rightGoal.scorePanel.Score) = (scoreLeft, scoreRight);

    public void OpenLasers()
    {
        PlayOnce(Sounds.Laser);
        Goals.ForEach(goal => goal.laser.OpenLaser());
    }

    public void CloseLasers()
    {
        PlayOnce(Sounds.Laser);
        Goals.ForEach(goal => goal.laser.CloseLaser());
    }

    public bool IsSearchedItem(int itemIndex) => itemIndex == leftGoal.Item || itemIndex == rightGoal.Item;

    public bool IsValidItemInGoal(SpaceGarbageSpawnItem item, GoalPosition position) => item.itemIndex == this[position].Item;

    public void CheckItemInGoal(SpaceGarbageSpawnItem item, GoalPosition position)
    {
        if (!item.ItemEnable || TarvelGame.GameState != GameStateValue.OnChanquest)
            return;
        item.SmoothDisableItem();
        var isValid = IsValidItemInGoal(item, position);
        PlayOnce(isValid ? Sounds.ItemSuccess : Sounds.ItemError);
        if (isValid)
            ManageSuccessItem(position);
        else
            ManageFailureItem(position);
        ManageLasers(this[position]);
        ItemEnterInGoal.Fire();
    }

    public void ManageSuccessItem(GoalPosition position)
    {
        var goal = this[position];
        UpdateScore(Math.Max(0, goal.Score - 1), goal);
        goal.Leds.ForEach(strip => strip.EmitSuccess());
        if (Settings.MustIncrementVelocityWithSuccessGoal)
            IncrementVelocityItems();
    }

    /// <summary>A wrong item in a goal, or any item in its laser, costs one more.</summary>
    public void ManageFailureItem(GoalPosition position)
    {
        var goal = this[position];
        UpdateScore(goal.Score + 1, goal);
        goal.Leds.ForEach(strip => strip.EmitError());
    }

    protected override void OnCreated()
    {
        if (instance.Exists())
            SceneObject.Destroy();
        else
            instance = this;
    }

    protected override void OnActivated()
    {
        RuntimeControl.Paused += PauseItems;
        RuntimeControl.Resumed += ResumeItems;
    }

    protected override void OnFirstFrame()
    {
        if (AspectRatioManager.Instance!.GetDeltaXFixForAspectRatio() is var margin and > WideScreenMargin)
            bottomScreenPanel.X += margin;
    }

    // A goal's last item may go in while the other's laser is still moving, and that one must not stay shut for it.
    protected override void OnUpdate()
    {
        foreach (var goal in Goals)
        {
            if (goal.Score == 0 && EnableInteraction && OtherThan(goal).laser.IsClosed)
                ManageLasers(goal);
        }
    }

    protected override void OnDeactivated()
    {
        RuntimeControl.Paused -= PauseItems;
        RuntimeControl.Resumed -= ResumeItems;
    }

    protected override void OnDestroyed()
    {
        if (instance == this)
            instance = null;
    }

    private void UpdateScore(int score, SpaceGarbageGoal goal)
    {
        if (!EnableInteraction)
            return;
        goal.scorePanel.SetScore(score, upDirection: score > goal.Score);
        if (leftGoal.Score == 0 && rightGoal.Score == 0)
            ClearScore.Fire();
    }

    /// <summary>The goal just used closes and the other opens, unless the other is finished.</summary>
    private void ManageLasers(SpaceGarbageGoal used)
    {
        var other = OtherThan(used);
        if (other.Score == 0)
            return;
        other.laser.OpenLaser();
        if ((other.laser.IsOpen || other.laser.IsOpening) && used.laser.IsOpen)
            used.laser.CloseLaser();
    }
}
