namespace Kestrun.Tests;

/// <summary>How the game's processes collect their garbage, as their build sets it.</summary>
public sealed class CollectorTests
{
    // Keeps each object reachable for a moment, so that it is made on the heap rather than on the stack.
    private static byte[]? last;

    /// <summary>
    /// Short-lived objects are collected every few megabytes, rather than once the youngest generation has grown with the processor's
    /// cache to tens of them, which would all add to the peak between collections.
    /// </summary>
    [Fact]
    public void TheYoungestGenerationIsCollectedEveryFewMegabytes()
    {
        const int Megabytes = 64;
        var before = GC.CollectionCount(0);
        for (var index = 0; index < Megabytes * 1024; index++)
            last = new byte[1024];

        Assert.True(GC.CollectionCount(0) - before >= Megabytes / 8, $"{GC.CollectionCount(0) - before} collections in {Megabytes} MB");
    }
}
