using System.Runtime.InteropServices;

namespace Kestrun.Drawing;

/// <summary>
/// Throws out short-lived sprites, in its object's own space. Pairs of numbers are the ranges that each particle draws from.
/// </summary>
public sealed class ParticleEmitter(params SpriteFrame[] frames) : Renderer, IHoldsSprites
{
    private const float FadeShare = 0.3f;

    private readonly List<Particle> particles = [];
    private float owed;

    /// <summary>Particles a second, while it plays.</summary>
    public float Rate { get; set; }

    /// <summary>Particles thrown at once when it starts to play.</summary>
    public int Burst { get; set; }

    public bool PlayAutomatically { get; set; }
    public bool IsPlaying { get; private set; }
    public bool IsPaused { get; set; }
    public int Count => particles.Count;

    /// <summary>The rectangle, centred on the object, that particles start in.</summary>
    public Vector2 Area { get; set; }

    public float Lifetime { get; set; } = 1;
    public (float Min, float Max) Direction { get; set; } = (0, 360);
    public (float Min, float Max) Speed { get; set; } = (100, 200);
    public (float Min, float Max) Scale { get; set; } = (1, 1);

    /// <summary>Degrees a second. Particles that spin also start at any angle.</summary>
    public (float Min, float Max) Spin { get; set; }

    /// <summary>How many times its first size a particle has when it dies.</summary>
    public float Growth { get; set; } = 1;

    public Vector2 Gravity { get; set; }

    /// <summary>The share of its speed that a particle loses in a second.</summary>
    public float Drag { get; set; }

    public IReadOnlyList<Color> Colors { get; set; } = [Color.White];

    public override Rect LocalBounds
    {
        get
        {
            var reach = Math.Max(Speed.Max, 0) * Lifetime + Gravity.Length() * Lifetime * Lifetime
                + frames[0].Size.Length() * Scale.Max * Math.Max(1, Growth);
            return particles.Count == 0 ? default : Rect.Around(Vector2.Zero, Area).Inflate(reach);
        }
    }

    IEnumerable<SpriteFrame> IHoldsSprites.Frames => frames;

    public void Play()
    {
        IsPlaying = true;
        Emit(Burst);
    }

    /// <summary>Stops throwing; the particles in the air live on.</summary>
    public void Stop() => IsPlaying = false;

    public void Clear() => particles.Clear();

    public void Emit(int count)
    {
        for (var made = 0; made < count; made++)
        {
            particles.Add(new Particle
            {
                Frame = Rng.Pick(frames),
                Color = Rng.Pick(Colors),
                Position = Area * new Vector2(Rng.Value - 0.5f, Rng.Value - 0.5f),
                Velocity = Maths.Direction(Draw(Direction)) * Draw(Speed),
                Angle = Spin == default ? 0 : Rng.Range(0f, 360f),
                Spin = Draw(Spin),
                Scale = Draw(Scale),
                Lifetime = Lifetime,
            });
        }
    }

    protected override void OnFirstFrame()
    {
        if (PlayAutomatically)
            Play();
    }

    protected internal override void OnUpdate()
    {
        if (IsPaused)
            return;
        owed += IsPlaying ? Rate * Time.Delta : 0;
        Emit((int)owed);
        owed %= 1;
        foreach (ref var particle in CollectionsMarshal.AsSpan(particles))
        {
            particle.Velocity = (particle.Velocity + Gravity * Time.Delta) * Math.Max(0, 1 - Drag * Time.Delta);
            particle.Position += particle.Velocity * Time.Delta;
            particle.Angle += particle.Spin * Time.Delta;
            particle.Age += Time.Delta;
        }

        particles.RemoveAll(static particle => particle.Age >= particle.Lifetime);
    }

    // Particles in the air move in every frame that is not paused.
    internal override void AddLook(ref HashCode look) => look.Add((particles.Count, IsPaused ? 0 : Time.Elapsed));

    internal override void Draw(Painter painter)
    {
        foreach (var particle in particles)
        {
            var lived = particle.Age / particle.Lifetime;
            var pose = Matrix3x2.CreateScale(particle.Scale * float.Lerp(1, Growth, lived)) * Matrix3x2.CreateRotation(
                float.DegreesToRadians(particle.Angle));
            pose.Translation = particle.Position;
            painter.Enter(pose * SceneObject.ToWorldPlane);
            var color = particle.Color.WithAlpha(particle.Color.A * Alpha * Math.Min(1, (1 - lived) / FadeShare));
            painter.DrawSprite(particle.Frame, Rect.Unit, Rect.Around(Vector2.Zero, particle.Frame.Size), color, Material);
        }
    }

    private static float Draw((float Min, float Max) range) => Rng.Range(range.Min, range.Max);

    private struct Particle
    {
        public SpriteFrame Frame;
        public Color Color;
        public Vector2 Position, Velocity;
        public float Angle, Spin, Scale, Age, Lifetime;
    }
}
