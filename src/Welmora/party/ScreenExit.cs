namespace Welmora.Party;

/// <summary>The way out of the screens that end a level or a party.</summary>
public static class ScreenExit
{
    private const float MusicFadeSeconds = 1;

    /// <summary>Fades the music out, closes the door with the logo, and then asks the loader for what comes next.</summary>
    public static void FadeMusicAndLeave(Action<LoadManager> load)
    {
        TzSound.Instance.StopMusicFade(MusicFadeSeconds);
        var loader = LoadManager.Current;
        loader.blastDoor.Close(BlastDoorSkin.Logo, () => load(loader));
    }
}
