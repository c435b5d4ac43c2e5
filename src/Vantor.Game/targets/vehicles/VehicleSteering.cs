using System.Numerics;
using Vantor.Engine;

namespace Vantor;

/// <summary>The arithmetic of a vehicle's drive: turning toward an aim point, and which obstacles are in the way.</summary>
public static class VehicleSteering
{
    public static Vector3 Horizontal(Vector3 _Vector) => new(_Vector.X, 0f, _Vector.Z);

    /// <summary>
    /// One physics step toward <paramref name="_Aim"/>: beyond <paramref name="_MinDistance"/> the rotation turns toward the
    /// aim by a spherical step of <paramref name="_Dt"/> x <paramref name="_TurnSpeed"/> and the vehicle drives along its new
    /// facing at <paramref name="_Speed"/>; closer, it stops horizontally. The vertical velocity is kept either way.
    /// </summary>
    public static Vector3 Drive(Vector3 _Position, ref Quaternion _Rotation, Vector3 _Aim, float _VerticalVelocity, float _Dt, float _TurnSpeed, float _Speed, float _MinDistance)
    {
        var toAim = Horizontal(_Aim - _Position);
        if (toAim.Length() <= _MinDistance)
        {
            return new Vector3(0f, _VerticalVelocity, 0f);
        }
        _Rotation = Quat.Slerp(_Rotation, Quat.LookRotation(toAim), _Dt * _TurnSpeed);
        return (_Rotation.Rotate(Vec3.Forward) * _Speed) + new Vector3(0f, _VerticalVelocity, 0f);
    }

    /// <summary>
    /// Whether a moving obstacle will still be in the way when this vehicle gets there: its centre after the time this
    /// vehicle needs to reach it, less half its larger horizontal size, must come within the cast radius. A vehicle at
    /// rest never gets there, so nothing moving is in its way.
    /// </summary>
    public static bool IsMovingObstacleInTheWay(Vector3 _Position, float _Speed, Vector3 _OtherBodyPosition, Vector3 _OtherVelocity, Bounds _OtherBounds, float _CastRadius)
    {
        if (Mathf.Approximately(_Speed, 0f))
        {
            return false;
        }
        var time = Vector3.Distance(_Position, _OtherBodyPosition) / _Speed;
        var offset = (_OtherVelocity * time) + (_OtherBounds.Center - _OtherBodyPosition);
        var halfSize = Mathf.Max(_OtherBounds.Size.X, _OtherBounds.Size.Z) * 0.5f;
        return offset.Length() - halfSize <= _CastRadius;
    }

    /// <summary>
    /// The point to swerve to: beside the obstacle, on the side of it the vehicle's line of travel already passes, far
    /// enough to clear its larger horizontal extent, the cast radius and the avoidance offset; at the vehicle's height.
    /// </summary>
    public static Vector3 AvoidancePoint(Vector3 _Position, Vector3 _TravelDirection, Bounds _Obstacle, float _CastRadius, float _AvoidanceOffset)
    {
        var direction = Vec3.Normalized(Horizontal(_TravelDirection));
        var centre = _Obstacle.Center;
        var along = Vector3.Dot(Horizontal(centre - _Position), direction);
        var projection = _Position + (direction * along);
        var side = Horizontal(projection - centre);
        side = side.LengthSquared() > 0f ? Vector3.Normalize(side) : new Vector3(direction.Z, 0f, -direction.X);
        var distance = Mathf.Max(_Obstacle.Extents.X, _Obstacle.Extents.Z) + _CastRadius + _AvoidanceOffset;
        var point = centre + (side * distance);
        return new Vector3(point.X, _Position.Y, point.Z);
    }
}
