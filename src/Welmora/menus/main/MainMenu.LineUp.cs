namespace Welmora.Menus;

// The line-up: the players being set up for the next party, whose names and colours it keeps apart.
public sealed partial class MainMenu
{
    private const int Seats = 5;

    private readonly List<TzPlayer> playersList = [];

    /// <summary>An entry carries only a name, a colour, a design and an age; its stored row is found again by the name.</summary>
    public IReadOnlyList<TzPlayer> PlayersList => playersList;

    public int CurrentPlayerEdition { get; private set; }

    public TzPlayer CurrentPlayer => playersList[CurrentPlayerEdition];

    /// <summary>The players who were set up before the one being edited.</summary>
    public IEnumerable<TzPlayer> EarlierPlayers => playersList.Take(CurrentPlayerEdition);

    /// <summary>Whether one of the first <paramref name="positionStop"/> players has the colour.</summary>
    public bool CheckColorAsigned(PlayerColor currentColor, int positionStop) =>
        playersList.Take(positionStop).Any(player => player.Color == currentColor);

    /// <summary>Whether the first player has got past the first mini-game, or lost a life on it, within this edition's levels.</summary>
    public bool PlayerExistsAndHaveProgress() =>
        TzPlayer.FindPlayerByName(playersList[0].PlayerName, exact: true) is { } row
        && row.CurrentLevel <= TarvelGame.MaxLevelSingleplayer
        && row is { GlobalChanquestPosition: > 1 } or { GlobalChanquestPosition: 1, CurrentLives: < TarvelGame.ExtraLivesSinglePlayer };

    private static PlayerEntity CreateDefaultPlayer()
    {
        var prefix = TzPlayer.GetDefaultPlayerName(TzLocalizationManager.GetSelectedLanguage());
        var name = Enumerable.InfiniteSequence(1, 1).Select(number => $"{prefix}{number}").First(name => Stored(name) is null);
        new TzPlayer { PlayerName = name }.CreatePlayer();
        return Stored(name)!;
    }

    private static PlayerEntity? Stored(string name) => TzPlayer.FindPlayerByName(name, exact: true);

    private void LoadLastPlayers(int total)
    {
        while (playersList.Count < total)
        {
            var entry = new TzPlayer();
            ReplacePlayer(entry, playersList.Count);
            playersList.Add(entry);
        }
    }

    private bool PlayerLoaded(string playerName, int positionToStop = Seats) =>
        playersList.Take(positionToStop).Any(player => player.PlayerName == playerName);

    private PlayerColor GetFreeColor(PlayerColor currentColor, int positionStop) =>
        Enum.GetValues<PlayerColor>().Prepend(currentColor)
            .First(color => Enum.IsDefined(color) && !CheckColorAsigned(color, positionStop));

    /// <summary>Gives an entry the latest stored player who is not in the line-up, or a new one when there is nobody left.</summary>
    private void ReplacePlayer(TzPlayer player, int position)
    {
        var row = TzPlayer.FindLastPlayers(int.MaxValue).Find(row => !string.IsNullOrWhiteSpace(row.Name) && !PlayerLoaded(row.Name))
            ?? CreateDefaultPlayer();
        (player.PlayerName, player.Color, player.ChipType, player.Age) =
            (row.Name, GetFreeColor(row.Color, position), row.ChipType, row.Age);
    }

    private void LoadPlayerEditor(int playerPosition, bool checkPlayerExists)
    {
        var entry = playersList[playerPosition];
        if (Stored(entry.PlayerName) is null || (checkPlayerExists && PlayerLoaded(entry.PlayerName, playerPosition)))
            ReplacePlayer(entry, playerPosition);
        if (checkPlayerExists)
            entry.Color = GetFreeColor(entry.Color, playerPosition);
        CurrentPlayerEdition = playerPosition;
        editionMenu.LoadPlayer();
    }

    private void LocalizedTextChanged() => playersList.ForEach(player => TzPlayer.TranslateDefaultsPlayerName(player, save: false));
}
