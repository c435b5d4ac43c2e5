using System.Numerics;
using Vantor.Engine;

namespace Vantor;

/// <summary>
/// Turns every visible mesh under it into a loose rigid body, pushed apart a little (bound to designer events). A
/// pooled wreck is loosened again each time it is used: the pieces keep their collider and body, and go back to their
/// places, switched off, whenever the object is shown again.
/// </summary>
public class QuickPhysicalizer : Behaviour
{
    private const float PUSH_RADIUS = 5f;

    // Shared by every physicalizer, valid during one call.
    private static readonly List<MeshRenderer> s_Renderers = new();

    /// <summary>−1 keeps each object's layer.</summary>
    public int m_LayerToApply = -1;
    public float m_ExplosionForce = 5f;

    // Copied with the template, so a copy has its pieces ready and loosening them allocates nothing.
    [SerializeField]
    private Piece[] m_Pieces = [];

    /// <summary>The pieces it loosens, with the place each goes back to.</summary>
    public int PieceCount => m_Pieces.Length;

    /// <summary>
    /// Gives every mesh shown under it a fitted capsule and a body, both off until <see cref="Physicalize"/>. Content
    /// calls it on a template, where the look holding it may still be hidden; <see cref="Physicalize"/> calls it when
    /// nothing was prepared.
    /// </summary>
    public void Prepare()
    {
        s_Renderers.Clear();
        GameObject.GetComponentsInChildren(s_Renderers, true);
        for (var i = s_Renderers.Count - 1; i >= 0; i--)
        {
            if (!IsShownUnderThis(s_Renderers[i].Transform))
            {
                s_Renderers.RemoveAt(i);
            }
        }
        var pieces = new Piece[s_Renderers.Count];
        for (var i = 0; i < pieces.Length; i++)
        {
            var target = s_Renderers[i].GameObject;
            var capsule = target.GetComponent<CapsuleCollider>() ?? target.AddComponent<CapsuleCollider>();
            FitToMesh(capsule, s_Renderers[i].Mesh);
            var body = target.GetComponent<Rigidbody>() ?? target.AddComponent<Rigidbody>();
            var transform = target.Transform;
            pieces[i] = new Piece
            {
                m_Collider = capsule,
                m_Body = body,
                m_LocalPosition = transform.LocalPosition,
                m_LocalRotation = transform.LocalRotation,
                m_Layer = target.Layer,
            };
        }
        s_Renderers.Clear();
        m_Pieces = pieces;
        Reassemble();
    }

    public void Physicalize()
    {
        if (m_Pieces.Length == 0)
        {
            Prepare();
        }
        foreach (var piece in m_Pieces)
        {
            var body = piece.m_Body;
            if (body is null || piece.m_Collider is null || !body.GameObject.ActiveInHierarchy)
            {
                continue;
            }
            if (m_LayerToApply >= 0)
            {
                body.GameObject.Layer = m_LayerToApply;
            }
            piece.m_Collider.Enabled = true;
            body.Enabled = true;
            body.AddExplosionForce(m_ExplosionForce, body.Position, PUSH_RADIUS, 0f, ForceMode.Force);
        }
    }

    protected override void OnEnable() => Reassemble();

    private bool IsShownUnderThis(Transform _Piece)
    {
        for (var current = _Piece; current is not null && current != Transform; current = current.Parent)
        {
            if (!current.GameObject.ActiveSelf)
            {
                return false;
            }
        }
        return true;
    }

    /// <summary>Every piece back in its place and layer, at rest, its collider and body off.</summary>
    private void Reassemble()
    {
        foreach (var piece in m_Pieces)
        {
            if (piece.m_Body is null || piece.m_Collider is null)
            {
                continue;
            }
            piece.m_Body.Velocity = Vector3.Zero;
            piece.m_Body.AngularVelocity = Vector3.Zero;
            piece.m_Body.Enabled = false;
            piece.m_Collider.Enabled = false;
            var transform = piece.m_Body.Transform;
            transform.LocalPosition = piece.m_LocalPosition;
            transform.LocalRotation = piece.m_LocalRotation;
            transform.GameObject.Layer = piece.m_Layer;
        }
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

    /// <summary>A loosened mesh and where it sits when assembled.</summary>
    [Serializable]
    public struct Piece
    {
        public CapsuleCollider? m_Collider;
        public Rigidbody? m_Body;
        public Vector3 m_LocalPosition;
        public Quaternion m_LocalRotation;
        public int m_Layer;
    }
}
