using System.Numerics;
using Vantor.Engine;

namespace Vantor.Bot;

/// <summary>Keeps a crowd of objects around a moving leader on the ground plane, so it stays in view as the leader flies on.</summary>
internal sealed class CrowdFollower : Behaviour
{
    public Transform? m_Leader;

    protected override void LateUpdate()
    {
        if (m_Leader is null || !m_Leader.IsAlive())
        {
            return;
        }
        var leader = m_Leader.Position;
        Transform.Position = new Vector3(leader.X, 0f, leader.Z);
    }
}
