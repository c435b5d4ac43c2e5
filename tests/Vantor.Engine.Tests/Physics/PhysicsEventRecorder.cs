/*
 * Turns physics callbacks into data that tests can assert on once the simulation has run: the
 * static journal gives the order of events across objects, while each instance keeps the
 * collisions of its own object.
 */
namespace Vantor.Engine.Tests.PhysicsTests;

/// <summary>Journals the physics callbacks of its object as "object.Event(other)", and keeps a copy of each collision.</summary>
public sealed class PhysicsEventRecorder : Behaviour
{
    public static List<string> Journal { get; } = new();

    public List<CollisionRecord> Collisions { get; } = new();

    protected internal override void OnTriggerEnter(Collider other) => Journal.Add($"{Name}.Enter({other.Name})");

    protected internal override void OnTriggerExit(Collider other) => Journal.Add($"{Name}.Exit({other.Name})");

    protected internal override void OnCollisionEnter(Collision collision)
    {
        Journal.Add($"{Name}.Collision({collision.GameObject.Name})");
        // Only the first contact's point and normal are kept; ContactCount still holds the full
        // number.
        var contact = collision.GetContact(0);
        Collisions.Add(new CollisionRecord(collision.Collider, collision.Rigidbody, collision.RelativeVelocity, contact.Point, contact.Normal, collision.ContactCount));
    }
}
