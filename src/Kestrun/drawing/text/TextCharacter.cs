using System.Text;

namespace Kestrun.Drawing;

/// <summary>One laid-out character, in its text's own units.</summary>
/// <param name="Position">The middle of its baseline, which it is turned about.</param>
/// <param name="Color">The colour that a tag gives it, if any.</param>
public readonly record struct TextCharacter(Rune Character, Vector2 Position, float Width, Color? Color, float Angle = 0);
