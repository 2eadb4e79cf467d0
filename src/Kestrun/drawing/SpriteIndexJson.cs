using System.Text.Json.Serialization;

namespace Kestrun.Drawing;

/// <summary>Reads sprite indexes without reflection, which would slow the start.</summary>
[JsonSerializable(typeof(SpriteRecord[]))]
internal sealed partial class SpriteIndexJson : JsonSerializerContext;
