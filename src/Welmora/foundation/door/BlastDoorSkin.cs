namespace Welmora.Foundation;

/// <summary>What the blast door's centre piece shows.</summary>
public enum BlastDoorSkin { None, Logo, Timeout, Fail, Success }
