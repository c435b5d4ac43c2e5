/*
 * Turns its own transform each frame in proportion to elapsed time, so the spin rate does not
 * depend on frame rate.
 */
using System.Numerics;
using Vantor.Engine;

namespace Vantor;

/// <summary>Spins a propeller about its local z axis.</summary>
public class Rotor : Behaviour
{
    public float m_RotationSpeed = 500f;
    /// <summary>
    /// When set, the spin ignores the time scale and continues through a pause.
    /// </summary>
    public bool m_UnscaledTime;

    private Transform? m_Transform;

    protected override void Awake() => m_Transform = Transform;

    protected override void Update()
    {
        var deltaTime = m_UnscaledTime ? Time.UnscaledDeltaTime : Time.DeltaTime;
        m_Transform!.Rotate(new Vector3(0f, 0f, m_RotationSpeed * deltaTime), Space.Self);
    }
}
