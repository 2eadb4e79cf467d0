namespace Welmora.Data;

/// <summary>
/// The players' file is sound but laid out for another game, which may be a newer one. It is an <see cref="IOException"/>, as the
/// game takes every file that it cannot use, so that whatever catches a damaged file catches this one too.
/// </summary>
public sealed class PlayersLayoutException(bool isNewer, string reason)
    : IOException($"{TarvelGame.DatabaseNamePlayerInfo} cannot be played: {reason}")
{
    /// <summary>Whether a newer game made the file.</summary>
    public bool IsNewer { get; } = isNewer;
}
