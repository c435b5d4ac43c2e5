using System.Numerics;
using Vantor.Engine;

namespace Vantor;

/// <summary>
/// An aircraft: flight model, weapons and fever charge. Placeholder until the aircraft entity lands: it keeps the
/// state the game rule sets (placement, bombs, fever) and forwards to its flight model.
/// </summary>
public class Aircraft : Behaviour
{
    public string m_ID = string.Empty;

    public AircraftMovement? m_Movement;

    /// <summary>The point that touches the ground when parked.</summary>
    public Transform? m_GroundPivot;

    public string ID => string.IsNullOrEmpty(m_ID) ? GameObject.Name : m_ID;

    public AircraftMovement? Movement => m_Movement;

    public bool IsShooting => false;

    public bool IsFeverDisabled { get; private set; }

    /// <summary>Placeholder state: the bomb dropper and its aim are switched on.</summary>
    public bool IsBombEnabled { get; private set; }

    public float GetOffsetFromGroundPivot() => m_GroundPivot is null ? 0f : Transform.Position.Y - m_GroundPivot.Position.Y;

    public void Teleport(Vector3 _Position, Quaternion _Rotation)
    {
        if (m_Movement is not null)
        {
            m_Movement.Teleport(_Position, _Rotation);
        }
        else
        {
            Transform.SetPositionAndRotation(_Position, _Rotation);
        }
    }

    public void Clear() => m_Movement?.Clear();

    public void EnableBomb(bool _Enable) => IsBombEnabled = _Enable;

    public void EnableFever() => IsFeverDisabled = false;

    public void DisableFever() => IsFeverDisabled = true;

    public void StartAccelerating() => m_Movement?.StartAccelerating();

    public void SetupAircraftInput(PlaneInputConfig _PlaneInputConfig)
    {
    }
}
