namespace Welmora.Foundation;

/// <summary>The arguments of one tween. What is not set takes the default: 1 s, no delay, ease-out-expo, world space, game time.</summary>
public sealed record TweenArgs
{
    public float? X { get; set; }
    public float? Y { get; set; }
    public float? Z { get; set; }
    public float? Time { get; set; }
    public float? Speed { get; set; }
    public float? Delay { get; set; }
    public Ease? EaseType { get; set; }
    public LoopMode? LoopType { get; set; }
    public bool? IsLocal { get; set; }
    public bool? IgnoreTimeScale { get; set; }

    public float? From { get; set; }
    public float? To { get; set; }

    public IEnumerable<Vector3>? Path { get; set; }
    public bool? MoveToPath { get; set; }

    /// <summary>Whether the object turns, about z, along its way.</summary>
    public bool? OrientToPath { get; set; }

    public float? LookTime { get; set; }
    public float? LookAhead { get; set; }

    public Action? OnCompleted { get; set; }

    /// <summary>Called at every step of a move, scale or turn.</summary>
    public Action? OnUpdate { get; set; }

    /// <summary>Called at every step of a value tween.</summary>
    public Action<float>? OnFloatUpdate { get; set; }

    /// <summary>Sets <see cref="X"/> and <see cref="Y"/> together.</summary>
    public Vector2 XY
    {
        set => (X, Y) = (value.X, value.Y);
    }

    /// <summary>Sets all three axes together.</summary>
    public Vector3 XYZ
    {
        set => (X, Y, Z) = (value.X, value.Y, value.Z);
    }

    private static TweenOptions Defaults { get; } = new();

    public static explicit operator TweenOptions(TweenArgs args) => new()
    {
        X = args.X,
        Y = args.Y,
        Z = args.Z,
        Time = args.Time ?? Defaults.Time,
        Speed = args.Speed,
        Delay = args.Delay ?? Defaults.Delay,
        Ease = args.EaseType ?? Defaults.Ease,
        Loop = args.LoopType ?? Defaults.Loop,
        IsLocal = args.IsLocal ?? Defaults.IsLocal,
        IgnoreTimeScale = args.IgnoreTimeScale ?? Defaults.IgnoreTimeScale,
        Path = args.Path?.ToArray(),
        MoveToPath = args.MoveToPath ?? Defaults.MoveToPath,
        OrientToPath = args.OrientToPath ?? Defaults.OrientToPath,
        LookTime = args.LookTime ?? Defaults.LookTime,
        LookAhead = args.LookAhead ?? Defaults.LookAhead,
        OnUpdate = args.OnUpdate,
        OnCompleted = args.OnCompleted,
    };
}
