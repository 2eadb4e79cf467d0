namespace Driver;

/// <summary>A stretch of the game in which to be killed: when it begins, and for how many seconds of play it lasts.</summary>
public sealed record KillMoment(string Name, float Seconds, Func<bool> HasBegun)
{
    public static readonly KillMoment Launch = new("launch", 6, () => true);
    public static readonly KillMoment Editor = new("editor", 8, () => Scenes.Find<MainMenu>() is { editionMenu.isEditing: true });
    public static readonly KillMoment Result = new("result", 8, () => TarvelGame.GameState == GameStateValue.OnChanquest);
    public static readonly KillMoment Purchase = new("purchase", 2, () => ShopManager.Instance is { confirmationWindow.IsWaiting: true });
    public static readonly KillMoment Party = new("party", 40, () => TarvelGame.Players.Count > 1);

    /// <summary>From a lost mini-game's result until the board shows what it cost, some 4 s later.</summary>
    public static readonly KillMoment Loss = new("loss", 4, () => TarvelGame.Players is [_]
        && TarvelGame.LastChanquestResult is not (ChanquestResult.ResultValue.None or ChanquestResult.ResultValue.Success)
        && TarvelGame.GameState is GameStateValue.None or GameStateValue.LifeChange);

    public static readonly KillMoment Scoring =
        new("scoring", 8, () => TarvelGame.LastChanquestResult != ChanquestResult.ResultValue.None);

    public static readonly KillMoment LevelEnd = new("level-end", 28, () => TarvelGame.Players is [var player]
        && (player.LevelChanquestPosition == 0 || player.LevelChanquestPosition > LevelTable.StepsOf(player.CurrentLevel)));

    /// <summary>What happens to one data folder, from its first launch on.</summary>
    public static IReadOnlyList<KillMoment> InOrder { get; } =
        [Launch, Editor, Scoring, Loss, Purchase, LevelEnd, Result, Party, Purchase, Loss, Scoring, LevelEnd];

    public static KillMoment Named(string name) =>
        InOrder.FirstOrDefault(moment => moment.Name == name) ?? throw new UsageException($"There is no moment '{name}'.");
}
