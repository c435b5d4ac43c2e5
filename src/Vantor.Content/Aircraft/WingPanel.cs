using System.Numerics;
using Vantor.Engine;

namespace Vantor.Content;

/// <summary>
/// A flat tapered slab: a wing, tail plane, canard or (stood on its edge) a fin. The root lies along Z at x = 0, the
/// tip at x = span, its leading edge pushed back by the sweep (a negative sweep leans it forward).
/// </summary>
public static class WingPanel
{
    public static Mesh Create(float rootChord, float tipChord, float span, float sweep, float thickness)
    {
        var h = thickness * 0.5f;
        var rootLead = rootChord * 0.5f;
        var tipLead = rootLead - sweep;
        // Corners of the top face: root lead, tip lead, tip trail, root trail.
        Span<Vector3> top =
        [
            new(0f, h, rootLead), new(span, h * 0.5f, tipLead), new(span, h * 0.5f, tipLead - tipChord), new(0f, h, rootLead - rootChord),
        ];
        Span<Vector3> bottom = [top[0] with { Y = -top[0].Y }, top[1] with { Y = -top[1].Y }, top[2] with { Y = -top[2].Y }, top[3] with { Y = -top[3].Y }];
        var builder = new MeshBuilder();
        Face(builder, top[0], top[1], top[2], top[3]);
        Face(builder, bottom[3], bottom[2], bottom[1], bottom[0]);
        for (var i = 0; i < 4; i++)
        {
            var next = (i + 1) % 4;
            Face(builder, bottom[i], bottom[next], top[next], top[i]);
        }
        return builder.ToMesh("WingPanel");
    }

    /// <summary>A flat quad with its own normal, so the slab's edges stay crisp.</summary>
    private static void Face(MeshBuilder builder, Vector3 a, Vector3 b, Vector3 c, Vector3 d)
    {
        var normal = Vector3.Cross(b - a, c - a);
        normal = normal.LengthSquared() > 1e-12f ? Vector3.Normalize(normal) : Vector3.UnitY;
        var ia = builder.AddVertex(a, normal, Vector3.Zero, Color.White);
        var ib = builder.AddVertex(b, normal, Vector3.Zero, Color.White);
        var ic = builder.AddVertex(c, normal, Vector3.Zero, Color.White);
        var id = builder.AddVertex(d, normal, Vector3.Zero, Color.White);
        builder.AddTriangle(ia, ib, ic);
        builder.AddTriangle(ia, ic, id);
    }
}
