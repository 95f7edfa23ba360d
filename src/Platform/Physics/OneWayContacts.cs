using nkast.Aether.Physics2D.Collision;
using nkast.Aether.Physics2D.Dynamics;
using nkast.Aether.Physics2D.Dynamics.Contacts;

namespace Brakka.Platform.Physics;

/// <summary>
/// Makes colliders on one-way layers solid only from above: a contact that begins while the other side is not
/// resting on top (it comes from below or the side, or is still rising) is passed through for as long as it lasts.
/// </summary>
internal sealed class OneWayContacts
{
    private const float RisingSpeed = 0.01f;
    private const float TopFacing = 0.5f;
    private readonly HashSet<Contact> passing = new();
    private readonly PhysicsWorld physics;

    public OneWayContacts(ContactManager manager, PhysicsWorld physics)
    {
        this.physics = physics;
        manager.BeginContact += Begin;
        manager.EndContact += contact => passing.Remove(contact);
        manager.PreSolve += PreSolve;
    }

    private bool Begin(Contact contact)
    {
        var platformIsA = IsOneWay(contact.FixtureA);
        if (!platformIsA && !IsOneWay(contact.FixtureB)) return true;
        contact.GetWorldManifold(out var normal, out _);
        var up = (platformIsA ? normal : -normal).ToNumerics();
        var platform = platformIsA ? contact.FixtureA.Body : contact.FixtureB.Body;
        var rider = platformIsA ? contact.FixtureB.Body : contact.FixtureA.Body;
        var rising = (rider.LinearVelocity - platform.LinearVelocity).ToNumerics().Y > RisingSpeed;
        if (up.Y < TopFacing || rising) passing.Add(contact);
        return true;
    }

    private void PreSolve(Contact contact, ref Manifold oldManifold)
    {
        if (passing.Contains(contact)) contact.Enabled = false;
    }

    private bool IsOneWay(Fixture fixture) => fixture.Tag is Collider2D collider && physics.IsOneWayLayer(collider.GameObject.Layer);
}
