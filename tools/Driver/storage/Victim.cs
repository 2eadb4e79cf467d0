/*
 * Drives the game through its own screens until the process is killed from outside, and in the
 * next process checks the ledger and plays on. PlayUntilKilled loops over turns while a handler on
 * the session's Stepped event counts frames and prints the cue, so the kill can land anywhere in a
 * turn. GoOn audits the ledger after launch, continues with one winning turn and audits again.
 * Both rely on ReachBanner to get past end-of-level and game-over screens before a turn is played.
 */
namespace Driver;

/// <summary>The player in a process that is going to be killed, and in the one that is launched after it.</summary>
public sealed class Victim(Session session)
{
    /// <summary>The line that tells the killer that the moment has come.</summary>
    public const string Cue = "now";

    private const int MostTurns = 60;
    private const int FailurePercentage = 20;

    private static readonly Seat Ana = new(Ledger.Owner, PartyStarter.DefaultAge), Leo = new("Leo");

    private readonly MenuPlayer menus = new(session);
    private readonly BoardPlayer board = new(session);

    private static TzPlayer Player => TarvelGame.CurrentPlayingPlayer;

    public void PlayUntilKilled(KillMoment moment)
    {
        new Ledger(session).Keep(Ana.Name!, Leo.Name!);
        // Subscribed before the party starts, so a moment that falls during the start is still
        // counted.
        GiveCueDuring(moment);
        menus.StartParty(moment == KillMoment.Party ? [Ana, Leo] : [Ana]);
        for (var turn = 0; turn < MostTurns; turn++)
        {
            ReachBanner();
            if (moment == KillMoment.Purchase && Player.GlobalChanquestPosition > 1)
                Shop();

            // Running out of lives in the first level would leave no game to continue.
            var mayFail = Player.CurrentLives > 0 || Player.CurrentLevel > 1;
            // Next(100) gives 0 to 99, so 0 to 19 lose and 20 to 99 win; the Loss moment loses
            // whenever mayFail allows it.
            PlayTurn(wins: !mayFail || (moment != KillMoment.Loss && session.Chance.Next(100) >= FailurePercentage));
        }

        throw new RunFailedException($"'{moment.Name}' never came.");
    }

    /// <summary>Launches the game, finds everything there, and continues it with a win.</summary>
    public void GoOn()
    {
        var ledger = new Ledger(session);
        menus.Launch();
        ledger.Audit();
        menus.PressPlay();
        menus.ChoosePlayers(1);
        menus.SetUp(Ana);
        menus.Begin();
        ReachBanner();
        PlayTurn(wins: true);
        ledger.Audit();
    }

    private void GiveCueDuring(KillMoment moment)
    {
        var framesLeft = session.Chance.Next((int)(moment.Seconds * Time.FramesPerSecond));
        var hasBegun = false;
        session.Stepped += () =>
        {
            // The |= latches, so counting goes on after the moment has passed. With framesLeft at
            // 0 the cue comes on the first step that has begun; after that the count is negative
            // and the cue is not repeated.
            if ((hasBegun |= moment.HasBegun()) && framesLeft-- == 0)
                Console.WriteLine(Cue);
        };
    }

    private void ReachBanner()
    {
        var screens = new EndLevelSteps(session);
        while (true)
        {
            session.WaitUntil(() => TarvelBoard.InnerInstance is not null || EndLevelManager.Instance is not null, "the game to go on");
            // Checked before the board, since the wait ends when either exists.
            if (EndLevelManager.Instance is not null)
            {
                screens.Watch();
                screens.Continue();
            }
            else if (board.WaitForTurn())
                return;
            else if (BoardPlayer.IsGameOver)
                screens.Retry();
        }
    }

    private void PlayTurn(bool wins) => board.PlayTurn(game =>
    {
        var player = MinigamePlayer.For(game);
        player.Play(session, wins ? Outcome.Win : player.Outcomes.First(outcome => outcome != Outcome.Win));
    });

    private void Shop()
    {
        var owned = PlayerShopItemAdquired.GetDesignItemsAdquiredByPlayerName(Player.PlayerName);
        // Tops up lives first; at the limit it takes the first design not yet owned, and First
        // throws if none is left.
        var item = Player.CurrentLives < TarvelGame.ExtraLivesSinglePlayer
            ? ShopItem.GeLiveItemByValue(1)
            : new ShopItem(ShopItem.GetShopDesignItems().First(design => !owned.Contains((ChipType)design.EnumValue)));
        // Gives the exact price beforehand, so the purchase doesn't depend on earlier winnings.
        Ledger.Give(Player, item.Price);

        var shop = new ShopSteps(session);
        shop.Open();
        if (item.Type == ShopItemType.Lives)
            shop.BuyLives((ShopItemLive)item.EnumValue);
        else
            shop.BuyDesign(item.GetChipType(), useNow: true);
    }
}
