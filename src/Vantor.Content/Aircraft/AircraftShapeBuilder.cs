using System.Numerics;
using Vantor.Engine;

namespace Vantor.Content;

/// <summary>
/// The parts kit an aircraft design is drawn with: every part goes into one merged body mesh, mirrored parts come in
/// pairs, propeller hubs are noted for their spinning blades, and the parts the icon shows darker are marked.
/// The nose points along +Z, the right wing along +X.
/// </summary>
public sealed class AircraftShapeBuilder(AircraftPaintScheme scheme)
{
    // Cylinders and cones stand along Y; these lay them along the nose or the tail.
    public static readonly Quaternion AlongNose = Quat.Euler(90f, 0f, 0f);
    public static readonly Quaternion AlongTail = Quat.Euler(-90f, 0f, 0f);
    private const float TYRE_RADIUS = 0.2f;

    // An engine's blades reach this many of its radii tip to tip: clear of the next engine on the wing.
    private const float PROPELLER_REACH = 3.6f;

    private static readonly Quaternion s_AlongAxle = Quat.Euler(0f, 0f, 90f);

    private static readonly Color s_TyreBlack = new(0.12f, 0.12f, 0.12f);
    private static readonly Color s_StrutGrey = new(0.6f, 0.6f, 0.62f);
    private static readonly Color s_Exhaust = new(0.22f, 0.2f, 0.2f);

    private readonly MeshBuilder m_Mesh = new();
    private readonly List<PropellerHub> m_Propellers = new();
    private readonly List<int> m_ShadedTriangleRanges = new();

    public AircraftPaintScheme Scheme => scheme;

    /// <summary>Where the spinning blades sit, one per propeller.</summary>
    public IReadOnlyList<PropellerHub> Propellers => m_Propellers;

    /// <summary>Half the wingspan: where the wing-tip trails stream from.</summary>
    public float WingTip { get; private set; }

    /// <summary>Start and end triangle of each part the icon shows in the darker tone, in pairs.</summary>
    public IReadOnlyList<int> ShadedTriangleRanges => m_ShadedTriangleRanges;

    public void Part(Mesh mesh, Vector3 position, Quaternion rotation, Vector3 scale, Color color, bool shaded = false)
    {
        var first = m_Mesh.TriangleCount;
        m_Mesh.Add(mesh, position, rotation, scale, Paint(color));
        if (shaded)
        {
            m_ShadedTriangleRanges.Add(first);
            m_ShadedTriangleRanges.Add(m_Mesh.TriangleCount);
        }
    }

    /// <summary>The same part on both sides, at ±x.</summary>
    public void Pair(Mesh mesh, Vector3 position, Quaternion rotation, Vector3 scale, Color color, bool shaded = false)
    {
        Part(mesh, position with { X = -position.X }, rotation, scale, color, shaded);
        Part(mesh, position, rotation, scale, color, shaded);
    }

    /// <summary>A round body along the nose, <paramref name="length"/> long.</summary>
    public void Body(Vector3 centre, float width, float height, float length, Color color, bool shaded = false) =>
        Part(Mesh.Cylinder, centre, AlongNose, new Vector3(width, length, height), color, shaded);

    /// <summary>A cone pointing forward (a nose) or, with a negative length, back (a tail cone).</summary>
    public void Cone(Vector3 baseCentre, float width, float height, float length, Color color, bool shaded = false)
    {
        var half = MathF.Abs(length) * 0.5f;
        var centre = baseCentre + new Vector3(0f, 0f, length > 0f ? half : -half);
        Part(Mesh.Cone, centre, length > 0f ? AlongNose : AlongTail, new Vector3(width, MathF.Abs(length), height), color, shaded);
    }

    /// <summary>
    /// A pair of tapered panels meeting at x = ±<paramref name="root"/>.X, raised by the dihedral towards the tips.
    /// The widest one sets the wing-tip trails.
    /// </summary>
    public void Wing(Vector3 root, float rootChord, float tipChord, float span, float sweep, float dihedral, float thickness, Color color)
    {
        var panel = WingPanel.Create(rootChord, tipChord, span, sweep, thickness);
        var tilt = Quat.Euler(0f, 0f, dihedral);
        Add(panel, Matrix(new Vector3(1f), tilt, root));
        Add(panel, Matrix(new Vector3(-1f, 1f, 1f), Quat.Euler(0f, 0f, -dihedral), root with { X = -root.X }));
        WingTip = MathF.Max(WingTip, MathF.Abs(root.X) + span);

        void Add(Mesh mesh, Matrix4x4 matrix) => m_Mesh.Add(mesh, matrix, Paint(color));
    }

    /// <summary>An upright fin rising from <paramref name="root"/>, leaned out by <paramref name="cant"/> degrees.</summary>
    public void Fin(Vector3 root, float rootChord, float tipChord, float height, float sweep, float cant, Color color)
    {
        var panel = WingPanel.Create(rootChord, tipChord, height, sweep, 0.1f);
        // The panel's span runs along +X; standing it up turns that to +Y, leaned out to the fin's side.
        var lean = root.X < 0f ? cant : -cant;
        m_Mesh.Add(panel, Matrix(new Vector3(1f), Quat.Euler(0f, 0f, 90f + lean), root), Paint(color));
    }

    /// <summary>A propeller engine: a nacelle, a white spinner, and blades noted to spin in front of it.</summary>
    public void PropellerEngine(Vector3 front, float radius, float length)
    {
        Body(front - new Vector3(0f, 0f, length * 0.5f), radius * 2f, radius * 2f, length, scheme.Body);
        Part(Mesh.Cylinder, front - new Vector3(0f, 0f, 0.1f), AlongNose, new Vector3(radius * 2.1f, 0.15f, radius * 2.1f), scheme.Trim);
        Cone(front, radius, radius, radius * 1.2f, Color.White);
        Propeller(front + new Vector3(0f, 0f, radius * 1.2f), radius * PROPELLER_REACH);
    }

    /// <summary>Notes a propeller hub: its blades are a separate spinning part.</summary>
    public void Propeller(Vector3 hub, float diameter) => m_Propellers.Add(new PropellerHub(hub, diameter));

    /// <summary>A jet pipe: a dark ring closing a body at its back end.</summary>
    public void Exhaust(Vector3 back, float width, float height) =>
        Part(Mesh.Cylinder, back, AlongNose, new Vector3(width, 0.12f, height), s_Exhaust, shaded: true);

    /// <summary>The canopy bubble, shown darker in the icon.</summary>
    public void Canopy(Vector3 centre, float width, float height, float length) =>
        Part(Mesh.Sphere, centre, Quaternion.Identity, new Vector3(width, height, length), scheme.Cockpit, shaded: true);

    /// <summary>
    /// Two wheels at ±<paramref name="x"/> on struts hanging from <paramref name="strutTop"/>; every design's tyres
    /// touch the ground at the same depth, where the flight model puts its ground pivot.
    /// </summary>
    public void Wheels(float x, float z, float strutTop)
    {
        var axle = TYRE_RADIUS - AircraftModelBuilder.WheelDepth;
        var drop = strutTop - axle;
        Pair(Mesh.Box, new Vector3(x, strutTop - (drop * 0.5f), z), Quaternion.Identity, new Vector3(0.08f, drop, 0.08f), s_StrutGrey);
        Pair(Mesh.Cylinder, new Vector3(x, axle, z), s_AlongAxle, new Vector3(TYRE_RADIUS * 2f, 0.14f, TYRE_RADIUS * 2f), s_TyreBlack);
    }

    /// <summary>Sets the trails' reach for a wing drawn from boxes rather than panels.</summary>
    public void MarkWingTip(float x) => WingTip = MathF.Max(WingTip, x);

    public Mesh ToMesh(string name) => m_Mesh.ToMesh(name);

    /// <summary>A scheme of one colour is a silhouette: spinners, struts and tyres take it too.</summary>
    private Color Paint(Color color) =>
        scheme.Body == scheme.Wings && scheme.Body == scheme.Trim && scheme.Body == scheme.Cockpit ? scheme.Body : color;

    private static Matrix4x4 Matrix(Vector3 scale, Quaternion rotation, Vector3 position) =>
        Matrix4x4.CreateScale(scale) * Matrix4x4.CreateFromQuaternion(rotation) * Matrix4x4.CreateTranslation(position);
}
