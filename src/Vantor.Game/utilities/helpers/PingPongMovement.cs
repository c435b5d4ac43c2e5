using System.Numerics;
using Vantor.Engine;

namespace Ostra.SingleFileUtilities;

/// <summary>Moves an object back and forth between two points at a steady speed, optionally easing at the ends.</summary>
public class PingPongMovement : Behaviour
{
    /// <summary>Start progress: 0 at the start point, 1 at the end.</summary>
    public float m_InitialInterpolation;

    public Transform? m_Start;

    public Transform? m_End;

    public Transform? m_Mover;

    /// <summary>World units per second.</summary>
    public float m_Speed = 5f;

    public bool m_SmoothStep;

    public float m_Progress;

    private float m_ProgressPerSecond;

    public bool IsMoving { get; private set; }

    public void ResumeMoving() => IsMoving = true;

    public void StopMoving() => IsMoving = false;

    protected override void Awake()
    {
        var distance = m_Start is null || m_End is null ? 0f : Vector3.Distance(m_Start.Position, m_End.Position);
        // Two points in one place give nowhere to go, not a division by zero.
        m_ProgressPerSecond = distance > 0f ? m_Speed / distance : 0f;
        m_Progress = m_InitialInterpolation;
        if (m_Mover is not null && m_Start is not null && m_End is not null)
        {
            m_Mover.Position = Vector3.Lerp(m_Start.Position, m_End.Position, Mathf.Clamp01(m_Progress));
        }
        IsMoving = true;
    }

    protected override void Update()
    {
        if (!IsMoving || m_Mover is null || m_Start is null || m_End is null)
        {
            return;
        }
        m_Progress += m_ProgressPerSecond * Time.DeltaTime;
        var p = Triangle(m_Progress);
        if (m_SmoothStep)
        {
            p = Mathf.Clamp01(p);
            p = (3f * p * p) - (2f * p * p * p);
        }
        p = Mathf.Clamp01(p);
        m_Mover.Position = Vector3.Lerp(m_Start.Position, m_End.Position, p);
        m_Mover.Rotation = Quaternion.Slerp(m_Start.Rotation, m_End.Rotation, p);
    }

    /// <summary>0, 1, 0 every 2 units of progress.</summary>
    public static float Triangle(float _Progress) => 1f - MathF.Abs(Mathf.Repeat(_Progress, 2f) - 1f);
}
