using Welmora.Desktop;

try
{
    return LaunchOptions.Run(args, DesktopGame.Play);
}
catch (LaunchException fault)
{
    Console.Error.WriteLine(fault.Message);
    return 1;
}
