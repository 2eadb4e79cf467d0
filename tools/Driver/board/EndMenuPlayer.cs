namespace Driver;

/// <summary>Goes through the screens that close a party.</summary>
public static class EndMenuPlayer
{
    public static void WaitForRanking(Session session) => session.WaitForScene(SceneNames.EndMenu);

    public static void Replay(Session session) => session.Hand.Tap("ButtonReplay");
}
