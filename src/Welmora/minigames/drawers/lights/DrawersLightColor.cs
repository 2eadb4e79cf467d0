namespace Welmora.Minigames.Drawers;

/// <summary>The coloured lights that reveal hidden pieces.</summary>
public enum DrawersLightColor { Purple, Green, Blue }
