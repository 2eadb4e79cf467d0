/*
 * Pauses the game and shows the window, either once the blast door has opened or, when a mini-game
 * is in the scene, after two seconds. Closing the window resumes the game through the handler that
 * is held only while this object is active.
 */
namespace Welmora.Help;

/// <summary>Opens the pause and help window in a test scene.</summary>
public sealed class HelpTesting : TzBagOTricks
{
    public const string SceneName = "HelpTesting";

    private const float DelayOverChanquest = 2;

    protected override void OnActivated() => LoadManager.instance?.window.CloseCompleted += RuntimeControl.Resume;

    protected override void OnDeactivated() => LoadManager.instance?.window.CloseCompleted -= RuntimeControl.Resume;

    protected override void OnFirstFrame()
    {
        TarvelGame.CurrentGameContext = TarvelGame.GameContext.Board;
        if (Scenes.Find<BaseChanquestBehaviour>() is null)
            LoadManager.Current.blastDoor.Open(OpenWindow);
        else
            ExecuteDelayed(DelayOverChanquest, OpenWindow);
    }

    private static void OpenWindow()
    {
        RuntimeControl.Pause(showOptions: false);
        LoadManager.Current.window.Show();
    }
}
