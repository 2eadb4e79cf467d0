namespace ContentBuilder.Sounds;

/// <summary>The instruments of scores and jingles. Those from <see cref="Flute"/> on hold a note; the others ring and die away.</summary>
public enum Instrument
{
    Marimba,
    Xylophone,
    Vibraphone,
    MusicBox,
    Bell,
    SteelDrum,
    Piano,
    ElectricPiano,
    Guitar,
    Banjo,
    Harp,
    Pizzicato,
    UprightBass,
    Flute,
    Whistle,
    Clarinet,
    Accordion,
    Organ,
    Brass,
    Strings,
    Chip,
    Synth,
    Theremin,
    Tuba,
    SynthBass,
}
