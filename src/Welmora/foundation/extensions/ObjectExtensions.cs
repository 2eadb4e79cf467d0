/*
 * Casts a reference: null stays null, and a mismatched type throws InvalidCastException.
 */
namespace Welmora.Foundation;

public static class ObjectExtensions
{
    public static T? To<T>(this object? instance) where T : class => (T?)instance;
}
