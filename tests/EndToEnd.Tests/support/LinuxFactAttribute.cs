namespace EndToEnd.Tests;

/// <summary>A test that relies on the X window system.</summary>
public sealed class LinuxFactAttribute : FactAttribute
{
    public LinuxFactAttribute() => Skip = OperatingSystem.IsLinux() ? null : "Needs the X window system.";
}
