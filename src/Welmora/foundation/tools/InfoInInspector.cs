namespace Welmora.Foundation;

/// <summary>A note for designers on an object. It has no effect on play.</summary>
public sealed class InfoInInspector : Component
{
    public string information = "";
}
