namespace EndToEnd.Tests;

/// <summary>How a program ended, and all that it printed.</summary>
public sealed record Outcome(int Status, string Output)
{
    public string[] Lines => Output.Split('\n', StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries);

    public void AssertSuccess() => Assert.True(Status == 0, Output);
}
