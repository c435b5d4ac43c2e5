using System.Numerics;
using Vantor.Engine;

namespace Vantor.Game.Tests.Fixtures;

/// <summary>Vehicles built as content builds them: a template, or a live one with a physics body.</summary>
public static class VehicleRig
{
    /// <summary>A vehicle template with health, movement and a box collider.</summary>
    public static Vehicle Template(string _Name = "Tank")
    {
        var root = GameObject.CreateTemplate(_Name);
        Configure(root);
        return root.GetComponent<Vehicle>()!;
    }

    /// <summary>A live vehicle at <paramref name="_Position"/> facing +Z, driven by a gravity-free body.</summary>
    public static Vehicle Create(Vector3 _Position, Action<VehicleMovement>? _Configure = null)
    {
        var root = new GameObject("Vehicle");
        root.SetActive(false);
        root.Transform.Position = _Position;
        var vehicle = Configure(root);
        var body = root.AddComponent<Rigidbody>();
        body.UseGravity = false;
        vehicle.m_Movement!.m_PhysicsBody = body;
        _Configure?.Invoke(vehicle.m_Movement);
        root.SetActive(true);
        return vehicle;
    }

    private static Vehicle Configure(GameObject _Root)
    {
        var health = _Root.AddComponent<Health>();
        health.m_MaxHealth = 10f;
        var collider = _Root.AddComponent<BoxCollider>();
        collider.Size = new Vector3(2f, 1f, 3f);
        var vehicle = _Root.AddComponent<Vehicle>();
        vehicle.m_Health = health;
        vehicle.m_DisableAfterDestruction = false;
        vehicle.m_Movement = _Root.AddComponent<VehicleMovement>();
        vehicle.m_Colliders = [collider];
        return vehicle;
    }
}
