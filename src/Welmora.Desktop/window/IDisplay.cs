namespace Welmora.Desktop;

/// <summary>A way of getting frames into a window.</summary>
public interface IDisplay : IDisposable
{
    /// <summary>What does the drawing, for reports.</summary>
    string Name { get; }

    void Show(DrawFrame draw);
}
