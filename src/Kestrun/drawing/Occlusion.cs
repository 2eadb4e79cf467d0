namespace Kestrun.Drawing;

/// <summary>The opaque rectangles met so far on the way from the front of a picture to its back.</summary>
internal sealed class Occlusion
{
    /// <summary>A smaller rectangle, in square units, would hide too little to be worth testing against.</summary>
    private const float LeastArea = 60_000;

    private readonly List<Rect> covers = [];

    public void Clear() => covers.Clear();

    public void Add(Rect cover)
    {
        if (!cover.IsEmpty && cover.Area >= LeastArea)
            covers.Add(cover);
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

    private static Rect Without(Rect shown, Rect cover)
    {
        if (!shown.Overlaps(cover))
            return shown;
        var (left, right, bottom, top) = (cover.X <= shown.X, cover.Right >= shown.Right, cover.Y <= shown.Y, cover.Top >= shown.Top);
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
