/*
 * Lists the thirty settings of one minigame from easy to hard, as time limit, number of questions,
 * modifier and opaque gas. The climb is a zigzag: a new modifier comes with a longer limit, which
 * later rungs shorten again. Rung turns each line of the table into the object that is handed out.
 */
using Welmora.Minigames.Framework;
using static Welmora.Minigames.Framework.TheJarsDifficultyValue;

namespace ContentBuilder;

/// <summary>
/// TheJars from one question with a minute to read it, to two behind steam that cannot be shut off. The questions themselves follow the
/// player's age. Each kind of steam is first met clear, and with one question.
/// </summary>
public sealed class TheJarsLadder : ILadder
{
    private const TheJarsModifierIdValue BothClose = TheJarsModifierIdValue.TheJarsSteamLeakCanCloseBoth;
    private const TheJarsModifierIdValue LeftCloses = TheJarsModifierIdValue.TheJarsSteamLeakCanCloseLeft;
    private const TheJarsModifierIdValue NoneCloses = TheJarsModifierIdValue.TheJarsSteamLeakCanCloseNone;
    private const TheJarsModifierIdValue Overturn = TheJarsModifierIdValue.TheJarsOverturn;

    public ChanquestIdValue Game => ChanquestIdValue.TheJars;

    /// <summary>
    /// The order is the progression, so a rung's place matters as much as its numbers. The first
    /// steam takes the limit from 50 back to 60 seconds. One question goes down to 35 seconds, two
    /// no lower than 40, and Overturn is paired with one question only.
    /// </summary>
    public IEnumerable<DeterministicChanquest> Rungs =>
    [
        Rung(60, OneQuestion),
        Rung(55, OneQuestion),
        Rung(50, OneQuestion),
        Rung(60, OneQuestion, BothClose),
        Rung(45, OneQuestion),
        Rung(60, TwoQuestion),
        Rung(60, OneQuestion, Overturn),
        Rung(55, OneQuestion, BothClose, opaque: true),
        Rung(55, TwoQuestion),
        Rung(55, OneQuestion, LeftCloses),
        Rung(50, OneQuestion, Overturn),
        Rung(60, TwoQuestion, BothClose),
        Rung(55, OneQuestion, NoneCloses),
        Rung(50, TwoQuestion),
        Rung(50, OneQuestion, LeftCloses, opaque: true),
        Rung(55, TwoQuestion, BothClose, opaque: true),
        Rung(40, OneQuestion, Overturn),
        Rung(55, TwoQuestion, LeftCloses),
        Rung(50, OneQuestion, NoneCloses, opaque: true),
        Rung(45, TwoQuestion),
        Rung(55, TwoQuestion, NoneCloses),
        Rung(35, OneQuestion, BothClose, opaque: true),
        Rung(50, TwoQuestion, LeftCloses, opaque: true),
        Rung(35, OneQuestion, Overturn),
        Rung(45, TwoQuestion, BothClose, opaque: true),
        Rung(35, OneQuestion, NoneCloses, opaque: true),
        Rung(40, TwoQuestion),
        Rung(45, TwoQuestion, NoneCloses),
        Rung(45, TwoQuestion, LeftCloses, opaque: true),
        Rung(45, TwoQuestion, NoneCloses, opaque: true),
    ];

    /// <summary>
    /// A rung that names no modifier gets the enum's zero value. The table sets opaque only beside
    /// one of the three steam modifiers, and new rungs should keep to that.
    /// </summary>
    private static DeterministicChanquest Rung(
        int seconds, TheJarsDifficultyValue questions, TheJarsModifierIdValue modifier = default, bool opaque = false) =>
        new() { TimeLimit = seconds, JarsDifficulty = questions, JarsModifierType = modifier, JarsGasOpaque = opaque };
}
