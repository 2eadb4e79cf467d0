namespace ContentBuilder.Sounds;

/// <summary>
/// One partial of a struck or plucked body: its ratio to the pitch, its strength, and the share of the sound that it lasts.
/// </summary>
public readonly record struct Overtone(double Ratio, double Gain, double Life);
