using Vantor.Engine;

namespace Vantor;

/// <summary>A section's 3D backdrop: the picture the map's camera frames and the places of its nodes and path ends.</summary>
public class SagaMapSection3D : Behaviour
{
    /// <summary>One per node, in node order.</summary>
    public Transform[] m_NodePlacements = [];

    public Transform? m_PathStart;

    public Transform? m_PathEnd;

    /// <summary>The renderer the camera frames to fill its height.</summary>
    public Renderer? m_Background;

    public Transform[] NodePlacements => m_NodePlacements;

    public Transform? PathStart => m_PathStart;

    public Transform? PathEnd => m_PathEnd;

    public Renderer? Background => m_Background;
}
