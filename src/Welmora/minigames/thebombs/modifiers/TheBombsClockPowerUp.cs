namespace Welmora.Minigames.TheBombs;

/// <summary>A heavier scattering of fixed tiles. No modifier identifier selects it.</summary>
public sealed class TheBombsClockPowerUp : ChanquestModifierBase
{
    public int totalTileFixed = 15;

    public override void Play() => TheBombsTileFixed.PlaceAtRandomPosition(TheBombsManager.Instance.board, totalTileFixed);
}
