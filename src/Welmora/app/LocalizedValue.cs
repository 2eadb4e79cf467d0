namespace Welmora.App;

/// <summary>The game's languages. The numbers are stored in the settings and in the question bank.</summary>
public enum LocalizedValue
{
    English = 10,
    Korean = 23,
    Spanish = 34,
}
