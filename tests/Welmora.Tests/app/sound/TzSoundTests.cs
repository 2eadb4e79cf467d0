/*
 * Drives the game's sound player on a running engine and checks volumes, fades, pausing, delays,
 * single instances and ambient sounds. The constructor launches the engine and then records
 * started clips in a list that several tests compare, and Dispose takes the recorder off again.
 * Launch can be repeated within a test; it uses the same data folder, which is how saved or
 * hand-written settings reach the next run. Time moves on through Run, so a fade or delay is
 * checked by running part of it.
 */
using Kestrun;
using Kestrun.Audio;
using Kestrun.Platform;
using Kestrun.Tweening;
using Welmora.App;
using Welmora.Minigames.Framework;

namespace Welmora.Tests;

public sealed class TzSoundTests : GameTest
{
    private static readonly AudioClip BoardMusic = AudioClip.Named("Board");
    private static readonly AudioClip LongEffect = AudioClip.Named("Chip run");

    private readonly List<AudioClip> started = [];

    public TzSoundTests()
    {
        Launch();
        AudioOutput.ClipStarted += started.Add;
    }

    private static TzSound Sound => TzSound.Instance;

    public override void Dispose()
    {
        // A delegate for the same list and method equals the one added, so this removes it.
        AudioOutput.ClipStarted -= started.Add;
        base.Dispose();
    }

    /// <summary>
    /// The extra may lower or raise the mapped value: "Blop" with -0.5 plays at 0.8, and "Light
    /// flicker" with 0.4 at 1, both outside the quiet group. "Error 1" is in that group without any
    /// extra.
    /// </summary>
    [Theory]
    [InlineData("Error 1", 0, 1, true)]
    [InlineData("EndScreen", 0, 1, false)]
    [InlineData("Chains", 0, 0.8f, false)]
    [InlineData("Blop", -0.5f, 0.8f, false)]
    [InlineData("Light flicker", 0.4f, 1, false)]
    public void AValueAboveOneMeansTheQuietGroup(string clip, float extra, float volume, bool isQuiet)
    {
        var playback = SoundMap.GetPlayback(clip, extra);

        Assert.Equal(volume, playback.Volume, 1e-5f);
        Assert.Equal(isQuiet, playback.IsQuiet);
    }

    [Fact]
    public void VolumesAreOffsetsThatLastOnlyWhenSaved()
    {
        Assert.Equal((0, 0), (Sound.MusicMixerVolume, Sound.EffectMixerVolume));
        // Read while the offset is 0, this is the mixer's own level, to which the offset of 3 is
        // added below.
        var designed = Sound.effectMixer.GetParameter("EffectVol");
        (Sound.MusicMixerVolume, Sound.EffectMixerVolume) = (-20, 3);
        // The music stands at the bottom of its range, -20, where the mixer is set to -80, yet the
        // property still reads back -20.
        Assert.Equal((-80, designed + 3), (Sound.effectMixer.GetParameter("MusicVol"), Sound.effectMixer.GetParameter("EffectVol")));
        Assert.Equal((-20, 3), (Sound.MusicMixerVolume, Sound.EffectMixerVolume));

        // Only the music is saved, so after the relaunch the effects are back at 0.
        Sound.SaveMusicMixerVolume();
        Launch();

        Assert.Equal((-20, 0), (Sound.MusicMixerVolume, Sound.EffectMixerVolume));
    }

    /// <summary>
    /// The range is -20 to 20. The value 1e300 does not fit in a float, so it shows that even such
    /// a number ends at the limit and not at infinity.
    /// </summary>
    [Theory]
    [InlineData(100, 20)]
    [InlineData(1e300, 20)]
    [InlineData(-1e300, -20)]
    [InlineData(-7.5, -7.5)]
    public void StoredVolumesAreHeldToTheSlidersRange(double stored, float heard)
    {
        // The file has to be written before the launch that reads it.
        File.WriteAllText(Host.SettingsPath(Host.DataFolder), $"{{\"MusicVol\": {stored:R}, \"EffectVol\": {stored:R}}}");
        Launch();

        Assert.Equal((heard, heard), (Sound.MusicMixerVolume, Sound.EffectMixerVolume));
    }

    [Fact]
    public void FadesReachTheirEndsAndNewMusicEndsThem()
    {
        var music = Sound.backgroundMusic;
        Sound.PlayMusicFadeIn(BoardMusic, 1);
        Run(0.5f);
        // Half of the one-second fade gives half of the full 0.55. The later fade down also
        // settles at 0.275, but stays there.
        Assert.Equal(0.275f, music.Volume, 0.02f);
        Run(1);
        Sound.DownMusicFade(1);
        Run(2);
        Assert.Equal(0.275f, music.Volume, 1e-4f);

        // New music begins in the middle of a fade to silence. If that fade lived on, it would
        // lower or stop the new music during the next 60 seconds.
        Sound.StopMusicFade(1);
        Run(0.5f);
        Sound.PlayMusic(BoardMusic);
        Run(60);
        Assert.Equal((true, 0.55f), (music.IsPlaying, music.Volume));

        // The reverse case: a stop during a fade-in must win, or the rising fade would keep the
        // music going.
        Sound.PlayMusicFadeIn(BoardMusic, 1);
        Run(0.5f);
        Sound.StopMusicFade(1);
        Run(1.1f);
        Assert.False(music.IsPlaying);
    }

    [Fact]
    public void StoppingAnotherClipOnlyEndsTheLooping()
    {
        Sound.PlayEffect(LongEffect, loop: true);
        // The clip named here is not the one playing, so the effect plays on and merely loses its
        // loop.
        Sound.StopEffect(Sound.buttonPressed);
        Assert.Equal((true, false), (Sound.soundEffectAudio.IsPlaying, Sound.soundEffectAudio.Loop));

        Sound.StopEffect(LongEffect, delay: 1);
        Run(0.9f);
        Assert.True(Sound.soundEffectAudio.IsPlaying);
        Run(0.2f);
        Assert.False(Sound.soundEffectAudio.IsPlaying);
    }

    [Fact]
    public void PausingTheEffectsSparesTheMusicAndOtherObjects()
    {
        var gear = Nodes.Node("Gear").Spawn();
        Sound.PlayMusic(BoardMusic);
        Sound.PlayEffect(LongEffect);
        // This one plays on the gear's own AudioSource, which is why pausing the player's effects
        // leaves it alone.
        Sound.PlayEffectOneShot(LongEffect, gear);

        Sound.PauseAllAudioEffects();

        Assert.True(Sound.backgroundMusic.IsPlaying && gear.Require<AudioSource>().IsPlaying);
        Assert.False(Sound.soundEffectAudio.IsPlaying);
        Sound.ResumeAllAudioEffects();
        Assert.True(Sound.soundEffectAudio.IsPlaying);
    }

    [Fact]
    public void ADelayedOneShotWaitsWithTheTweens()
    {
        // The delay runs as a tween. With the tweens paused, a full second passes without a start,
        // and after resuming the 0.5 seconds still have to run.
        Sound.PlayEffectOneShot(LongEffect, delay: 0.5f);
        Tweens.PauseAll();
        Run(1);
        Assert.Empty(started);

        Tweens.ResumeAll();
        Run(0.6f);
        Assert.Equal([LongEffect], started);
    }

    [Fact]
    public void TheFirstHolderAndPlayerStayUntilTheyAreDestroyed()
    {
        // The launch has already made a player, so the player spawned next is a second one, as is
        // the second shop holder. Both latecomers must destroy themselves.
        var (player, first) = (Sound, SoundNodes.ShopSounds().Spawn());
        SceneObject[] latecomers = [SoundNodes.ShopSounds().Spawn(), SoundNodes.SoundPlayer().Spawn()];
        Run(0.1f);
        Assert.All(latecomers, latecomer => Assert.True(latecomer.IsDestroyed));
        Assert.Same(player, Sound);
        Assert.Same(first, SoundManagerShop.InstanceSound?.SceneObject);

        first.Destroy();
        Run(0.1f);
        // Once the holder is destroyed the reference must be cleared, so that it does not point to
        // a dead object.
        Assert.Null(SoundManagerShop.InstanceSound);
    }

    [Fact]
    public void EveryMappedContentHasATemplateWhoseClipsExist()
    {
        // Contents without an ambient give null and are dropped by OfType. The other 55 share 40
        // templates.
        var names = Enum.GetValues<ChanquestContentIdValue>().Select(SoundChanquestMap.GetValue).OfType<string>().ToList();
        Assert.Equal((55, 40), (names.Count, names.Distinct().Count()));
        Assert.Equal("SoundsBirdsPrefab", SoundChanquestMap.GetValue(ChanquestContentIdValue.TheBombsHills));

        foreach (var ambient in names.Select(name => Template.Named(name).Build().Require<SoundsContentAmbient>()))
            Assert.All([ambient.audioBackground!, ambient.audioStart!, .. ambient.audioRandom],
                clip => Assert.True(clip.Length > 0, clip.Name));
    }

    [Fact]
    public void AnAmbientLoopsUnderTheEffectsSettingAndAvoidsRepeats()
    {
        var ambient = Template.Named("SoundsKitchenPrefab").Instantiate<SoundsContentAmbient>();
        var background = ambient.SceneObject.Children[0].Require<AudioSource>();
        ambient.launchAmbientSound();
        Assert.Equal([ambient.audioBackground!, ambient.audioStart!], started);

        for (var count = 0; count < 40; count++)
            ambient.LaunchRandomAudioEffect();
        Run(30);

        // The background, the start sound and 40 random ones make 42. The next check compares
        // neighbours only, so a clip may return after another has played.
        Assert.Equal(42, started.Count);
        Assert.DoesNotContain(started.Zip(started.Skip(1)), pair => pair.First == pair.Second);
        Assert.Equal((true, Sound.defaultAudiosMixerGroup), (background.IsPlaying, background.Group));
        ambient.Stop();
        Assert.False(background.IsPlaying);
    }

    private void Launch() => Engine.Start(new HostServices { DataFolder = Folder.FullName }, Catalog.From(typeof(TzSound).Assembly));
}
