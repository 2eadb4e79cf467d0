/*
 * Lists the effects of the modifiers as independent named clips, each mixed from generated calls,
 * machine noises and cues.
 */
using static ContentBuilder.Sounds.Clip;

namespace ContentBuilder.Sounds;

/// <summary>The monkey, its bomb and the airplane, which visit several mini-games.</summary>
public sealed class ModifierSounds : ISoundBook
{
    /// <summary>
    /// The list is built anew on each read. In "Pilot whoop" the propeller is lowered by 8 so that
    /// the voices stand out over it.
    /// </summary>
    public IEnumerable<Clip> Clips =>
    [
        Effect("MonoBombaSinBomba", Call.Monkey()),
        Effect("MonoBombaSoloBomba", Machine.Explosion().Drive(3), level: 2),
        Effect("MONKEY Screeches #1", Call.Monkey(1.35), level: -2),
        Effect("MONKEY Chirps #1", Call.Squeak(0.55).Scatter(7, 0.8), level: -3),
        Effect("Airplane pass", Machine.Propeller(4).Fade(1.5, 2), level: -3),
        Effect("Pilot whoop", Call.Whoop(1.2).Then(Call.Oink(1.1)) + Machine.Propeller(5).Fade(0.3, 3).Gain(-8), level: -2),
        Effect("Cloud puff", Cue.Pop(0.6) + Cue.Whoosh(0.4, 0.8).Gain(-3), extraVolume: 0.5f),
    ];
}
