namespace Kestrun.Drawing;

/// <summary>
/// A material that bends the picture: each point of the sprite shows the picture from a little way off. It is drawn as a mesh of small
/// squares whose corners are bent and whose insides are plain picture, so that a pixel costs what a plain sprite's does; a program
/// working out the bend at every pixel costs a software renderer several times that.
/// </summary>
public abstract class WarpMaterial : Material
{
    /// <summary>
    /// The side of the mesh's squares, in the sprite's units: small enough that the bend runs straight across each, straying from its
    /// course by at most this many of the sprite's units between the corners.
    /// </summary>
    internal abstract float CellSize(float mostStray);

    /// <summary>Whether it bends nothing for now, and the picture is drawn plainly.</summary>
    internal virtual bool IsStraight => false;

    /// <summary>How far from a point of the sprite, in its own units and y down, the picture that it shows lies.</summary>
    internal abstract Vector2 Bend(Vector2 at);

    /// <summary>The most that <see cref="Bend"/> reaches along either axis.</summary>
    internal abstract float MostBend { get; }
}
