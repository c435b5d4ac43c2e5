using System.Numerics;

namespace Vantor;

/// <summary>One octave of the terrain: where it samples the noise, how wide its features are, its contrast and its share.</summary>
[Serializable]
public class PerlinLayer
{
    public Vector2 m_Offset;
    public float m_Scale = 1f;

    /// <summary>Stretches the noise away from its middle value 0.5: above 1 more contrast, below 1 flatter.</summary>
    public float m_MultiplyFromMiddle = 1f;

    public float m_Ratio = 1f;
}
