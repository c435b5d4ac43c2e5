using System.Numerics;
using Vantor.Engine;

namespace Vantor.Desktop;

/// <summary>
/// Flies the showcase aircraft forward over the same stretch of ground again and again, swinging from side to side
/// and banking into each turn, with the camera keeping its place behind it.
/// </summary>
internal sealed class DemoFlight : Behaviour
{
    private const float Reach = 5f;
    private const float SwingSpeed = 0.8f;
    private const float Bank = 30f;
    private const float Stretch = 70f;

    private Vector3 m_Start;
    private Vector3 m_CameraOffset;
    private float m_LastDistance;
    private TrailRenderer[] m_Trails = [];

    /// <summary>Units per second the aircraft flies forward (0 keeps it over the same ground).</summary>
    public float ForwardSpeed { get; set; } = 14f;

    /// <summary>The camera that follows; set by the scene before the first frame.</summary>
    public Transform? Follower { get; set; }

    protected override void Start()
    {
        m_Start = Transform.Position;
        m_CameraOffset = Follower is null ? Vector3.Zero : Follower.Position - m_Start;
        m_Trails = GameObject.GetComponentsInChildren<TrailRenderer>().ToArray();
    }

    protected override void Update()
    {
        var swing = Time.ScaledTime * SwingSpeed;
        var distance = Mathf.Repeat(Time.ScaledTime * ForwardSpeed, Stretch);
        if (distance < m_LastDistance)
        {
            // Back to the start of the stretch: the trails would streak across the jump.
            foreach (var trail in m_Trails)
            {
                trail.Clear();
            }
        }
        m_LastDistance = distance;
        var position = m_Start + new Vector3(MathF.Sin(swing) * Reach, 0f, distance);
        // Moving right (cos > 0) banks the right wing down: a negative roll about +Z.
        Transform.SetPositionAndRotation(position, Quat.Euler(0f, 0f, -MathF.Cos(swing) * Bank));
        if (Follower is not null)
        {
            Follower.Position = new Vector3(0f, m_Start.Y, m_Start.Z + distance) + m_CameraOffset;
        }
    }
}
