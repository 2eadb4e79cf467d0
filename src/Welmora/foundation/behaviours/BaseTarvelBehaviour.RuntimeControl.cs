namespace Welmora.Foundation;

public partial class BaseTarvelBehaviour
{
    /// <summary>
    /// The game-wide pause. It freezes the tweens and delays that exist when it begins, so windows can still animate;
    /// per-frame code tests <see cref="IsPause"/> for itself. Pauses are not counted: one resume ends them all.
    /// </summary>
    public static class RuntimeControl
    {
        public static event Action? Paused;
        public static event Action? Resumed;

        /// <summary>Setting it directly only makes per-frame code rest: the tweens go on, and no event is raised.</summary>
        public static bool IsPause { get; set; }

        /// <summary>The pause window, once it has been used.</summary>
        public static Window? Window { get; private set; }

        public static void Pause(bool showOptions)
        {
            if (IsPause)
                return;
            IsPause = true;
            TweenExtension.Pause();
            if (showOptions)
                ShowWindow();
            Paused.Fire();
        }

        public static void Resume()
        {
            if (!IsPause)
                return;
            IsPause = false;
            TweenExtension.Resume();
            Resumed.Fire();
        }

        private static void ShowWindow()
        {
            if (!Window.Exists())
            {
                Window = LoadManager.Current.window;
                Window.CloseCompleted += Resume;
            }

            Window.ExecuteInNextFrame(() => Window.Show(false, false));
        }
    }
}
