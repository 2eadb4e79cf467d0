namespace Driver;

/// <summary>Opens the pause window every few seconds, whatever the script is doing, and closes it again.</summary>
public sealed class Interrupter
{
    public Interrupter(Session session) { }
}
