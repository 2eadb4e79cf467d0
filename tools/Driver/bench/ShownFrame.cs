namespace Driver;

/// <summary>
/// A frame as it was first drawn and shown: what it took, of which the graphics card's flush, when, how many screenfuls it drew, the
/// still pictures it took and pictures it decoded, and, under --verbose, what the screen was doing.
/// </summary>
public readonly record struct ShownFrame(
    double Milliseconds, double Flush, float At, float Overdraw, int Takes, int Decodes, Doing Doing, long EndedAt = 0)
{
    public override string ToString() =>
        $"{Milliseconds:0.0} ms at {At:0.00} s (flush {Flush:0.0} ms, {Overdraw:0.0} screens)"
        + (Takes > 0 ? $", {Takes} still {Pictures(Takes)} taken" : "")
        + (Decodes > 0 ? $", {Decodes} {Pictures(Decodes)} decoded" : "")
        + (Doing.Scene is null ? "" : $"; {Doing}; ended at {EndedAt / 1e9:0.000} s of the system's clock");

    private static string Pictures(int count) => count == 1 ? "picture" : "pictures";
}
