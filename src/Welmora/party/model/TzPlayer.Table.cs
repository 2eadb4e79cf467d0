namespace Welmora.Party;

// The operations on the whole table of players.
public sealed partial class TzPlayer
{
    private const string SpanishNamePrefix = "Jugador ";
    private const string EnglishNamePrefix = "Player ";

    /// <summary>
    /// The player of exactly this name or, when not <paramref name="exact"/>, the first whose name contains it in any case.
    /// </summary>
    public static PlayerEntity? FindPlayerByName(string playerName, bool exact) =>
        exact
            ? Database.Players.First<PlayerEntity>(player => player.Name == playerName)
            : FindPlayersByKeyword(playerName).FirstOrDefault();

    /// <summary>The players who played last, those of one party in their turn order.</summary>
    public static List<PlayerEntity> FindLastPlayers(int total) =>
        [.. Database.Players.All<PlayerEntity>().OrderByDescending(row => row.LastPlayedDate).ThenBy(row => row.LastPosition).Take(total)];

    // Matched here and not by LIKE, which takes % and _ for wildcards and knows the case of no accented letter.
    public static List<PlayerEntity> FindPlayersByKeyword(string nameSearch) =>
    [
        .. Database.Players.All<PlayerEntity>()
            .Where(player => player.Name.Contains(nameSearch, StringComparison.OrdinalIgnoreCase))
            .OrderBy(player => player.Name, StringComparer.Ordinal),
    ];

    public static int GetPlayersSavedCount() => Database.Players.Count<PlayerEntity>();

    public static void ResetTable() => Database.Players.DeleteAll<PlayerEntity>();

    public static string GetDefaultPlayerName(LocalizedValue language) =>
        language == LocalizedValue.Spanish ? SpanishNamePrefix : EnglishNamePrefix;

    /// <summary>Puts the stored default names into the selected language.</summary>
    public static void TranslateDefaultsPlayersNames()
    {
        foreach (var row in FindPlayersByKeyword(""))
            TranslateDefaultsPlayerName(new TzPlayer(row), save: true);
    }

    /// <summary>
    /// Puts a default name into the selected language, unless another player has the new name. Without <paramref name="save"/> the player
    /// is an entry of the menu's line-up, and takes the name that its stored row now has.
    /// </summary>
    public static void TranslateDefaultsPlayerName(TzPlayer player, bool save)
    {
        var translated = InSelectedLanguage(player.PlayerName);
        if (translated == player.PlayerName)
            return;

        if (save && !IsStored(translated))
            player.UpdatePlayerName(translated);
        else if (!save && !IsStored(player.PlayerName))
            player.PlayerName = translated;
    }

    private static bool IsStored(string name) => FindPlayerByName(name, exact: true) is not null;

    private static string InSelectedLanguage(string name)
    {
        var prefix = GetDefaultPlayerName(TzLocalizationManager.GetSelectedLanguage(withLanguageFalldown: true));
        return name.Replace(prefix == SpanishNamePrefix ? EnglishNamePrefix : SpanishNamePrefix, prefix);
    }
}
