/*
 * Selects the sprite collection from which a TheCodeSymbol takes its frames.
 */
namespace Welmora.Minigames.TheCode;

/// <summary>The four alphabets.</summary>
public enum SymbolTypeValue
{
    Alphabet = 0,
    Icon = 1,
    Asian = 2,
    Iberian = 3,
}
