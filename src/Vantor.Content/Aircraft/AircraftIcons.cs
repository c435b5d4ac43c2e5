using System.Numerics;
using Vantor.Engine;

namespace Vantor.Content;

/// <summary>
/// Each roster aircraft's icon: its model seen from straight above, nose up, filling the icon. The parts facing up
/// are kept, lowest first, so the canopy and engines lie over the wings.
/// </summary>
public static class AircraftIcons
{
    private static readonly Lazy<Dictionary<string, IconTriangle[]>> s_Icons = new(Build);

    /// <summary>The icon of a roster aircraft's sprite name, or null when no roster aircraft has that name.</summary>
    public static IconTriangle[]? Find(string? sprite) => sprite is not null && s_Icons.Value.TryGetValue(sprite, out var icon) ? icon : null;

    /// <summary>The top view of a design.</summary>
    public static IconTriangle[] TopView(AircraftDesign design)
    {
        var shape = AircraftModelBuilder.Draw(design, default);
        var mesh = shape.ToMesh("IconSource");
        var vertices = mesh.Vertices;
        var normals = mesh.Normals;
        var indices = mesh.Triangles;
        var shaded = shape.ShadedTriangleRanges;
        var kept = new List<(float Height, int Triangle)>();
        for (var t = 0; t * 3 < indices.Length; t++)
        {
            var up = normals[indices[t * 3]].Y + normals[indices[(t * 3) + 1]].Y + normals[indices[(t * 3) + 2]].Y;
            if (up > 0.01f)
            {
                kept.Add((vertices[indices[t * 3]].Y + vertices[indices[(t * 3) + 1]].Y + vertices[indices[(t * 3) + 2]].Y, t));
            }
        }
        kept.Sort((a, b) => a.Height.CompareTo(b.Height));

        var min = new Vector2(float.MaxValue);
        var max = new Vector2(float.MinValue);
        foreach (var (_, t) in kept)
        {
            for (var k = 0; k < 3; k++)
            {
                var p = Flat(vertices[indices[(t * 3) + k]]);
                min = Vector2.Min(min, p);
                max = Vector2.Max(max, p);
            }
        }
        var centre = (min + max) * 0.5f;
        var scale = 2f / MathF.Max(max.X - min.X, max.Y - min.Y);
        var icon = new IconTriangle[kept.Count];
        for (var i = 0; i < icon.Length; i++)
        {
            var t = kept[i].Triangle;
            Vector2 At(int k) => (Flat(vertices[indices[(t * 3) + k]]) - centre) * scale;
            icon[i] = new IconTriangle(At(0), At(1), At(2), IsShaded(shaded, t));
        }
        return icon;
    }

    /// <summary>The point seen from above: the right wing to the right, the nose up.</summary>
    private static Vector2 Flat(Vector3 p) => new(p.X, p.Z);

    private static bool IsShaded(IReadOnlyList<int> ranges, int triangle)
    {
        for (var i = 0; i + 1 < ranges.Count; i += 2)
        {
            if (triangle >= ranges[i] && triangle < ranges[i + 1])
            {
                return true;
            }
        }
        return false;
    }

    private static Dictionary<string, IconTriangle[]> Build()
    {
        var icons = new Dictionary<string, IconTriangle[]>(StringComparer.Ordinal);
        foreach (var entry in AircraftRoster.Entries)
        {
            icons[SpriteNames.AircraftIcon(entry.Id)] = TopView(entry.Design);
        }
        return icons;
    }
}
