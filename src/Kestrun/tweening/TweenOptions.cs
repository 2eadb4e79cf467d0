namespace Kestrun.Tweening;

/// <summary>How one tween runs. An axis that is not set is left alone.</summary>
public sealed record TweenOptions
{
    public float? X { get; init; }
    public float? Y { get; init; }
    public float? Z { get; init; }
    public float Time { get; init; } = 1;

    /// <summary>Units (or degrees) a second; when set it decides the duration in place of <see cref="Time"/>.</summary>
    public float? Speed { get; init; }

    /// <summary>Seconds before the tween begins. A repeating tween waits only once.</summary>
    public float Delay { get; init; }

    public Ease Ease { get; init; } = Ease.OutExpo;
    public LoopMode Loop { get; init; }
    public bool IsLocal { get; init; }
    public bool IgnoreTimeScale { get; init; }

    /// <summary>For a move: points that a smooth curve passes through.</summary>
    public IReadOnlyList<Vector3>? Path { get; init; }

    /// <summary>Whether the curve starts where the object stands, rather than at its first point.</summary>
    public bool MoveToPath { get; init; } = true;

    /// <summary>Whether a move turns the object about z, so that its x axis points along the way.</summary>
    public bool OrientToPath { get; init; }

    /// <summary>Roughly how many seconds the object takes to turn along the way; 0 turns it at once.</summary>
    public float LookTime { get; init; }

    /// <summary>How far ahead the object looks, as a fraction of the way.</summary>
    public float LookAhead { get; init; } = 0.05f;

    public Action? OnUpdate { get; init; }
    public Action? OnCompleted { get; init; }

    /// <summary>The vector with the axes that are set here replaced.</summary>
    internal Vector3 Over(Vector3 rest) => new(X ?? rest.X, Y ?? rest.Y, Z ?? rest.Z);

    /// <summary>The axes that are set here from one vector, the rest from another.</summary>
    internal Vector3 Select(Vector3 set, Vector3 rest) =>
        new(X is null ? rest.X : set.X, Y is null ? rest.Y : set.Y, Z is null ? rest.Z : set.Z);
}
