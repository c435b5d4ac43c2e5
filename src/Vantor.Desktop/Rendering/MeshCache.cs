using Vantor.Engine;

namespace Vantor.Desktop;

/// <summary>
/// The GPU copy of every mesh drawn so far, uploaded on first use and again only when the mesh's version changes.
/// Meshes that were destroyed give their buffers back every so often.
/// </summary>
internal sealed class MeshCache : IDisposable
{
    private const int FramesBetweenSweeps = 300;

    private readonly Dictionary<Mesh, Entry> m_Entries = new(256, ReferenceEqualityComparer.Instance);
    private readonly List<Mesh> m_Gone = new();
    private readonly List<MeshRenderer> m_WarmUpRenderers = new();
    private int m_FramesSinceSweep;

    /// <summary>Uploads since the cache was made (tests read it to see that static meshes are not sent again).</summary>
    public int Uploads { get; private set; }

    /// <summary>The GPU mesh for <paramref name="mesh"/>; null when it has nothing to draw.</summary>
    public GpuMesh? Get(Mesh mesh)
    {
        if (!m_Entries.TryGetValue(mesh, out var entry))
        {
            entry = new Entry();
            m_Entries.Add(mesh, entry);
        }
        else if (entry.Version == mesh.Version)
        {
            return entry.Gpu;
        }
        entry.Gpu?.Dispose();
        entry.Gpu = GpuMesh.Upload(mesh.Vertices, mesh.Normals, mesh.Colors, mesh.Triangles);
        entry.Version = mesh.Version;
        Uploads++;
        return entry.Gpu;
    }

    /// <summary>Uploads the meshes of every renderer under <paramref name="root"/>, hidden ones too, before they are first drawn.</summary>
    public void WarmUp(GameObject root)
    {
        root.GetComponentsInChildren(m_WarmUpRenderers, includeInactive: true);
        foreach (var renderer in m_WarmUpRenderers)
        {
            if (renderer.Mesh is not null)
            {
                Get(renderer.Mesh);
            }
        }
        m_WarmUpRenderers.Clear();
    }

    /// <summary>Call once a frame: now and then frees what destroyed meshes left on the GPU; true when it swept.</summary>
    public bool EndFrame()
    {
        if (++m_FramesSinceSweep < FramesBetweenSweeps)
        {
            return false;
        }
        m_FramesSinceSweep = 0;
        foreach (var entry in m_Entries)
        {
            if (entry.Key.IsDestroyed)
            {
                m_Gone.Add(entry.Key);
            }
        }
        foreach (var mesh in m_Gone)
        {
            m_Entries[mesh].Gpu?.Dispose();
            m_Entries.Remove(mesh);
        }
        m_Gone.Clear();
        return true;
    }

    public void Dispose()
    {
        foreach (var entry in m_Entries)
        {
            entry.Value.Gpu?.Dispose();
        }
        m_Entries.Clear();
    }

    private sealed class Entry
    {
        public GpuMesh? Gpu;
        public int Version;
    }
}
