namespace ContentBuilder.Sounds;

/// <summary>A pitch with its start and length in beats.</summary>
internal readonly record struct Note(int Pitch, double Start, double Beats);
