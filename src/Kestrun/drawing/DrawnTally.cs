namespace Kestrun.Drawing;

/// <summary>
/// How many renderers a drawing drew, of which texts, still pictures and particle emitters, how many it left out as hidden, and the
/// three that covered most of the view, with the share of it that each covered.
/// </summary>
public readonly record struct DrawnTally(int Renderers, int Texts, int Stills, int Emitters, int Hidden, Largest Largest)
{
    internal static DrawnTally Of(Stack<(Renderer Renderer, Rect? Clip, long Key)> exposed, int visible, Rect view)
    {
        var (all, texts, stills, emitters, largest) = (0, 0, 0, 0, default(Largest));
        foreach (var (renderer, clip, _) in exposed)
        {
            all++;
            texts += renderer is TextRenderer ? 1 : 0;
            stills += renderer is StillPicture ? 1 : 0;
            emitters += renderer is ParticleEmitter ? 1 : 0;
            largest = largest.With(renderer, renderer.Reach.Intersect(clip ?? view).Area / view.Area);
        }

        return new DrawnTally(all, texts, stills, emitters, visible - all, largest);
    }
}

/// <summary>The three renderers that covered most of a view, largest first, and the share of it that each covered.</summary>
public readonly record struct Largest((Renderer? Renderer, float Share) First, (Renderer? Renderer, float Share) Second,
    (Renderer? Renderer, float Share) Third)
{
    internal Largest With(Renderer renderer, float share) =>
        share > First.Share ? new((renderer, share), First, Second)
        : share > Second.Share ? new(First, (renderer, share), Second)
        : share > Third.Share ? this with { Third = (renderer, share) }
        : this;
}
