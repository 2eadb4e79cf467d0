namespace Welmora.App;

/// <summary>The game's languages. The numbers are what is stored as the player's choice.</summary>
public enum LocalizedValue
{
    English = 10,
    Korean = 23,
    Spanish = 34,
}
