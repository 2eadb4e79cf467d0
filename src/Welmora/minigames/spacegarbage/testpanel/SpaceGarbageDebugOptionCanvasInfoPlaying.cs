namespace Welmora.Minigames.SpaceGarbage;

/// <summary>
/// The tester's strip over a running play: how many items are afloat, and a button that stops time and hides the wrong ones.
/// </summary>
public sealed class SpaceGarbageDebugOptionCanvasInfoPlaying : Component
{
    private const string HideText = "Hide invalid items", RestoreText = "Restore items";
    private const float HidingDepth = 100;

    public required TextRenderer counts;
    public required PushButton button;

    private List<SpaceGarbageSpawnItem> hidden = [];
    private bool isPaused;

    private static SpaceGarbageManager Manager => SpaceGarbageManager.Instance;

    /// <summary>For a place under the test panel, which is in the middle of the screen and far in front.</summary>
    public static SceneObject Build() =>
        SlicedSprite("TextDebug", "Kit/plate-dark", 900, 110, at: (0, Screen.Extents.Height / 2 - 36, 200)).Scaled(0.8f).WithChildren(
                Ui.Label("Counts", "", at: (-180, 0), width: 440).Having<TextRenderer>(out var counts),
                Ui.Button("HideButton", HideText, at: (230, 0, -1), width: 360).Having<PushButton>(out var button))
            .With(new SpaceGarbageDebugOptionCanvasInfoPlaying { counts = counts, button = button });

    public void CheckCorrectItemsOnScreen()
    {
        isPaused = !isPaused;
        (Time.Scale, button.Label!.Text, Manager.SpawnActive) = isPaused ? (0, RestoreText, false) : (1, HideText, true);
        if (isPaused)
            hidden = Manager.ActiveItems.FindAll(item => !Manager.IsSearchedItem(item.itemIndex));
        hidden.ForEach(item => item.Z += isPaused ? HidingDepth : -HidingDepth);
    }

    protected override void OnCreated() => button.Clicked += CheckCorrectItemsOnScreen;

    protected override void OnUpdate() => counts.Text = $"Items {Manager.currentItemsInScreen}   "
        + $"Left {Manager.leftGoal.currentItemsSearchedInScreen}   Right {Manager.rightGoal.currentItemsSearchedInScreen}";
}
