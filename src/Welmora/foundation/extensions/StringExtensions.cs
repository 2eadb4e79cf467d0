/*
 * Lets string.Format, which uses the current culture, and string.IsNullOrEmpty be called on the
 * string itself, even a null one for the latter.
 */
using System.Diagnostics.CodeAnalysis;

namespace Welmora.Foundation;

public static class StringExtensions
{
    public static string FormatWith(this string instance, params object?[] args) => string.Format(instance, args);

    public static bool IsNullOrEmpty([NotNullWhen(false)] this string? instance) => string.IsNullOrEmpty(instance);
}
