using System.Numerics;
using System.Runtime.InteropServices;
using Raylib_cs;

namespace Vantor.Desktop;

/// <summary>
/// Draws the opaque meshes of a camera grouped by mesh: every copy of a mesh seen this frame goes in one instanced
/// draw call, with its own matrix, colour and emission. The instances of all meshes fill one buffer, uploaded once per
/// camera. A mesh seen once is drawn as before, through the per-object shader.
/// </summary>
internal sealed unsafe class MeshInstancer : IDisposable
{
    private const int GlFloat = 0x1406;
    private const int AttributeCount = 6;

    private readonly LitShader m_Shader = new(LitShaderSource.InstancedVertex, LitShaderSource.InstancedFragment);
    private readonly Dictionary<GpuMesh, Group> m_Groups = new(256, ReferenceEqualityComparer.Instance);
    private readonly List<Group> m_Seen = new(256);
    private readonly List<GpuMesh> m_Gone = new();
    private MeshInstance[] m_Instances = new MeshInstance[1024];
    private uint m_Buffer;
    private int m_BufferCapacity;

    /// <summary>False when the driver refused the instanced shader: every mesh is then drawn one by one.</summary>
    public bool IsValid => m_Shader.IsValid;

    public void SetFrame(in SceneLighting lighting, Matrix4x4 viewProjection, Vector3 cameraPosition) =>
        m_Shader.SetFrame(lighting, viewProjection, cameraPosition);

    /// <summary>Queues one copy of <paramref name="mesh"/> for <see cref="Flush"/>.</summary>
    public void Add(GpuMesh mesh, in MeshInstance instance)
    {
        if (!m_Groups.TryGetValue(mesh, out var group))
        {
            group = new Group(mesh);
            m_Groups.Add(mesh, group);
        }
        if (group.Instances.Count == 0)
        {
            m_Seen.Add(group);
        }
        group.Instances.Add(instance);
    }

    /// <summary>
    /// Draws what was queued: meshes seen once through <paramref name="single"/>, the others instanced; then forgets
    /// the queue.
    /// </summary>
    public void Flush(LitShader single, DrawStats stats)
    {
        var total = Pack();
        if (total > 0)
        {
            Upload(total);
            DrawInstanced(stats);
        }
        for (var i = 0; i < m_Seen.Count; i++)
        {
            var group = m_Seen[i];
            if (group.Instances.Count == 1)
            {
                ref readonly var only = ref CollectionsMarshal.AsSpan(group.Instances)[0];
                single.SetObject(only.Model, only.Color, new Vector3(only.Emission.X, only.Emission.Y, only.Emission.Z));
                Raylib.DrawMesh(group.Mesh.Native, single.Material, Matrix4x4.Identity);
                stats.AddMesh();
            }
            group.Instances.Clear();
        }
        m_Seen.Clear();
    }

    /// <summary>Forgets the meshes whose GPU copy was given back (call now and then, between frames).</summary>
    public void Sweep()
    {
        foreach (var mesh in m_Groups.Keys)
        {
            if (mesh.IsDisposed)
            {
                m_Gone.Add(mesh);
            }
        }
        foreach (var mesh in m_Gone)
        {
            m_Groups.Remove(mesh);
        }
        m_Gone.Clear();
    }

    public void Dispose()
    {
        if (m_Buffer != 0)
        {
            Rlgl.UnloadVertexBuffer(m_Buffer);
            m_Buffer = 0;
        }
        m_Shader.Dispose();
    }

    /// <summary>Copies the groups of more than one instance into the shared array, each group's run in turn.</summary>
    private int Pack()
    {
        var total = 0;
        for (var i = 0; i < m_Seen.Count; i++)
        {
            var group = m_Seen[i];
            var count = group.Instances.Count;
            if (count < 2)
            {
                continue;
            }
            if (m_Instances.Length < total + count)
            {
                Array.Resize(ref m_Instances, Math.Max(total + count, m_Instances.Length * 2));
            }
            group.Start = total;
            group.Instances.CopyTo(m_Instances, total);
            total += count;
        }
        return total;
    }

    private void Upload(int total)
    {
        var bytes = total * MeshInstance.Bytes;
        fixed (MeshInstance* data = m_Instances)
        {
            if (m_Buffer == 0 || m_BufferCapacity < m_Instances.Length)
            {
                if (m_Buffer != 0)
                {
                    Rlgl.UnloadVertexBuffer(m_Buffer);
                }
                m_BufferCapacity = m_Instances.Length;
                m_Buffer = Rlgl.LoadVertexBuffer(data, m_BufferCapacity * MeshInstance.Bytes, true);
            }
            else
            {
                Rlgl.UpdateVertexBuffer(m_Buffer, data, bytes, 0);
            }
        }
    }

    private void DrawInstanced(DrawStats stats)
    {
        Rlgl.EnableShader(m_Shader.Shader.Id);
        for (var i = 0; i < m_Seen.Count; i++)
        {
            var group = m_Seen[i];
            var count = group.Instances.Count;
            if (count < 2)
            {
                continue;
            }
            var native = group.Mesh.Native;
            if (!Rlgl.EnableVertexArray(native.VaoId))
            {
                continue;
            }
            Rlgl.EnableVertexBuffer(m_Buffer);
            for (var a = 0; a < AttributeCount; a++)
            {
                var location = (uint)(LitShaderSource.InstanceLocation + a);
                Rlgl.SetVertexAttribute(location, 4, GlFloat, false, MeshInstance.Bytes, (group.Start * MeshInstance.Bytes) + (a * 4 * sizeof(float)));
                Rlgl.SetVertexAttributeDivisor(location, 1);
                Rlgl.EnableVertexAttribute(location);
            }
            Rlgl.DrawVertexArrayElementsInstanced(0, native.TriangleCount * 3, null, count);
            // The mesh's own draws must not see the instance attributes.
            for (var a = 0; a < AttributeCount; a++)
            {
                Rlgl.DisableVertexAttribute((uint)(LitShaderSource.InstanceLocation + a));
            }
            Rlgl.DisableVertexArray();
            stats.AddInstancedMeshes(count);
        }
        Rlgl.DisableVertexBuffer();
        Rlgl.DisableShader();
    }

    private sealed class Group(GpuMesh mesh)
    {
        public GpuMesh Mesh { get; } = mesh;

        public List<MeshInstance> Instances { get; } = new();

        public int Start { get; set; }
    }
}
