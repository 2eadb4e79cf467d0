namespace Welmora.Foundation;

/// <summary>Calls a callback that may not be set.</summary>
public static class ActionExtensions
{
    public static void Fire(this Action? action) => action?.Invoke();

    public static void Fire<T>(this Action<T>? action, T argument) => action?.Invoke(argument);
}
