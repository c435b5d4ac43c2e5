using System.Numerics;
using Vantor.Engine;

namespace Vantor;

/// <summary>
/// A shot-down aircraft's wreck going down: it keeps some of its way forward, drops under gravity, rolls over and
/// noses down, then goes off once more where it hits the ground and lies there burning.
/// </summary>
public class WreckFall : Behaviour
{
    public float m_ForwardSpeed = 16f;
    public float m_Gravity = 20f;

    /// <summary>Degrees per second of roll on the way down.</summary>
    public float m_RollSpeed = 220f;

    /// <summary>Degrees per second the nose drops, up to straight down.</summary>
    public float m_PitchSpeed = 70f;

    public float m_GroundHeight;

    /// <summary>Switched on where the wreck hits the ground: the impact's blast and fire.</summary>
    public GameObject? m_Impact;

    private Vector3 m_Velocity;
    private float m_Pitch;
    private float m_Roll;
    private float m_Yaw;
    private bool m_IsDown;

    public bool IsDown => m_IsDown;

    protected override void OnEnable()
    {
        m_Velocity = Vec3.Normalized(VehicleSteering.Horizontal(Transform.Forward)) * m_ForwardSpeed;
        var euler = Transform.EulerAngles;
        m_Pitch = 0f;
        m_Roll = euler.Z;
        m_Yaw = euler.Y;
        m_IsDown = false;
        m_Impact?.SetActive(false);
    }

    protected override void Update()
    {
        if (m_IsDown)
        {
            return;
        }
        var dt = Time.DeltaTime;
        m_Velocity.Y -= m_Gravity * dt;
        var position = Transform.Position + (m_Velocity * dt);
        m_Pitch = MathF.Min(m_Pitch + (m_PitchSpeed * dt), 90f);
        m_Roll += m_RollSpeed * dt;
        // Heading kept, nose down, rolling about its own length.
        Transform.Rotation = Quat.Euler(m_Pitch, m_Yaw, m_Roll);
        if (position.Y <= m_GroundHeight)
        {
            position.Y = m_GroundHeight;
            m_IsDown = true;
            m_Impact?.SetActive(true);
        }
        Transform.Position = position;
    }
}
