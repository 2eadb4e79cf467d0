namespace Welmora.Foundation;

/// <summary>Which way the blast door's panes slide.</summary>
public enum BlastDoorMoveType { Open, Close }
