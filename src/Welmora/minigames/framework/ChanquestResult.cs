/*
 * Carries the outcome of a play as a settable value that defaults to None; the bool constructor
 * turns true into Success and false into Fail.
 */
namespace Welmora.Minigames.Framework;

/// <summary>How a mini-game ended.</summary>
public sealed class ChanquestResult(ChanquestResult.ResultValue value = ChanquestResult.ResultValue.None) : EventArgs
{
    public ChanquestResult(bool success)
        : this(success ? ResultValue.Success : ResultValue.Fail)
    {
    }

    public enum ResultValue
    {
        None = 0,
        Success = 1,
        Fail = 2,
        Timeout = 3,
        Abandoned = 4,
    }

    public ResultValue Value { get; set; } = value;
}
