namespace Welmora.Minigames.Framework;

/// <summary>The clock of every mini-game.</summary>
public class ChanquestTimer : BaseBehaviour
{
    public Action? TimeOut;
}
