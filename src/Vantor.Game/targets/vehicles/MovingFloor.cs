using System.Numerics;
using Vantor.Engine;

namespace Vantor;

/// <summary>Keeps a floor under the player: it follows the player across the ground at its own height.</summary>
public class MovingFloor : Behaviour
{
    private Transform? m_Transform;
    private Transform? m_PlayerTransform;
    private Vector3 m_Offset;
    private bool m_IsSetup;

    public void Setup(Transform _PlayerTransform)
    {
        m_Transform = Transform;
        m_PlayerTransform = _PlayerTransform;
        var offset = _PlayerTransform.Position - m_Transform.Position;
        m_Offset = new Vector3(offset.X, 0f, offset.Z);
        m_IsSetup = true;
    }

    protected override void LateUpdate()
    {
        if (!m_IsSetup || !m_PlayerTransform.IsAlive())
        {
            return;
        }
        // The offset is player minus floor: the floor keeps the place it had under the player at setup.
        var player = m_PlayerTransform!.Position;
        m_Transform!.Position = new Vector3(player.X - m_Offset.X, m_Transform.Position.Y, player.Z - m_Offset.Z);
    }
}
