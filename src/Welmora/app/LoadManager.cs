namespace Welmora.App;

/// <summary>The persistent loader that changes scenes.</summary>
public sealed class LoadManager : Component
{
    public static LoadManager? instance;

    /// <summary>Whether the main menu was reached through the start-up.</summary>
    public bool fullGame;

    public void LoadBoard() => Scenes.Load("Board_Export");

    public void LoadEndLevel() => Scenes.Load("EndLevel_Export");
}
