namespace Vantor.Engine;

/// <summary>Draws a mesh at its transform. Enabled renderers on active objects are listed in <see cref="Active"/>.</summary>
public sealed class MeshRenderer : Renderer
{
    private static readonly Registry<MeshRenderer> s_Active = new();

    [SerializeField]
    private Mesh? m_Mesh;

    [SerializeField]
    private bool m_CastShadows = true;

    /// <summary>The renderers the front end draws this frame, in no guaranteed order.</summary>
    public static RegistryView<MeshRenderer> Active => s_Active.View;

    /// <summary>The mesh drawn, usually shared (a primitive or a template's merged mesh).</summary>
    public Mesh? Mesh
    {
        get => m_Mesh;
        set => m_Mesh = value;
    }

    public bool CastShadows
    {
        get => m_CastShadows;
        set => m_CastShadows = value;
    }

    /// <summary>The mesh's box carried into world space; an empty box at the position without a mesh.</summary>
    public override Bounds Bounds => m_Mesh is null
        ? new Bounds(Transform.Position, default)
        : BoundsMath.Transformed(m_Mesh.Bounds, Transform.LocalToWorldMatrix);

    protected override void OnEnable() => s_Active.Add(this);

    protected override void OnDisable() => s_Active.Remove(this);
}
