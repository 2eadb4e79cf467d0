using System.Diagnostics.CodeAnalysis;

namespace Kestrun;

/// <summary>Tests for links that may lead to something that has since been destroyed.</summary>
public static class Existence
{
    public static bool Exists([NotNullWhen(true)] this SceneObject? target) => target is { IsDestroyed: false };

    public static bool Exists([NotNullWhen(true)] this Component? target) => target is { IsDestroyed: false };

    /// <summary>The object, or null once it is destroyed.</summary>
    public static SceneObject? OrNull(this SceneObject? target) => target.Exists() ? target : null;

    /// <summary>The component, or null once it is destroyed.</summary>
    public static T? OrNull<T>(this T? target) where T : Component => target.Exists() ? target : null;
}
