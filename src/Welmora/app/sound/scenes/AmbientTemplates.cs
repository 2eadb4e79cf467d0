/*
 * Registers one ambient template for each row of a table, with a factory that builds its scene
 * object. The object carries SoundsContentAmbient on its root and a looping AudioSource on its
 * first child. launchAmbientSound plays the background clip on that child and the start clip
 * through TzSound, while LaunchRandomAudioEffect draws from the random clips. The theme string
 * gives both the template's name and the background clip's name, so a new theme needs only a row
 * here and the clips it names.
 */
namespace Welmora.App;

/// <summary>The ambient sound template of every theme. Its background is the clip named for the theme.</summary>
public sealed class AmbientTemplates : ISceneModule
{
    /// <summary>
    /// Each row has at least two random clips, which lets getRandomAudioEffect avoid a repeat; with
    /// a single clip it would return that one every time. Clip names are plain strings here, so the
    /// compiler does not catch a misspelt one. Several clips serve more than one theme.
    /// </summary>
    private static readonly (string Theme, string Start, string[] Random)[] Ambients =
    [
        ("SnakesInTheDesert", "Ambient rattle", ["Ambient hiss", "Ambient hawk", "Ambient gust"]),
        ("Space", "Effect-36", ["Effect-17", "Effect-33", "Ambient rocket"]),
        ("Birds", "Ambient birdsong", ["Ambient meow", "Ambient cuckoo", "Ambient wings"]),
        ("DonkeyDivers", "Ambient bray", ["Ambient splash", "Ambient bubbles", "Ambient diver"]),
        ("Seahorse", "Ambient sea harp", ["Ambient bubbles", "Ambient dolphin"]),
        ("Crabs", "Ambient claws", ["Ambient gull", "Ambient wave"]),
        ("DragonFly", "Ambient dragonfly", ["Ambient drip", "Ambient reed warbler"]),
        ("JellyFish", "Effect-42", ["Ambient sting", "Ambient whale"]),
        ("Bats", "Ambient bats", ["Ambient owl", "Ambient drip", "Ambient wings"]),
        ("Piranhas", "Ambient chomp", ["Bone_Snap", "Ambient splash"]),
        ("Octopus", "Ambient ink", ["Effect-04", "Ambient bubbles", "Ambient whale"]),
        ("FrogsInAPond", "Ambient frogs", ["Ambient duck", "Ambient splash", "Ambient bullfrog"]),
        ("SharksInTheOcean", "Ambient shark", ["Ambient whale", "Ambient chomp", "Ambient sonar"]),
        ("Bulls", "Ambient bull", ["Ambient stampede", "Ambient trumpet"]),
        ("Toukans", "Parrot Call #1", ["Ambient toucan", "MONKEY Chirps #1"]),
        ("Cows", "AA__Muu Vaca", ["ANIMAL_Cow_Moo_08_mono", "Ambient cowbell", "Ambient sheep"]),
        ("Castle", "Ambient herald", ["Caballo", "Ambient drawbridge", "Ambient dragon"]),
        ("Franky", "Ambient thunder", ["Ambient groan", "Ambient sparks", "Pasos"]),
        ("GirlMonster", "Ambient monster", ["Ambient giggle", "Ambient door", "Pasos"]),
        ("GirlBird", "Human_Good_29", ["Ambient giggle", "Ambient birdsong", "Ambient wings"]),
        ("Indian", "Ambient cedar flute", ["Ambient hawk", "Ambient wolf", "Caballo"]),
        ("Vampire", "Ambient organ", ["Ambient bats", "Ambient wolf", "Ambient door"]),
        ("Witch", "Ambient cackle", ["Effect-20", "Ambient meow", "Ambient owl"]),
        ("Ant", "Ambient ant march", ["Ambient munch", "Ambient sniff"]),
        ("Beach", "Ambient gull", ["Ambient wave", "Male_Heyyy_01", "Ambient ship"]),
        ("VoultureAndAirplane", "Ambient biplane", ["Ambient crow", "Ambient hawk", "Ambient gust"]),
        ("Diver", "Ambient diver", ["Ambient sonar", "Ambient dolphin", "Ambient bubbles"]),
        ("CementeryUnderground", "Ambient digging", ["Ambient dog", "Ambient dinosaur", "Ambient bones"]),
        ("Egypt", "Ambient oasis pipe", ["Ambient tomb", "Ambient groan", "Ambient gust"]),
        ("SpaceAlien", "AlienFace", ["Alien_Funny_40", "Ambient saucer"]),
        ("SpaceAsteroid", "Ambient meteor", ["Ambient rocket", "Effect-06"]),
        ("SpaceTree", "Ambient crystals", ["Effect-33", "Ambient saucer"]),
        ("Pig", "Ambient oink", ["Ambient mud", "Ambient hen", "Ambient squeal"]),
        ("BeesBear", "Ambient bear", ["Ambient bee", "Ambient munch"]),
        ("BeesEgyptian", "Ambient gong", ["Ambient bee", "Ambient oasis pipe"]),
        ("BeesKnight", "Ambient armour", ["Ambient bee", "Ambient herald", "PiratasEspada2"]),
        ("Pirate", "PiratasCañon",
            ["PiratasEspada", "PiratasEspada2", "PiratasBandera", "PiratasBarco", "PiratasBarco 2", "PiratasBotella"]),
        ("FarWest", "EXCLAMATION_Male_B_Yeehaa_01_mono",
            ["WesternCaballo", "WesternCaballo 2", "WesternCaballo 3", "WesternCaballo 4", "WesternVaca", "WesternVaca 2"]),
        ("Kitchen", "Cocina 1", ["Cocina 2", "Cocina 3", "Cocina 4", "Cocina 5", "Cocina 6", "Cocina 7", "Cocina 8", "Cocina 9"]),
        ("ColdSteel", "Ambient unsheathe", ["Ambient anvil", "Ambient ice", "Ambient wolf"]),
    ];

    public void Register(Catalog catalog)
    {
        // The lambda only captures the row, and the scene object is built when the factory is
        // called. The loop variables are new in each iteration, so every factory keeps its own
        // theme.
        foreach (var (theme, start, random) in Ambients)
            catalog.AddTemplate(TemplateName(theme), () => Ambient(theme, start, random));
    }

    /// <summary>
    /// "Beach" becomes "SoundsBeachPrefab". Registration and the root node both use this, so the
    /// two names cannot drift apart.
    /// </summary>
    private static string TemplateName(string theme) => $"Sounds{theme}Prefab";

    /// <summary>
    /// The background node must stay the first child, since SoundsContentAmbient finds its source
    /// as Children[0]. Its volume is set here because Play changes only the clip: 0.25 is about -12
    /// dB, and the effects group's 22 dB brings it to about +10. The group is left unset for
    /// OnCreated to fill. The root has no source of its own, so TzSound adds one for the start and
    /// random effects.
    /// </summary>
    private static SceneObject Ambient(string theme, string start, string[] random) =>
        Node(TemplateName(theme))
            .WithChildren(Node("Background").With(new AudioSource { Loop = true, Volume = SoundMixer.AmbienceVolume }))
            .With(new SoundsContentAmbient
            {
                audioBackground = AudioClip.Named($"{theme} ambience"),
                audioStart = AudioClip.Named(start),
                audioRandom = [.. random.Select(AudioClip.Named)],
            });
}
