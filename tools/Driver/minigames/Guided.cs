namespace Driver;

/// <summary>What a mini-game's player does about the guided play.</summary>
public enum Guided
{
    /// <summary>Taps through it if it comes, but does not ask for it.</summary>
    IfShown,

    Play,

    /// <summary>Asks for it, and presses the skip button at some moment.</summary>
    Skip,
}
