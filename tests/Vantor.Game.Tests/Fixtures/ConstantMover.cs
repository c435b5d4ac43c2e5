using System.Numerics;
using Vantor.Content;
using Vantor.Engine;

namespace Vantor.Game.Tests.Fixtures;

/// <summary>A flying target for enemy weapons: a kinematic body with a sphere hit box, moving at a set velocity.</summary>
public sealed class ConstantMover : Behaviour, IMovement
{
    /// <summary>The player's layer, where enemy weapons look.</summary>
    public const int LAYER = GameLayers.PLAYER;

    public Vector3 m_Velocity;

    public static ConstantMover At(Vector3 _Position, Vector3 _Velocity = default, float _Radius = 1f)
    {
        var gameObject = new GameObject("Aircraft") { Layer = LAYER };
        gameObject.Transform.Position = _Position;
        var body = gameObject.AddComponent<Rigidbody>();
        body.IsKinematic = true;
        body.UseGravity = false;
        gameObject.AddComponent<SphereCollider>().Radius = _Radius;
        var mover = gameObject.AddComponent<ConstantMover>();
        mover.m_Velocity = _Velocity;
        return mover;
    }

    public Vector3 GetCurrentVelocity() => m_Velocity;

    protected override void FixedUpdate() => Transform.Position += m_Velocity * Time.FixedDeltaTime;
}
