using System.Numerics;

namespace Vantor.Engine;

/// <summary>
/// What <c>OnCollisionEnter</c> is told about the other side of a new contact. One instance is reused for every
/// callback, so that collisions allocate nothing: read it during the callback and copy what must be kept.
/// </summary>
public sealed class Collision
{
    private readonly ContactPoint[] m_Contacts = new ContactPoint[1];

    internal Collision()
    {
    }

    /// <summary>The other collider.</summary>
    public Collider Collider { get; private set; } = null!;

    /// <summary>The other collider's body, if it has one.</summary>
    public Rigidbody? Rigidbody { get; private set; }

    public GameObject GameObject => Collider.GameObject;

    public Transform Transform => Collider.Transform;

    /// <summary>The other side's velocity relative to this one's, at the moment of contact.</summary>
    public Vector3 RelativeVelocity { get; private set; }

    public int ContactCount => m_Contacts.Length;

    /// <summary>The contact points (this engine reports one per collision); the array is reused too.</summary>
    public IReadOnlyList<ContactPoint> Contacts => m_Contacts;

    public ContactPoint GetContact(int index) => m_Contacts[index];

    internal void Set(Collider self, Collider other, Vector3 relativeVelocity, Vector3 point, Vector3 normal, float separation)
    {
        Collider = other;
        Rigidbody = other.AttachedRigidbody;
        RelativeVelocity = relativeVelocity;
        m_Contacts[0] = new ContactPoint(point, normal, separation, self, other);
    }
}
