namespace Welmora.Windows;

/// <summary>The pause and help window.</summary>
public class Window : WindowBehaviour
{
    public Action? CloseCompleted, ExitToMainMenu;

    public void Show(bool showHelp, bool backButtonCloseWindow) => Show();
}
