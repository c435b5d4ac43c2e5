using System.Numerics;
using Vantor.Engine;

namespace Vantor;

/// <summary>Turns every visible mesh under it into a loose rigid body, pushed apart a little (bound to designer events).</summary>
public class QuickPhysicalizer : Behaviour
{
    private const float PUSH_RADIUS = 5f;

    // Shared by every physicalizer, valid during one call.
    private static readonly List<MeshRenderer> s_Renderers = new();

    /// <summary>−1 keeps each object's layer.</summary>
    public int m_LayerToApply = -1;
    public float m_ExplosionForce = 5f;

    public void Physicalize()
    {
        s_Renderers.Clear();
        GameObject.GetComponentsInChildren(s_Renderers);
        foreach (var renderer in s_Renderers)
        {
            var target = renderer.GameObject;
            if (m_LayerToApply >= 0)
            {
                target.Layer = m_LayerToApply;
            }
            FitToMesh(target.AddComponent<CapsuleCollider>(), renderer.Mesh);
            var body = target.AddComponent<Rigidbody>();
            body.AddExplosionForce(m_ExplosionForce, body.Position, PUSH_RADIUS, 0f, ForceMode.Force);
        }
        s_Renderers.Clear();
    }

    /// <summary>A new collider wraps its object's mesh: along the mesh's longest side, as wide as the wider of the others.</summary>
    private static void FitToMesh(CapsuleCollider _Capsule, Mesh? _Mesh)
    {
        if (_Mesh is null)
        {
            return;
        }
        var bounds = _Mesh.Bounds;
        var size = bounds.Size;
        var axis = size.X >= size.Y && size.X >= size.Z ? 0 : size.Y >= size.Z ? 1 : 2;
        _Capsule.Direction = axis;
        _Capsule.Height = size[axis];
        _Capsule.Radius = MathF.Max(size[(axis + 1) % 3], size[(axis + 2) % 3]) / 2f;
        _Capsule.Center = bounds.Center;
    }
}
