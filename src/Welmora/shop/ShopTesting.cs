/*
 * Gives the shop what it needs to open without the rest of the game: a player if there are none, a
 * game state, and then a routine that opens the blast door and the shop. In the full game it does
 * nothing.
 */
namespace Welmora.Shop;

/// <summary>Opens the shop for a made-up player, in a scene that is run alone.</summary>
public sealed class ShopTesting : Component
{
    private const float StartSeconds = 1;

    public required TzSpriteButton buttonOpenShop;

    protected override void OnFirstFrame()
    {
        if (TarvelGame.IsOnFullGame)
            return;
        if (TarvelGame.Players.Count == 0)
        {
            var player = new TzPlayer(new PlayerEntity { Name = "Test", CurrentLives = 2 }) { Color = PlayerColor.Green, Score = 12345 };
            TarvelGame.Initialize([player], Guid.NewGuid());
            TarvelGame.CurrentPlayingPlayer = player;
        }

        TarvelGame.GameState = GameStateValue.AwaitForStartChanquest;
        StartRoutine(StartTest());
    }

    private static void OpenShop() => ShopManager.Instance?.Show();

    private IEnumerable<Wait> StartTest()
    {
        yield return Wait.Seconds(StartSeconds);
        Scenes.Find<ChanquestTimer>()?.Present();
        LoadManager.Current.blastDoor.Open(OpenShop);
        // Joined only after the wait, so the button does nothing during the first second.
        buttonOpenShop.Released += OpenShop;
    }
}
