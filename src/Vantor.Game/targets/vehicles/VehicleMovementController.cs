using Vantor.Engine;

namespace Vantor;

/// <summary>Steers a vehicle's movement on behalf of something that knows where the player is (enemy and ally aircraft).</summary>
public class VehicleMovementController : Behaviour
{
    protected VehicleMovement? m_VehicleMovement;
    protected Transform? m_PlayerTransform;
    protected Transform? m_Transform;

    protected override void Awake() => m_Transform = Transform;

    public void SetVehicleMovement(VehicleMovement _Movement) => m_VehicleMovement = _Movement;

    public void SetPlayerTransform(Transform? _PlayerTransform) => m_PlayerTransform = _PlayerTransform;
}
