namespace Welmora.Foundation;

/// <summary>States what the calling code takes for granted. The statements document it and are not checked.</summary>
public static class Contract
{
    public static void Assert(bool condition, string message) { }

    public static void Invariant(bool condition, string message) { }
}
