namespace Welmora.Foundation;

public static class BoolExtension
{
    /// <summary>1 or 0, as flags are stored and reported.</summary>
    public static int NumericMode(this bool val) => val ? 1 : 0;
}
