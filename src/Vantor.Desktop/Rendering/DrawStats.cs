namespace Vantor.Desktop;

/// <summary>What the last frame cost the GPU side: draw calls submitted and meshes drawn.</summary>
internal sealed class DrawStats
{
    /// <summary>Draw calls of the last finished frame.</summary>
    public int DrawCalls { get; private set; }

    /// <summary>Mesh renderers drawn in the last finished frame.</summary>
    public int MeshesDrawn { get; private set; }

    private int m_DrawCalls;
    private int m_MeshesDrawn;

    public void BeginFrame()
    {
        m_DrawCalls = 0;
        m_MeshesDrawn = 0;
    }

    public void AddDrawCalls(int count) => m_DrawCalls += count;

    public void AddMesh()
    {
        m_MeshesDrawn++;
        m_DrawCalls++;
    }

    /// <summary>One draw call that drew <paramref name="count"/> copies of a mesh.</summary>
    public void AddInstancedMeshes(int count)
    {
        m_MeshesDrawn += count;
        m_DrawCalls++;
    }

    public void EndFrame()
    {
        DrawCalls = m_DrawCalls;
        MeshesDrawn = m_MeshesDrawn;
    }
}
