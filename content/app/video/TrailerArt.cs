using Welmora.App;
using static ContentBuilder.Art.Draw;

namespace ContentBuilder.Art;

/// <summary>The one picture that is the trailer's own: the winding track of its race.</summary>
public sealed class TrailerArt : IArtSource
{
    public string Set => "Trailer";

    public IEnumerable<Sprite> Sprites()
    {
        var line = Smooth([.. Enumerable.Range(-34, 69).Select(step => (step * 40.0, (double)-Trailer.TrackY(step * 40)))]);
        var track = line.Stroke("#000", 150, 0.35).Blurred(9).At(0, 12)
            + line.Stroke(Ink, 150) + line.Stroke(Brass.Mid, 138) + line.Stroke(Brass.Light, 122) + line.Stroke(Ink, 106)
            + line.Stroke("#1d6788", 96);
        return [new("track", 2560, 560, track)];
    }
}
