using System.Numerics;
using Vantor.Engine;

namespace Vantor.Engine.Tests.Rendering;

/// <summary>Flies its object around a circle so trails and followers have something to track.</summary>
public sealed class Orbiter : Behaviour
{
    public float m_Radius = 20f;
    public float m_Phase;

    protected override void Update()
    {
        var angle = m_Phase + Time.ScaledTime;
        Transform.SetPositionAndRotation(
            new Vector3(MathF.Sin(angle) * m_Radius, 10f, MathF.Cos(angle) * m_Radius),
            Quat.Euler(0f, (angle * Quat.Rad2Deg) + 90f, 0f));
    }
}
