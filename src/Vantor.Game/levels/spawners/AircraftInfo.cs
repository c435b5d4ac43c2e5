using System.Numerics;

namespace Vantor;

/// <summary>A squadron follower: its aircraft and its place in the leader's local space.</summary>
[Serializable]
public class AircraftInfo
{
    /// <summary>A template in the designer list; the live instance in the current list.</summary>
    public Aircraft? m_Aircraft;

    public Vector3 m_Offset;
}
