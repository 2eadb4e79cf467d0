namespace Welmora.Minigames.TheHole;

/// <summary>One stage of the spider's web. The last is the finished web, and takes the presses that tear it.</summary>
public sealed class Web : TzBagOTricks;
