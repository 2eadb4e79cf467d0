using Welmora.Data;
using Welmora.Minigames.Framework;

namespace ContentBuilder;

/// <summary>What a mini-game gives to the plan: its set-ups from easiest to hardest, and its content rows.</summary>
public interface ILadder
{
    ChanquestIdValue Game { get; }

    /// <summary>
    /// The set-ups, easiest first. Each sets <c>TimeLimit</c> and the columns of the mini-game's own group. The guided play runs on
    /// whichever a player meets first.
    /// </summary>
    IEnumerable<DeterministicChanquest> Rungs { get; }

    /// <summary>
    /// For a mini-game whose scene is drawn at each turn: a row for each scene at each difficulty that the rungs name. The build fills in
    /// <c>Id</c> and <c>ChanquestId</c>.
    /// </summary>
    IEnumerable<ChanquestInfoEntity> Contents => [];

    /// <summary>
    /// The demo edition's own set-ups, one for each play in turn, the last for all that follow. Without any, the demo plays as the full
    /// edition begins.
    /// </summary>
    IEnumerable<DeterministicChanquest> DemoRungs => [];

    /// <summary>The content rows of the demo edition.</summary>
    IEnumerable<ChanquestInfoEntity> DemoContents => Contents;
}
