namespace ContentBuilder.Sounds;

/// <summary>The shape of an oscillator, from the softest to the harshest.</summary>
public enum Wave
{
    Sine,
    Triangle,
    Square,
    Saw,
}
