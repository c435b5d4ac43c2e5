using System.Numerics;
using Vantor.Engine;

namespace Vantor;

public partial class ShieldDome
{
    /// <summary>How one renderer of the dome looks: each range runs from no generator destroyed (x) to all destroyed (y).</summary>
    [Serializable]
    public class RenderVariation
    {
        public Renderer? m_Renderer;
        public Vector2 m_InflatRange;
        public Vector2 m_NoiseRange;
        public Vector2 m_NoiseSpeedRange;
    }
}
