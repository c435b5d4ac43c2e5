/*
 * Keeps the flight flags and target height that Aircraft forwards to; only Teleport moves the
 * transform. FlyImmediately marks the aircraft as moving, and Clear drops all three flags.
 */
using System.Numerics;
using Vantor.Engine;

namespace Vantor;

/// <summary>An aircraft's flight model. Placeholder until the flight model lands: it keeps the flight state the game rule sets.</summary>
public class AircraftMovement : Behaviour
{
    public float TargetHeight { get; private set; }

    public bool IsTakingOff { get; private set; }

    public bool IsMoving { get; private set; }

    public bool IsAccelerating { get; private set; }

    public bool IsHeightTransitioning => false;

    public void Teleport(Vector3 _Position, Quaternion _Rotation) => Transform.SetPositionAndRotation(_Position, _Rotation);

    public void FlyImmediately(float _TargetHeight)
    {
        TargetHeight = _TargetHeight;
        IsTakingOff = false;
        IsMoving = true;
    }

    public void FlyToHeight(float _TargetHeight, float _Time) => TargetHeight = _TargetHeight;

    public void StartAccelerating() => IsAccelerating = true;

    public void Clear()
    {
        IsTakingOff = false;
        IsMoving = false;
        IsAccelerating = false;
        // Read from the transform as it stands now, so a Teleport has to come before Clear to
        // count: at Y 2 the target becomes 2.
        TargetHeight = Transform.Position.Y;
    }
}
