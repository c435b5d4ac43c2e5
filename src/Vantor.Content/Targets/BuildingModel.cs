/*
 * Assembles each mesh from coloured boxes in a MeshBuilder, so a whole building is one part under
 * one paint material. BuildingTemplates shows Standing until the building is destroyed, then
 * Rubble, with Chunk shared by the blocks thrown off. Standing and Rubble put their origin at
 * ground level in the middle of the footprint, matching the hit box; Chunk is centred on its own.
 * The methods keep no state and can be called in any order.
 */
using System.Numerics;
using Vantor.Content.Vehicles;
using Vantor.Engine;

namespace Vantor.Content.Targets;

/// <summary>Low-poly meshes of an enemy building of a given size: standing, as a rubble heap, and as loose debris.</summary>
public static class BuildingModel
{
    /// <summary>
    /// Wall and roof colours return in the debris and the heap, so the wreck matches the building
    /// that stood there.
    /// </summary>
    private static readonly Color s_Wall = new(0.72f, 0.64f, 0.48f);
    private static readonly Color s_Roof = new(0.34f, 0.36f, 0.3f);
    private static readonly Color s_Window = new(0.16f, 0.18f, 0.22f);
    private static readonly Color s_Burnt = new(0.2f, 0.19f, 0.18f);
    private static readonly Color s_Rubble = new(0.45f, 0.41f, 0.34f);

    /// <summary>Tan walls under a dark flat roof with a parapet, rows of windows, a door and a red beacon on top.</summary>
    public static Mesh Standing(Vector3 _Size)
    {
        var (width, height, depth) = (_Size.X, _Size.Y, _Size.Z);
        var mesh = new MeshBuilder();
        mesh.Add(Mesh.Box, new Vector3(0f, height * 0.5f, 0f), Quaternion.Identity, _Size, s_Wall);
        mesh.Add(Mesh.Box, new Vector3(0f, height + 0.1f, 0f), Quaternion.Identity, new Vector3(width + 0.3f, 0.2f, depth + 0.3f), s_Roof);
        mesh.Add(Mesh.Box, new Vector3(0f, height + 0.25f, 0f), Quaternion.Identity, new Vector3(width - 0.6f, 0.1f, depth - 0.6f), VehiclePalette.DarkOlive);
        // The beacon's top is 0.95 above _Size.Y, so the mesh is taller than the size passed in.
        mesh.Add(Mesh.Box, new Vector3(width * 0.25f, height + 0.6f, depth * 0.2f), Quaternion.Identity, new Vector3(0.5f, 0.7f, 0.5f), VehiclePalette.Red);
        // Rounding down keeps the top row under the roof: a height of 4 gives 2 rows, at 1.2 and
        // 3.0, the upper ending at 3.35.
        var rows = Math.Max(1, (int)(height / 1.8f));
        for (var row = 0; row < rows; row++)
        {
            var y = 1.2f + (row * 1.8f);
            // Three columns: -1.8, 0 and 1.8 for a width of 6. The bound is 0.31, not 0.3, so
            // rounding in the sum can't drop the last one. The width must be above zero, or x
            // never advances.
            for (var x = -width * 0.3f; x <= width * 0.31f; x += width * 0.3f)
            {
                AddWindow(mesh, new Vector3(x, y, depth * 0.5f), new Vector3(0.8f, 0.7f, 0.06f));
                AddWindow(mesh, new Vector3(x, y, -depth * 0.5f), new Vector3(0.8f, 0.7f, 0.06f));
            }
            AddWindow(mesh, new Vector3(width * 0.5f, y, 0f), new Vector3(0.06f, 0.7f, 0.8f));
            AddWindow(mesh, new Vector3(-width * 0.5f, y, 0f), new Vector3(0.06f, 0.7f, 0.8f));
        }
        // Thicker than the windows, so it covers the lower part of the middle one behind it.
        mesh.Add(Mesh.Box, new Vector3(0f, 0.7f, -depth * 0.5f), Quaternion.Identity, new Vector3(1.2f, 1.4f, 0.08f), VehiclePalette.DarkGrey);
        return mesh.ToMesh("Building");
    }

    /// <summary>A low heap of broken slabs with a burnt wall stump at one corner.</summary>
    public static Mesh Rubble(Vector3 _Size)
    {
        // Height is ignored: only the footprint scales the heap, and the stump is 2.2 tall for any
        // building.
        var (width, depth) = (_Size.X, _Size.Z);
        var mesh = new MeshBuilder();
        mesh.Add(Mesh.Box, new Vector3(0f, 0.3f, 0f), Quat.Euler(0f, 8f, 3f), new Vector3(width * 0.9f, 0.6f, depth * 0.85f), s_Rubble);
        mesh.Add(Mesh.Box, new Vector3(width * 0.15f, 0.8f, -depth * 0.1f), Quat.Euler(12f, -20f, 6f), new Vector3(width * 0.5f, 0.5f, depth * 0.4f), s_Burnt);
        mesh.Add(Mesh.Box, new Vector3(-width * 0.2f, 0.75f, depth * 0.2f), Quat.Euler(-8f, 35f, -10f), new Vector3(width * 0.4f, 0.45f, depth * 0.3f), s_Roof);
        mesh.Add(Mesh.Box, new Vector3(-width * 0.4f, 1.1f, -depth * 0.4f), Quat.Euler(0f, 0f, 4f), new Vector3(0.4f, 2.2f, depth * 0.25f), s_Burnt);
        return mesh.ToMesh("BuildingRubble");
    }

    /// <summary>One broken block of wall, a unit cube with a burnt top.</summary>
    public static Mesh Chunk()
    {
        var mesh = new MeshBuilder();
        mesh.Add(Mesh.Box, Vector3.Zero, Quaternion.Identity, Vector3.One, s_Wall);
        // Slightly wider than the cube, so the side faces don't coincide and flicker.
        mesh.Add(Mesh.Box, new Vector3(0f, 0.5f, 0f), Quaternion.Identity, new Vector3(1.02f, 0.1f, 1.02f), s_Burnt);
        return mesh.ToMesh("BuildingChunk");
    }

    private static void AddWindow(MeshBuilder _Mesh, Vector3 _Position, Vector3 _Size) =>
        _Mesh.Add(Mesh.Box, _Position, Quaternion.Identity, _Size, s_Window);
}
