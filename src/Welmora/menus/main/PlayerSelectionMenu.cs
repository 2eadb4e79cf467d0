/*
 * Runs the screen whose cards pick the number of players. EnterMenu hooks up the buttons and
 * slides in the header, the cards and the back button; ExitMenu sends them out and unhooks the
 * buttons last. In between, a release goes to the main menu by the button's name, unless an
 * animation is running.
 */
namespace Welmora.Menus;

/// <summary>The screen that asks how many will play.</summary>
public sealed class PlayerSelectionMenu : HeadedSubMenu
{
    private const float BackButtonDelay = 0.4f;
    private const float GoneHeaderAlpha = 0.3f;

    /// <summary>The first is for one player.</summary>
    public required MainMenuCinematicElement[] buttonPlayers;

    public required MainMenuCinematicElement buttonBack;

    /// <summary>Holds the back button at the edge of the screen.</summary>
    public required SceneObject targetBack;

    public override void EnterMenu(Action? onCompleted = null)
    {
        ListenToButtons(SceneObject, listen: true);
        Z = MainMenu.frontScene;
        screenText.Key = TextHeader;
        EnterHeader(fromAlpha: 0, HeaderInTime / 2);
        Transition(EnterButtons, onCompleted);
    }

    public override void ExitMenu(Action? onCompleted = null)
    {
        ExitButtons();
        Transition(done => ExitHeader(GoneHeaderAlpha, done), () =>
        {
            // Unhooked only once the header is out; until then ReleasedHandler itself drops
            // presses while isAnimating is set.
            ListenToButtons(SceneObject, listen: false);
            onCompleted.Fire();
        });
    }

    /// <summary>Greys the numbers that the demo does not play. They can still be pressed, to be told so.</summary>
    public void DisableMultiplayerSelection() =>
        buttonPlayers.Take(TarvelGame.MaxPlayers).Skip(MainMenu.MaxPlayersInDemo).ForEach(button => button.Color(MainMenu.NotInDemoTint));

    protected override void OnCreated()
    {
        base.OnCreated();
        Z = WaitingDepth;
        AspectRatioManager.Instance?.FixToAspectRatio(targetBack, AspectRatioManager.AxisToFix.Y);
    }

    protected override void OnFirstFrame()
    {
        // Cards beyond MaxPlayers stay in the array, so Enter and Exit still run on them; the zero
        // scale keeps them out of sight.
        foreach (var button in buttonPlayers.Skip(TarvelGame.MaxPlayers))
            (button.LocalScale, button.Enabled) = (Vector3.Zero, false);
        if (TarvelGame.IsDemo)
            DisableMultiplayerSelection();
    }

    protected override void ReleasedHandler(Gesture sender)
    {
        if (isAnimating)
            return;
        this.PlayCommon(clips => clips.buttonPressed3);
        MainMenu.ManagePlayerSelectionButtonAction(sender.Name);
    }

    private void EnterButtons(Action onCompleted)
    {
        this.PlayCommon(clips => clips.movementFast);
        // The callback goes to the first card alone, so completion is reported once and not once
        // per card.
        buttonPlayers.ForEach((button, index, _) => button.Enter(index == 0 ? onCompleted : null));
        // The menu scene gives it 0.3 s, so it lands at 0.4 + 0.3 = 0.7 s, just after the first
        // card's 0.65 s.
        buttonBack.Enter(delay: BackButtonDelay);
    }

    private void ExitButtons()
    {
        this.PlayCommon(clips => clips.movementFast);
        buttonBack.Exit(delay: BackButtonDelay);
        buttonPlayers.ForEach(button => button.Exit());
    }
}
