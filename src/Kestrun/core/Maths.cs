namespace Kestrun;

/// <summary>The few sums on angles and vectors that the base library lacks. Angles are degrees, anticlockwise.</summary>
public static class Maths
{
    extension(Vector3 vector)
    {
        public Vector2 XY => new(vector.X, vector.Y);
    }

    extension(Vector2 vector)
    {
        /// <summary>The direction that the vector points in, from the x axis.</summary>
        public float Heading => float.RadiansToDegrees(MathF.Atan2(vector.Y, vector.X));

        public Vector3 WithZ(float z) => new(vector, z);

        /// <summary>The vector at length 1, or zero when it has no length.</summary>
        public Vector2 Normalized() => vector == Vector2.Zero ? vector : Vector2.Normalize(vector);

        public Vector2 Rotated(float degrees) => Vector2.Transform(vector, Matrix3x2.CreateRotation(float.DegreesToRadians(degrees)));
    }

    /// <summary>The unit vector that points along an angle.</summary>
    public static Vector2 Direction(float degrees) => Vector2.UnitX.Rotated(degrees);

    /// <summary>The value wrapped into [0, length).</summary>
    public static float Repeat(float value, float length)
    {
        var wrapped = value - MathF.Floor(value / length) * length;
        return wrapped < 0 || wrapped >= length ? 0 : wrapped;
    }

    /// <summary>The shortest turn from one angle to another, in (-180, 180].</summary>
    public static float DeltaAngle(float from, float to)
    {
        var turn = Repeat(to - from, 360);
        return turn > 180 ? turn - 360 : turn;
    }

    /// <summary>How far a value lies between two others, from 0 to 1.</summary>
    public static float InverseLerp(float from, float to, float value) => from == to ? 0 : Math.Clamp((value - from) / (to - from), 0, 1);

    public static float MoveTowards(float from, float to, float maxStep) => from + Math.Clamp(to - from, -maxStep, maxStep);

    public static Vector3 MoveTowards(Vector3 from, Vector3 to, float maxStep)
    {
        var distance = Vector3.Distance(from, to);
        return distance <= maxStep ? to : from + (to - from) * (maxStep / distance);
    }

    /// <summary>
    /// The rotation that turns about z, then x, then y. Worked out here one angle at a time: the base library's own, once the runtime has
    /// optimised it, reaches for sines of whole vectors that are compiled only at their first call, which cost the frame that an object
    /// first turns a few milliseconds.
    /// </summary>
    public static Quaternion FromEuler(Vector3 degrees)
    {
        var (sx, cx) = MathF.SinCos(float.DegreesToRadians(degrees.X) / 2);
        var (sy, cy) = MathF.SinCos(float.DegreesToRadians(degrees.Y) / 2);
        var (sz, cz) = MathF.SinCos(float.DegreesToRadians(degrees.Z) / 2);
        return new Quaternion(
            cy * sx * cz + sy * cx * sz,
            sy * cx * cz - cy * sx * sz,
            cy * cx * sz - sy * sx * cz,
            cy * cx * cz + sy * sx * sz);
    }

    public static Vector3 ToEuler(Quaternion rotation)
    {
        var m = Matrix4x4.CreateFromQuaternion(rotation);
        var x = MathF.Asin(Math.Clamp(-m.M32, -1, 1));
        var isEdgeOn = Math.Abs(m.M32) > 0.99999f;
        var radians = isEdgeOn
            ? new Vector3(x, MathF.Atan2(-m.M13, m.M11), 0)
            : new Vector3(x, MathF.Atan2(m.M31, m.M33), MathF.Atan2(m.M12, m.M22));
        return WrapAngles(Vector3.Round(Vector3.RadiansToDegrees(radians) * 10000) / 10000);
    }

    internal static Vector3 WrapAngles(Vector3 degrees) => new(Repeat(degrees.X, 360), Repeat(degrees.Y, 360), Repeat(degrees.Z, 360));
}
