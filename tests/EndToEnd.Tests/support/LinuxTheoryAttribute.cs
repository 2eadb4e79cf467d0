namespace EndToEnd.Tests;

/// <summary>A test of several cases that relies on the X window system.</summary>
public sealed class LinuxTheoryAttribute : TheoryAttribute
{
    public LinuxTheoryAttribute() => Skip = OperatingSystem.IsLinux() ? null : "Needs the X window system.";
}
