using Kestrun.Platform;
using Welmora.Desktop;

try
{
    return LaunchOptions.Run(args, DesktopGame.Play);
}
catch (LaunchException fault)
{
    LaunchRefusal.Tell(fault.Message);
    return 1;
}
catch (Exception fault) when (DamagedInstallationException.In(fault) is { } damaged)
{
    LaunchRefusal.Tell(damaged.Message);
    return 1;
}
catch (Exception fault)
{
    // The fault goes on to end the game as any would, with all that it says on the standard error; the box tells a family
    // that started it from a launcher why the window went.
    LaunchRefusal.ShowUnread($"The game stopped on a fault: {fault.Message}");
    throw;
}
