using System.Numerics;
using Vantor.Engine;

namespace Vantor;

/// <summary>
/// Play starts with the aircraft put straight at its flight altitude; its model stays where the player saw it on the
/// runway and climbs up to it, nose raised, so the take-off reads as one movement. Only a lift in place counts: a
/// teleport that moves the aircraft elsewhere (a new level's runway) shows at once.
/// </summary>
public class TakeOffClimb : Behaviour
{
    public Aircraft? m_Aircraft;
    public float m_Duration = 1.8f;

    /// <summary>Degrees of nose-up at the steepest of the climb.</summary>
    public float m_MaxPitch = 14f;

    /// <summary>Smaller lifts are shown at once.</summary>
    public float m_MinRise = 2f;

    /// <summary>A teleport that also moves the aircraft this far sideways is a new place, not a lift.</summary>
    public float m_MaxShift = 1f;

    private readonly Action m_OnTeleported;
    private Vector3 m_LastPosition;
    private float m_Rise;
    private float m_Elapsed;
    private bool m_IsClimbing;

    public TakeOffClimb()
    {
        m_OnTeleported = OnTeleported;
    }

    public bool IsClimbing => m_IsClimbing;

    protected override void Awake()
    {
        if (m_Aircraft is not null)
        {
            m_Aircraft.onTeleported += m_OnTeleported;
            m_LastPosition = m_Aircraft.Transform.Position;
        }
    }

    protected override void OnDestroy()
    {
        if (m_Aircraft is not null)
        {
            m_Aircraft.onTeleported -= m_OnTeleported;
        }
    }

    protected override void OnDisable() => Finish();

    protected override void LateUpdate()
    {
        if (m_Aircraft is not null)
        {
            m_LastPosition = m_Aircraft.Transform.Position;
        }
        if (!m_IsClimbing)
        {
            return;
        }
        m_Elapsed += Time.DeltaTime;
        var t = Mathf.Clamp01(m_Elapsed / m_Duration);
        if (t >= 1f)
        {
            Finish();
            return;
        }
        // Smoothstep: the wheels leave the runway gently, and the climb levels off as it reaches the altitude.
        var climbed = t * t * (3f - (2f * t));
        Transform.LocalPosition = new Vector3(0f, -m_Rise * (1f - climbed), 0f);
        Transform.LocalRotation = Quat.Euler(-m_MaxPitch * MathF.Sin(MathF.PI * t), 0f, 0f);
    }

    private void OnTeleported()
    {
        var position = m_Aircraft!.Transform.Position;
        var rise = position.Y - m_LastPosition.Y;
        var shift = VehicleSteering.Horizontal(position - m_LastPosition).Length();
        m_LastPosition = position;
        if (rise < m_MinRise || shift > m_MaxShift || !IsActiveAndEnabled)
        {
            Finish();
            return;
        }
        m_Rise = rise;
        m_Elapsed = 0f;
        m_IsClimbing = true;
        Transform.LocalPosition = new Vector3(0f, -rise, 0f);
    }

    private void Finish()
    {
        m_IsClimbing = false;
        Transform.LocalPosition = Vector3.Zero;
        Transform.LocalRotation = Quaternion.Identity;
    }
}
