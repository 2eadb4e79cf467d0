using Welmora.Desktop;

try
{
    return LaunchOptions.Run(args, DesktopGame.Play);
}
catch (LaunchException fault)
{
    Console.Error.WriteLine(fault.Message);
#if NO_CONSOLE
    unsafe
    {
        SDL.SDL3.SDL_ShowSimpleMessageBox(SDL.SDL_MessageBoxFlags.SDL_MESSAGEBOX_ERROR, Welmora.App.GameEntry.Title, fault.Message, null);
    }
#endif
    return 1;
}
