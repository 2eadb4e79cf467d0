/*
 * Builds the scene of one hidden picture: numbered creatures to count, with decoys around them.
 * Build seeds a single Random from Name and shares it with the layout and every choice, so the
 * order of draws is part of the picture, and an added or moved draw changes what follows.
 * Creatures are placed first, by Place, which shrinks them until they fit, so none goes missing
 * from the count. Decoys then take what room is left and are dropped where there is none.
 */
namespace Welmora.Minigames.TheHole;

/// <summary>One hidden picture. Its layout follows from its name, so it is the same every time.</summary>
public sealed record HolePicture(TheHoleChanquestConfigItem Family, int Number, HoleTheme Theme, int Difficulty)
{
    private const float ThingSize = 200;
    private const float NumberScale = 0.45f;
    private const int FirstDifficultyWithRivals = 3;

    // Half the size of a two-digit number as the result writes it, and where it sits on its creature.
    private static readonly Vector2 NumberReach = new Vector2(161, 120) * NumberScale;
    private static readonly Vector2 NumberPlace = new(0.3f, 0.25f);

    /// <summary>
    /// Indexed by Difficulty - 1, so Difficulty must be 1 to 8. Both ends are included: difficulty
    /// 1 gives 2, 3 or 4 creatures.
    /// </summary>
    private static readonly (int Least, int Most)[] Counts = [(2, 4), (3, 6), (5, 8), (7, 10), (8, 12), (10, 14), (12, 17), (15, 20)];

    public string Name => Family.NameOf(Number);

    public SceneObject Build()
    {
        // A hash of its own, because string.GetHashCode varies between runs of .NET. The mask
        // clears the sign bit, so the seed is not negative.
        var chance = new Random(Name.Aggregate(17, (seed, letter) => seed * 31 + letter) & int.MaxValue);
        var layout = new HoleLayout(Theme.Habitat, chance);
        var (least, most) = Counts[Difficulty - 1];
        var size = 200f - 9 * Difficulty;
        List<HoleLayout.Spot> creatures =
            [.. Enumerable.Range(0, chance.Next(least, most + 1))
                .Select(_ => layout.Place(Theme.Creature, Pick(Theme.Places, chance), size))];
        // Decoys is lazy, so each decoy is drawn and then placed before the next is drawn. Listing
        // them all first would reorder the draws and change the pictures.
        List<HoleLayout.Spot> others =
            [.. Decoys(chance, size).Select(decoy => layout.TryPlace(decoy.Name, decoy.Placement, decoy.Size)).OfType<HoleLayout.Spot>()];

        var scale = TheHoleScene.PlayArea.Height / Screen.DesignSize.Y;
        return Node(Name)
            .WithChildren(Sprite("Backdrop", Theme.Habitat.BackdropSprite, at: (0, 0, 5))
                .Scaled(chance.Next(2) == 0 ? scale : -scale, scale))
            .WithChildren(others.Select(spot => Node(spot.Picture, spot.Center).WithChildren(Body(spot))))
            .WithChildren(creatures.OrderBy(spot => spot.Center.X).Select(Item));
    }

    private static T Pick<T>(IReadOnlyList<T> choices, Random chance) => choices[chance.Next(choices.Count)];

    /// <summary>What else is in the picture, with sizes in units: look-alikes, then props and bystanders by turns.</summary>
    private IEnumerable<Prop> Decoys(Random chance, float creatureSize)
    {
        // One rival at difficulty 3, six at difficulty 8, none below 3.
        for (var rival = FirstDifficultyWithRivals; Theme.Rival is not null && rival <= Difficulty; rival++)
            yield return new Prop(Theme.Rival, Theme.Places[0], creatureSize);
        Prop[] bystanders =
            [.. Theme.Habitat.Creatures.Where(creature => creature.Name != Theme.Banned && creature.Name != Theme.Creature)];
        // Difficulty 1 offers 8 props and 3 bystanders, difficulty 8 offers 15 and 10.
        for (var turn = 0; turn < 7 + Difficulty; turn++)
        {
            yield return Sized(Pick(Theme.Habitat.Props, chance));
            if (turn < 2 + Difficulty)
                yield return Sized(Pick(bystanders, chance));
        }
    }

    private static Prop Sized(Prop prop) => prop with { Size = prop.Size * TheHoleScene.PlayArea.Height };

    /// <summary>
    /// Items arrive sorted by X, so Item01 is the leftmost creature.
    /// </summary>
    private SceneObject Item(HoleLayout.Spot spot, int index) =>
        Node($"Item{index + 1:00}", spot.Center.WithZ(-2))
            .WithChildren(Body(spot))
            .WithChildren(OkButtonNodes.ResultNumber("NumberPrefab", at: NumberOffset(spot).WithZ(-3)).Scaled(NumberScale))
            .With(new TheHoleItem());

    /// <summary>Up and to the right of the creature, unless that would run off the picture.</summary>
    private static Vector2 NumberOffset(HoleLayout.Spot spot)
    {
        var offset = NumberPlace * spot.Size;
        var room = TheHoleScene.PlayArea.Size / 2 - NumberReach;
        // Each axis flips by itself: a creature of size 191 near the right edge gets -57.3 instead
        // of 57.3 across, and keeps its upward offset if there is room.
        return new Vector2(
            spot.Center.X + offset.X > room.X ? -offset.X : offset.X, spot.Center.Y + offset.Y > room.Y ? -offset.Y : offset.Y);
    }

    private IEnumerable<SceneObject> Body(HoleLayout.Spot spot)
    {
        var scale = spot.Size / ThingSize;
        var isSubject = spot.Picture == Theme.Creature || spot.Picture == Theme.Rival;
        // The pattern fails when Perch is null, and such subjects fall through to the shadow test.
        // A frog in the water gets its lily pad, a frog on the ground a shadow.
        if (isSubject && Theme.Perch is var (perch, needed) && needed == spot.Placement)
            yield return Sprite("Perch", $"Things/{perch}", at: (0, -spot.Size * 0.42f)).Scaled(scale * 1.15f, scale * 0.9f);
        else if (spot.Placement == Placement.Ground)
            yield return Sprite("Shadow", "TheHole/shadow", at: (0, -spot.Size * 0.45f)).Scaled(scale);
        yield return Sprite("Picture", $"Things/{spot.Picture}").Scaled(spot.IsFlipped ? -scale : scale, scale);
    }
}
