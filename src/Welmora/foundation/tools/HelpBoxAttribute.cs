namespace Welmora.Foundation;

/// <summary>A note for designers on a field. It has no effect on play.</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class HelpBoxAttribute(string text, HelpBoxMessageType messageType = HelpBoxMessageType.None) : Attribute
{
    public string Text => text;
    public HelpBoxMessageType MessageType => messageType;
}
