/*
 * Carries a pose between a scene object and its library body across a physics step. Launch hands
 * over pose, shape and velocities, Land takes back what the step made of them, and Show then
 * places the object anywhere between the step's two ends. The travel and turn pairs hold those
 * ends, while the seen pose holds what the object last showed, so that a pose set by code can be
 * told from an interpolated one.
 */
using nkast.Aether.Physics2D.Dynamics;

namespace Kestrun;

/// <summary>
/// The physics library's twin of a body or a wall. A pose that differs from the one last seen here was set by code, and wins.
/// </summary>
internal sealed class BodyProxy(Body body, SceneObject target)
{
    /// <summary>Differences this small, in units or degrees, come from converting to metres and radians.</summary>
    private const float Noise = 0.001f;

    /// <summary>
    /// NaN equals nothing, itself included, so the first Follow takes the object's own pose.
    /// </summary>
    private Vector2 seenPosition = Vector2.NaN;
    private float seenAngle = float.NaN;
    private (Vector2 From, Vector2 To) travel;
    private (float From, float To) turn;
    private Recipe recipe;
    private Outline outline;

    public Body Body => body;

    private bool IsOffCourse =>
        Vector2.Distance(Metres.ToUnits(body.Position), travel.To) > Noise
        || Math.Abs(float.RadiansToDegrees(body.Rotation) - turn.To) > Noise;

    /// <summary>Takes over what code has done to the object's pose and to its shape.</summary>
    public void Follow(Collider? collider, float mass = 1)
    {
        var (position, angle) = (target.XY, target.Angle);
        // An untouched object may be shown partway, so the step starts from the true end: with
        // travel from 0 to 10 shown at 2.5, it starts at 10. Had code moved the object to 40, it
        // would start at 40.
        travel.From = travel.To = position == seenPosition ? travel.To : position;
        turn.From = turn.To = angle == seenAngle ? turn.To : angle;
        (seenPosition, seenAngle) = (position, angle);
        if (IsOffCourse)
            body.SetTransform(Metres.From(travel.To), float.DegreesToRadians(turn.To));
        Reshape(collider, mass);
    }

    public void Launch(RigidBody owner, float step)
    {
        body.BodyType = owner.IsKinematic ? BodyType.Kinematic : BodyType.Dynamic;
        body.SleepingAllowed = false;
        body.FixedRotation = owner.Constraints.HasFlag(Constraints.Rotation);
        Follow(SolidCollider(), owner.Mass);
        // This also clears the gathered forces, so a second call in the same step would lose them.
        var (velocity, spin) = owner.MotionFor(step);
        body.LinearVelocity = Metres.From(velocity);
        body.AngularVelocity = float.DegreesToRadians(spin);
    }

    public void Land(RigidBody owner)
    {
        owner.TakeMotion(Metres.ToUnits(body.LinearVelocity) * owner.FreeAxes, float.RadiansToDegrees(body.AngularVelocity));
        if (IsOffCourse)
        {
            // Follow left both ends equal, so this adds the step's movement, and a locked axis
            // keeps its old value.
            travel.To += (Metres.ToUnits(body.Position) - travel.From) * owner.FreeAxes;
            turn.To = body.FixedRotation ? turn.From : float.RadiansToDegrees(body.Rotation);
        }

        Show(1);
    }

    /// <summary>
    /// The body itself moves only at the next Follow, which finds it off course.
    /// </summary>
    public void Settle() => (travel, turn) = ((seenPosition, seenPosition), (seenAngle, seenAngle));

    public void Show(float share)
    {
        if (travel.From != travel.To && target.XY == seenPosition)
        {
            target.XY = Vector2.Lerp(travel.From, travel.To, share);
            // Read back from the object, because later checks compare for exact equality.
            seenPosition = target.XY;
        }

        if (turn.From != turn.To && target.Angle == seenAngle)
        {
            target.Angle = float.Lerp(turn.From, turn.To, share);
            seenAngle = target.Angle;
        }
    }

    private Collider? SolidCollider()
    {
        for (var index = 0; index < target.Components.Count; index++)
        {
            if (target.Components[index] is Collider { IsActive: true, IsTrigger: false } collider)
                return collider;
        }

        return null;
    }

    private void Reshape(Collider? collider, float mass)
    {
        // The body turns its fixture itself, so the shape keeps the object's scale but loses its
        // rotation and place.
        var toBody = target.ToWorldPlane with { Translation = Vector2.Zero } * Matrix3x2.CreateRotation(-float.DegreesToRadians(seenAngle));
        var newOutline = collider is null ? default : Outline.Of(collider, toBody);
        var newRecipe = collider is null
            ? default
            : new Recipe(collider, target.Layer, collider.CollidesWith, collider.Bounciness, collider.Friction, mass);
        // The stored outline stays the one last built, so slow scaling adds up until it exceeds
        // the tolerance.
        if (newRecipe == recipe && newOutline.IsCloseTo(outline))
            return;
        (recipe, outline) = (newRecipe, newOutline);
        if (body.FixtureList.Count > 0)
            body.Remove(body.FixtureList[0]);
        if (outline.IsEmpty)
            return;
        var fixture = body.CreateFixture(outline.ToShape(mass));
        (fixture.Tag, fixture.Restitution, fixture.Friction) = (collider, recipe.Bounciness, recipe.Friction);
        (fixture.CollisionCategories, fixture.CollidesWith) = ((Category)(1 << recipe.Layer), (Category)recipe.Meets.Bits);
    }

    private readonly record struct Recipe(Collider? Collider, int Layer, Layers Meets, float Bounciness, float Friction, float Mass);
}
