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
