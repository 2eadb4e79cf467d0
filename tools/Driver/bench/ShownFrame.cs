namespace Driver;

/// <summary>
/// A frame as it was first drawn and shown: what its drawing and its update took, of which the graphics card's flush, when, how many
/// screenfuls it drew, the still pictures it took and pictures it decoded, and, under --verbose, what the screen was doing and the
/// graphics driver's calls that took long, as a program built for the first look that needs it: how many, how long in all, and the
/// programs linked; and the methods that the runtime compiled while it was drawn, and how long that took.
/// </summary>
public readonly record struct ShownFrame(
    double Drawing, double Update, double Flush, float At, float Overdraw, int Takes, int Decodes, Doing Doing, long EndedAt = 0,
    (int Linked, int Slow, double Milliseconds) SlowCalls = default, (int Methods, double Milliseconds) Compiled = default)
{
    /// <summary>The whole frame, as a player waits for it.</summary>
    public double Milliseconds => Update + Drawing;

    public override string ToString() =>
        $"{Milliseconds:0.0} ms at {At:0.00} s (update {Update:0.0} ms, flush {Flush:0.0} ms, {Overdraw:0.0} screens)"
        + (Takes > 0 ? $", {Takes} still {Pictures(Takes)} taken" : "")
        + (Decodes > 0 ? $", {Decodes} {Pictures(Decodes)} decoded" : "")
        + (SlowCalls.Slow > 0 ? $", {SlowCalls.Slow} slow calls of the driver's in {SlowCalls.Milliseconds:0.0} ms" : "")
        + (SlowCalls.Linked > 0 ? $", {SlowCalls.Linked} programs linked" : "")
        + (Compiled.Methods > 0 ? $", {Compiled.Methods} {(Compiled.Methods == 1 ? "method" : "methods")} compiled in {Compiled.Milliseconds:0.0} ms" : "")
        + (Doing.Scene is null ? "" : $"; {Doing}; ended at {EndedAt / 1e9:0.000} s of the system's clock");

    private static string Pictures(int count) => count == 1 ? "picture" : "pictures";
}
