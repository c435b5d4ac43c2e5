using System.Numerics;

namespace Vantor.Engine;

/// <summary>Where a camera is, where it looks and how wide it sees: what a virtual camera gives the brain.</summary>
internal readonly record struct CameraPose(Vector3 Position, Quaternion Rotation, float FieldOfView)
{
    /// <summary>Position and field of view interpolated, rotation slerped; <paramref name="t"/> may overshoot for springy eases.</summary>
    internal static CameraPose Lerp(CameraPose from, CameraPose to, float t) => new(
        Vector3.Lerp(from.Position, to.Position, t),
        Quat.SlerpUnclamped(from.Rotation, to.Rotation, t),
        from.FieldOfView + ((to.FieldOfView - from.FieldOfView) * t));
}
