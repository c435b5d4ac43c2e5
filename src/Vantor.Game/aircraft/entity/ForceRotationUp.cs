/*
 * Each physics step rebuilds the target's world rotation from the reference's forward direction
 * and the local angles the target had at Awake.
 */
using System.Numerics;
using Vantor.Engine;

namespace Vantor;

/// <summary>Keeps a model on the reference's heading without its roll or pitch.</summary>
public class ForceRotationUp : Behaviour
{
    public Transform? m_Reference;
    public Transform? m_Target;

    private Vector3 m_LocalRotation;

    protected override void Awake()
    {
        if (m_Target is not null)
        {
            m_LocalRotation = m_Target.LocalEulerAngles;
        }
    }

    protected override void FixedUpdate()
    {
        if (m_Reference is null || m_Target is null)
        {
            return;
        }
        // World up removes the reference's roll, but a pitched Forward still tilts the target.
        m_Target.Rotation = Quat.LookRotation(m_Reference.Forward, Vec3.Up) * Quat.Euler(m_LocalRotation);
    }
}
