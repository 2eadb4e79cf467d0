namespace Welmora.App;

/// <summary>The names of the application's scenes, apart from those of the mini-games.</summary>
public static class SceneNames
{
    public const string Boot = "Boot";
    public const string Loading = "LoadingScene";
    public const string MainMenu = "MainMenu_Export";
    public const string Board = "Board_Export";
    public const string TestBoard = "Board_FullTesting";
    public const string EndLevel = "EndLevel_Export";
    public const string VideoPromo = "VideoPromo_Demo";
    public const string EndMenu = "EndMenu_Export";
}
