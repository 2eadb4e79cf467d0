namespace Kestrun.Drawing;

/// <summary>The opaque rectangles met so far on the way from the front of a picture to its back.</summary>
internal sealed class Occlusion
{
    /// <summary>A smaller rectangle, in square units, would hide too little to be worth testing against.</summary>
    private const float LeastArea = 60_000;

    /// <summary>Edges this close are taken as one, as arithmetic leaves them apart where they were meant to meet.</summary>
    private const float Slack = 1 / 64f;

    private readonly List<Rect> covers = [];

    // What is cut from, kept between drawings so that a ring in every frame allocates nothing.
    private readonly List<Rect> uncut = [];

    public void Clear() => covers.Clear();

    /// <summary>
    /// Adds an opaque rectangle, joined with those that it continues along a whole side, as the tiles of a grid: together they hide what
    /// lies behind all of them, which none of them hides alone.
    /// </summary>
    public void Add(Rect cover)
    {
        if (cover.IsEmpty || cover.Area < LeastArea)
            return;
        for (var index = covers.Count - 1; index >= 0; index--)
        {
            if (Joined(covers[index], cover) is not { } joined)
                continue;
            covers.RemoveAt(index);
            (cover, index) = (joined, covers.Count);
        }

        covers.Add(cover);
    }

    /// <summary>
    /// Forgets what is hidden between two squares, one inside the other, and keeps what is hidden outside the outer one and inside the
    /// inner one: a ring that moves what lies under it needs all of that drawn, but nothing in its middle or beyond its edge.
    /// </summary>
    public void Cut(Rect outer, Rect inner)
    {
        if (outer.IsEmpty)
            return;
        uncut.Clear();
        uncut.AddRange(covers);
        covers.Clear();
        foreach (var cover in uncut)
        {
            if (!cover.Overlaps(outer))
            {
                covers.Add(cover);
                continue;
            }

            if (!inner.IsEmpty && cover.Overlaps(inner))
                Add(cover.Intersect(inner));
            var (below, above) = (Math.Max(cover.Y, outer.Y), Math.Min(cover.Top, outer.Top));
            Add(Rect.Between(cover.Min, new Vector2(Math.Min(outer.X, cover.Right), cover.Top)));
            Add(Rect.Between(new Vector2(Math.Max(outer.Right, cover.X), cover.Y), cover.Max));
            Add(Rect.Between(new Vector2(Math.Max(outer.X, cover.X), cover.Y), new Vector2(Math.Min(outer.Right, cover.Right), below)));
            Add(Rect.Between(new Vector2(Math.Max(outer.X, cover.X), above), new Vector2(Math.Min(outer.Right, cover.Right), cover.Top)));
        }
    }

    /// <summary>A rectangle without those of its sides that are hidden from end to end. It is empty when nothing shows.</summary>
    public Rect Trim(Rect shown)
    {
        for (var before = default(Rect); shown != before && !shown.IsEmpty;)
        {
            before = shown;
            foreach (var cover in covers)
                shown = Without(shown, cover);
        }

        return shown;
    }

    // The two as one rectangle, if they have the same width and touch or overlap above each other, or the same height side by side.
    private static Rect? Joined(Rect one, Rect other)
    {
        static bool Same(float a, float b) => Math.Abs(a - b) <= Slack;
        var meetAbove = other.Y <= one.Top + Slack && one.Y <= other.Top + Slack;
        var meetBeside = other.X <= one.Right + Slack && one.X <= other.Right + Slack;
        return (Same(one.X, other.X) && Same(one.Right, other.Right) && meetAbove)
            || (Same(one.Y, other.Y) && Same(one.Top, other.Top) && meetBeside)
                ? Rect.Between(Vector2.Min(one.Min, other.Min), Vector2.Max(one.Max, other.Max))
                : null;
    }

    private static Rect Without(Rect shown, Rect cover)
    {
        if (!shown.Overlaps(cover))
            return shown;
        var (left, right, bottom, top) = (cover.X <= shown.X + Slack, cover.Right >= shown.Right - Slack, cover.Y <= shown.Y + Slack,
            cover.Top >= shown.Top - Slack);
        return (left, right, bottom, top) switch
        {
            (true, true, true, true) => default,
            (true, _, true, true) => Rect.Between(new Vector2(cover.Right, shown.Y), shown.Max),
            (_, true, true, true) => Rect.Between(shown.Min, new Vector2(cover.X, shown.Top)),
            (true, true, true, _) => Rect.Between(new Vector2(shown.X, cover.Top), shown.Max),
            (true, true, _, true) => Rect.Between(shown.Min, new Vector2(shown.Right, cover.Y)),
            _ => shown,
        };
    }
}
