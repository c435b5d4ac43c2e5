using System.Numerics;
using Vantor.Content.Vehicles;
using Vantor.Engine;

namespace Vantor.Content.Levels;

/// <summary>
/// Low-poly trees in small woods over the fields, merged into a mesh of leaves and one of trunks per level so they
/// cost two draw calls: they give the eye something to pass over at speed. The leaves are shades of grey under a
/// material the seasons restyle. The same seed gives every level of a kind the same woods.
/// </summary>
public static class SceneryBuilder
{
    private const int TREES_PER_WOOD = 8;
    private const float WOOD_RADIUS = 14f;
    private const int SEED = 1207;

    private static readonly Color s_Leaves = Color.White;
    private static readonly Color s_DarkLeaves = new(0.78f, 0.8f, 0.88f);
    private static readonly Color s_Trunk = new(0.45f, 0.3f, 0.18f);

    /// <param name="_Spread">Wood centres lie within this distance of the parent along x and z.</param>
    public static void AddWoods(Transform _Terrain, int _Woods, float _Spread, Func<Vector2, bool> _IsClear)
    {
        var random = new Random(SEED);
        var leaves = new MeshBuilder();
        var trunks = new MeshBuilder();
        for (var wood = 0; wood < _Woods; wood++)
        {
            var centre = new Vector2(Within(random, _Spread), Within(random, _Spread));
            for (var tree = 0; tree < TREES_PER_WOOD; tree++)
            {
                var place = centre + new Vector2(Within(random, WOOD_RADIUS), Within(random, WOOD_RADIUS));
                if (_IsClear(place))
                {
                    AddTree(leaves, trunks, place, 0.8f + ((float)random.NextDouble() * 0.6f), tree % 3 == 0 ? s_DarkLeaves : s_Leaves);
                }
            }
        }
        var woods = new GameObject("Woods", _Terrain).Transform;
        ZoningThemes.Tag(AddMesh(woods, "Leaves", leaves), ZoningThemes.LEAVES);
        AddMesh(woods, "Trunks", trunks).SharedMaterial = VehicleMaterials.Paint;
    }

    /// <summary>A renderer of everything <paramref name="_Model"/> collected, as one mesh under <paramref name="_Parent"/>.</summary>
    public static MeshRenderer AddMesh(Transform _Parent, string _Name, MeshBuilder _Model)
    {
        var renderer = new GameObject(_Name, _Parent).AddComponent<MeshRenderer>();
        renderer.Mesh = _Model.ToMesh(_Name);
        return renderer;
    }

    private static void AddTree(MeshBuilder _Leaves, MeshBuilder _Trunks, Vector2 _Place, float _Size, Color _Shade)
    {
        var foot = new Vector3(_Place.X, 0f, _Place.Y);
        _Trunks.Add(Mesh.Cylinder, foot + new Vector3(0f, 1f * _Size, 0f), Quaternion.Identity, new Vector3(0.6f, 2f, 0.6f) * _Size, s_Trunk);
        _Leaves.Add(Mesh.Cone, foot + new Vector3(0f, 4f * _Size, 0f), Quaternion.Identity, new Vector3(4f, 5f, 4f) * _Size, _Shade);
    }

    /// <summary>A random value between minus and plus <paramref name="_Extent"/>.</summary>
    private static float Within(Random _Random, float _Extent) => ((float)_Random.NextDouble() * 2f - 1f) * _Extent;
}
