using System.Numerics;
using Vantor.Engine;

namespace Vantor;

/// <summary>One segment of the reward wheel: the arrow angles it covers, its multiplier and how its popup looks.</summary>
[Serializable]
public class MinigameResultSegment
{
    /// <summary>Lowest and highest arrow angle in degrees, signed (−180 to 180).</summary>
    public Vector2 m_MinMaxRotation;

    public float m_Multiplier = 1f;

    public Color m_Color = Color.White;

    public float m_Scale = 1f;

    public bool Contains(float _Angle) => m_MinMaxRotation.X <= _Angle && _Angle <= m_MinMaxRotation.Y;
}
