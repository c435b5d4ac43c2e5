using System.Numerics;
using Vantor.Engine;

namespace Vantor.Content.Levels;

/// <summary>
/// A strip of grass shells over the meadow: a flat patch extruded upward into stacked shells when the level is made,
/// drawn by the grass shader that thins the upper shells into tufts. The seasons restyle it as straw or frost.
/// </summary>
public static class GrassPatchBuilder
{
    private const int SHELLS = 8;

    // Eight shells 0.01 apart, pushed 7 times along the normal: tufts about 0.5 high, leaning a little downwind.
    private const float NORMAL_PUSH = 7f;
    private static readonly Vector3 s_Lean = new(0.6f, 0f, 0.3f);

    private const float ABOVE_GROUND = 0.03f;

    /// <summary>Patches of <paramref name="_Size"/> at <paramref name="_Centres"/> (local to the parent), as one mesh.</summary>
    public static GrassMeshExtrusion Add(Transform _Parent, Vector2 _Size, params Vector3[] _Centres)
    {
        var patch = new MeshBuilder();
        foreach (var centre in _Centres)
        {
            patch.Add(Mesh.Plane, centre, Quaternion.Identity, new Vector3(_Size.X, 1f, _Size.Y), Color.White);
        }
        var grass = new GameObject("GrassShells", _Parent);
        grass.Transform.LocalPosition = new Vector3(0f, ABOVE_GROUND, 0f);
        var renderer = grass.AddComponent<MeshRenderer>();
        ZoningThemes.Tag(renderer, ZoningThemes.TUFTS);
        var extrusion = grass.AddComponent<GrassMeshExtrusion>();
        extrusion.m_SourceMesh = patch.ToMesh("GrassPatch");
        extrusion.m_MeshFilter = renderer;
        extrusion.m_NumberOfStacks = SHELLS;
        extrusion.m_OffsetValue = NORMAL_PUSH;
        extrusion.m_OffsetVector = s_Lean;
        return extrusion;
    }
}
