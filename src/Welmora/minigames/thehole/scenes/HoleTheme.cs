namespace Welmora.Minigames.TheHole;

/// <summary>A kind of creature to count, and the place where it lives.</summary>
/// <param name="Name">The start of its scenes' names.</param>
/// <param name="Creature">A picture of the shared set of things.</param>
public sealed record HoleTheme(string Name, ChanquestContentIdValue Content, Habitat Habitat, string Creature, params Placement[] Places)
{
    /// <summary>What the creature sits on, where it could not stay by itself.</summary>
    public (string Picture, Placement Needed)? Perch { get; init; }

    /// <summary>A look-alike that joins the decoys of the harder scenes.</summary>
    public string? Rival { get; init; }

    /// <summary>A resident of the habitat that a child might fairly count too, and that is kept out.</summary>
    public string? Banned { get; init; }
}
