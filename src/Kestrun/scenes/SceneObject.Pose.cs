namespace Kestrun;

// Where the object stands. Poses are 3D and are projected straight along z; a smaller z is nearer the viewer.
public sealed partial class SceneObject
{
    private Vector3 localPosition;
    private Vector3 localScale = Vector3.One;
    private Vector3 localEuler;
    private Quaternion localRotation = Quaternion.Identity;
    private Matrix4x4 toWorld;
    private bool isPoseStale = true;

    // The world rotation and angles, which items under a turned parent read several times a frame, kept until the pose changes. Only
    // an object whose pose is known keeps them, so that whatever makes it stale forgets them too.
    private Quaternion worldRotation;
    private Vector3 worldEuler;
    private Known known;

    public Vector3 LocalPosition
    {
        get => localPosition;
        set
        {
            localPosition = value;
            InvalidatePose();
        }
    }

    public Vector3 LocalScale
    {
        get => localScale;
        set
        {
            localScale = value;
            InvalidatePose();
        }
    }

    /// <summary>The turns about x, y and z in degrees; each reads in [0, 360).</summary>
    public Vector3 LocalEulerAngles
    {
        get => localEuler;
        set
        {
            localEuler = Maths.WrapAngles(value);
            localRotation = Maths.FromEuler(localEuler);
            InvalidatePose();
        }
    }

    public Quaternion LocalRotation
    {
        get => localRotation;
        set
        {
            localRotation = Quaternion.Normalize(value);
            localEuler = Maths.ToEuler(localRotation);
            InvalidatePose();
        }
    }

    public Vector3 Position
    {
        get => Parent is null ? localPosition : ToWorld.Translation;
        set => LocalPosition = Parent is null ? value : LocalPositionFor(value, Parent);
    }

    public Quaternion Rotation
    {
        get
        {
            if (Parent is null)
                return localRotation;
            if (!Knows(Known.Rotation))
            {
                worldRotation = Parent.Rotation * localRotation;
                Learn(Known.Rotation);
            }

            return worldRotation;
        }

        set => LocalRotation = Parent is null ? value : Quaternion.Conjugate(Parent.Rotation) * value;
    }

    public Vector3 EulerAngles
    {
        get
        {
            if (!IsParentTurned)
                return localEuler;
            if (!Knows(Known.Euler))
            {
                worldEuler = Maths.ToEuler(Rotation);
                Learn(Known.Euler);
            }

            return worldEuler;
        }

        set
        {
            if (IsParentTurned)
                Rotation = Maths.FromEuler(value);
            else
                LocalEulerAngles = value;
        }
    }

    /// <summary>The scale in the world, taking no account of skew.</summary>
    public Vector3 WorldScale => Parent is null ? localScale : Parent.WorldScale * localScale;

    public float X { get => Position.X; set => Position = Position with { X = value }; }
    public float Y { get => Position.Y; set => Position = Position with { Y = value }; }
    public float Z { get => Position.Z; set => Position = Position with { Z = value }; }
    public float LocalX { get => localPosition.X; set => LocalPosition = localPosition with { X = value }; }
    public float LocalY { get => localPosition.Y; set => LocalPosition = localPosition with { Y = value }; }
    public float LocalZ { get => localPosition.Z; set => LocalPosition = localPosition with { Z = value }; }

    /// <summary>The world position in the plane; setting it keeps the depth.</summary>
    public Vector2 XY { get => Position.XY; set => Position = value.WithZ(Z); }

    public Vector2 LocalXY { get => localPosition.XY; set => LocalPosition = value.WithZ(localPosition.Z); }

    /// <summary>The world angle about z, anticlockwise, in [0, 360).</summary>
    public float Angle { get => EulerAngles.Z; set => EulerAngles = EulerAngles with { Z = value }; }

    public float LocalAngle { get => localEuler.Z; set => LocalEulerAngles = localEuler with { Z = value }; }

    /// <summary>From the object's own plane to the world's, as the camera sees it.</summary>
    internal Matrix3x2 ToWorldPlane
    {
        get
        {
            ref readonly var m = ref ToWorld;
            return new Matrix3x2(m.M11, m.M12, m.M21, m.M22, m.M41, m.M42);
        }
    }

    /// <summary>
    /// From the object's own plane to that of an ancestor, made of the poses in between alone, so that it stays exactly the same however
    /// the ancestor moves.
    /// </summary>
    internal Matrix3x2 PlaneUnder(SceneObject ancestor)
    {
        var plane = Matrix3x2.Identity;
        for (var step = this; step is not null && step != ancestor; step = step.Parent)
        {
            var local = Matrix4x4.CreateScale(step.localScale) * Matrix4x4.CreateFromQuaternion(step.localRotation);
            plane *= new Matrix3x2(local.M11, local.M12, local.M21, local.M22, step.localPosition.X, step.localPosition.Y);
        }

        return plane;
    }

    private bool IsParentTurned => Parent is not null && (Parent.localEuler != Vector3.Zero || Parent.IsParentTurned);

    private ref readonly Matrix4x4 ToWorld
    {
        get
        {
            if (isPoseStale)
            {
                toWorld = Matrix4x4.CreateScale(localScale) * Matrix4x4.CreateFromQuaternion(localRotation);
                toWorld.Translation = localPosition;
                if (Parent is not null)
                    toWorld *= Parent.ToWorld;
                isPoseStale = false;
            }

            return ref toWorld;
        }
    }

    /// <summary>Moves the object along its own axes, by world units.</summary>
    public void Translate(Vector3 by) => Position += TransformDirection(by);

    /// <summary>Turns the object about its own axes, by degrees.</summary>
    public void Rotate(Vector3 by)
    {
        if (by.XY == Vector2.Zero)
            LocalAngle += by.Z;
        else
            LocalRotation *= Maths.FromEuler(by);
    }

    public Vector3 TransformPoint(Vector3 local) => Vector3.Transform(local, ToWorld);

    public Vector3 InverseTransformPoint(Vector3 world) => FromParentAxes((Parent?.InverseTransformPoint(world) ?? world) - localPosition);

    /// <summary>A world offset in the object's own axes and scale.</summary>
    public Vector3 InverseTransformVector(Vector3 world) => FromParentAxes(Parent?.InverseTransformVector(world) ?? world);

    public Vector3 TransformDirection(Vector3 local) => Vector3.Transform(local, Rotation);

    public Vector3 InverseTransformDirection(Vector3 world) => Vector3.Transform(world, Quaternion.Conjugate(Rotation));

    private Vector3 FromParentAxes(Vector3 offset) =>
        Divide(Vector3.Transform(offset, Quaternion.Conjugate(localRotation)), localScale, Vector3.Zero);

    // An axis that need not move, or cannot because the parent is flat along it, keeps its exact value.
    private Vector3 LocalPositionFor(Vector3 world, SceneObject parent) =>
        Vector3.ConditionalSelect(Vector3.IsZero(parent.InverseTransformVector(world - Position)), localPosition,
            parent.InverseTransformPoint(world));

    private void ExpressPoseUnder(SceneObject? parent)
    {
        var (position, rotation, scale) = (Position, Rotation, WorldScale);
        LocalPosition = parent?.InverseTransformPoint(position) ?? position;
        LocalScale = Divide(scale, parent?.WorldScale ?? Vector3.One, localScale);
        if (IsParentTurned || (parent is not null && !parent.Rotation.IsIdentity))
            LocalRotation = Quaternion.Conjugate(parent?.Rotation ?? Quaternion.Identity) * rotation;
    }

    private static Vector3 Divide(Vector3 value, Vector3 by, Vector3 whereZero) =>
        Vector3.ConditionalSelect(Vector3.IsZero(by), whereZero, value / by);

    private bool Knows(Known what) => !isPoseStale && (known & what) != 0;

    // Computing the pose first leaves the object, and all above it, no longer stale, so that any change above reaches it.
    private void Learn(Known what)
    {
        _ = ToWorld.M11;
        known |= what;
    }

    private void InvalidatePose()
    {
        if (isPoseStale)
            return;
        isPoseStale = true;
        known = Known.None;
        foreach (var child in children)
            child.InvalidatePose();
    }

    [Flags]
    private enum Known : byte
    {
        None = 0,
        Rotation = 1,
        Euler = 2,
    }
}
