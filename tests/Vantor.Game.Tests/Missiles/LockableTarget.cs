/*
 * Provides a target for fever attack tests whose position, layer and destroyed state the test sets
 * directly.
 */
using System.Numerics;
using Vantor.Engine;

namespace Vantor.Game.Tests.Missiles;

/// <summary>A 2-unit box that fever attacks may lock, destroyed by hand.</summary>
internal sealed class LockableTarget : Behaviour, IFeverTargetable
{
    private BoxCollider m_Box = null!;

    public bool Destroyed { get; set; }

    /// <summary>
    /// The interface's read-only state follows the settable property, so a test can mark the target
    /// destroyed while its object stays in the scene.
    /// </summary>
    bool IFeverTargetable.IsDestroyed => Destroyed;

    public bool IsMissileTargetingDisabled { get; set; }

    public static LockableTarget At(Vector3 _Position, int _Layer)
    {
        var gameObject = new GameObject("Lockable") { Layer = _Layer };
        gameObject.Transform.Position = _Position;
        var box = gameObject.AddComponent<BoxCollider>();
        box.Size = new Vector3(2f, 2f, 2f);
        var target = gameObject.AddComponent<LockableTarget>();
        // GetBounds reads this box, so a target has to be made through At.
        target.m_Box = box;
        return target;
    }

    public Bounds GetBounds() => m_Box.Bounds;

    public Transform GetTransform() => Transform;
}
