/*
 * Steps the physics library's world and links it to the scene through one proxy per owner, made on
 * first use. Step hands walls and bodies to their proxies, moves the world, then lets the proxies
 * land the bodies. Contacts that begin meanwhile wait in a list and are told last, after the
 * landing.
 */
using nkast.Aether.Physics2D.Dynamics;
using LibraryContact = nkast.Aether.Physics2D.Dynamics.Contacts.Contact;

namespace Kestrun;

/// <summary>Has the physics library move the bodies and resolve their contacts, and tells of those once its step is over.</summary>
internal sealed class Solver
{
    private readonly World world = new(default(nkast.Aether.Physics2D.Common.Vector2));
    private readonly OrderedDictionary<Component, BodyProxy> proxies = [];
    private readonly List<(Collider A, Collider B, float Speed)> contacts = [];

    public Solver() => world.ContactManager.BeginContact = Note;

    public void Remove(Component owner)
    {
        if (proxies.Remove(owner, out var proxy))
            world.Remove(proxy.Body);
    }

    public void Settle(RigidBody body) => proxies.GetValueOrDefault(body)?.Settle();

    public void Step(float step, List<RigidBody> bodies, List<Collider> scenery)
    {
        foreach (var collider in scenery)
        {
            // Only walls without a body get a proxy of their own; the next loop covers the bodies.
            if (collider.IsWall && collider.GetComponent<RigidBody>() is null)
                ProxyOf(collider).Follow(collider);
        }

        foreach (var body in bodies)
            ProxyOf(body).Launch(body, step);
        world.Step(step);
        foreach (var body in bodies)
            ProxyOf(body).Land(body);
        ReportContacts();
    }

    public void Interpolate(float share)
    {
        foreach (var (_, proxy) in proxies)
            proxy.Show(share);
    }

    private BodyProxy ProxyOf(Component owner) =>
        proxies.TryGetValue(owner, out var proxy) ? proxy : proxies[owner] = new BodyProxy(world.CreateBody(), owner.SceneObject);

    private bool Note(LibraryContact contact)
    {
        var (a, b) = (contact.FixtureA, contact.FixtureB);
        // The difference has the same length whichever fixture comes first, so both sides hear one
        // speed: 3 and -2 along a line give 5.
        contacts.Add(((Collider)a.Tag, (Collider)b.Tag, Metres.ToUnits(a.Body.LinearVelocity - b.Body.LinearVelocity).Length()));
        return true;
    }

    private void ReportContacts()
    {
        foreach (var (a, b, speed) in contacts)
        {
            // An earlier handler in this loop may have switched one off, so this is asked now and
            // not when the contact began.
            if (!a.IsActive || !b.IsActive)
                continue;
            a.NotifyContact(new Contact(b, speed));
            b.NotifyContact(new Contact(a, speed));
        }

        contacts.Clear();
    }
}
