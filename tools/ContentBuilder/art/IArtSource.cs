namespace ContentBuilder.Art;

/// <summary>Draws sprites for a set. The game names each "{Set}/{name}"; several sources may fill one set.</summary>
public interface IArtSource
{
    string Set { get; }

    IEnumerable<Sprite> Sprites();
}
