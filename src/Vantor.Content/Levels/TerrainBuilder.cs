using System.Numerics;
using Vantor.Engine;

namespace Vantor.Content.Levels;

/// <summary>
/// Ground and sea under a level, flat planes that read from the air: fields in two greens crossed by a road, a
/// saturated sea with lighter shallows, sand where they meet. They carry no colliders: spawners keep clear of
/// what is on the enemy layers, and flat ground must not count.
/// </summary>
public static class TerrainBuilder
{
    private const float EXTENT = 1600f;
    private const float COAST_X = 40f;
    private const float ROAD_X = -60f;

    private static readonly Color s_Grass = new(0.3f, 0.55f, 0.24f);
    private static readonly Color s_Field = new(0.52f, 0.74f, 0.3f);
    private static readonly Color s_DryField = new(0.74f, 0.68f, 0.38f);
    private static readonly Color s_Road = new(0.42f, 0.42f, 0.44f);
    private static readonly Color s_Marking = new(0.95f, 0.95f, 0.95f);
    private static readonly Color s_Sea = new(0.1f, 0.42f, 0.82f);
    private static readonly Color s_Shallows = new(0.3f, 0.68f, 0.9f);
    private static readonly Color s_Sand = new(0.88f, 0.8f, 0.56f);

    public static void Build(Transform _Level, TerrainKind _Kind)
    {
        var terrain = new GameObject("Terrain", _Level).Transform;
        switch (_Kind)
        {
            case TerrainKind.Ground:
                AddFields(terrain, float.MaxValue);
                break;
            case TerrainKind.Sea:
                Add(terrain, "Sea", new Vector3(0f, 0.01f, 0f), new Vector2(EXTENT, EXTENT), s_Sea);
                Add(terrain, "Shallows", new Vector3(0f, 0.02f, 40f), new Vector2(110f, 210f), s_Shallows);
                Add(terrain, "Island", new Vector3(0f, 0.03f, 40f), new Vector2(70f, 170f), s_Sand);
                Add(terrain, "IslandGrass", new Vector3(0f, 0.035f, 40f), new Vector2(50f, 150f), s_Grass);
                break;
            case TerrainKind.Coast:
                AddFields(terrain, COAST_X - 14f);
                Add(terrain, "Beach", new Vector3(COAST_X - 6f, 0.02f, 0f), new Vector2(16f, EXTENT), s_Sand);
                Add(terrain, "Shallows", new Vector3(COAST_X + 10f, 0.025f, 0f), new Vector2(20f, EXTENT), s_Shallows);
                Add(terrain, "Sea", new Vector3(COAST_X + 20f + (EXTENT / 2f), 0.025f, 0f), new Vector2(EXTENT, EXTENT), s_Sea);
                break;
        }
    }

    /// <param name="_WoodsEnd">Trees grow only west of this x: the coast's sand and sea start after it.</param>
    private static void AddFields(Transform _Terrain, float _WoodsEnd)
    {
        Add(_Terrain, "Grass", new Vector3(0f, -0.02f, 0f), new Vector2(EXTENT, EXTENT), s_Grass);
        // A checker of fields over the whole play area gives the speed something to read against.
        for (var row = -4; row <= 4; row++)
        {
            for (var column = -4; column <= 4; column++)
            {
                if ((row + column) % 2 == 0 && !IsRunway(new Vector2(column * 70f, row * 90f)))
                {
                    var colour = column % 3 == 0 ? s_DryField : s_Field;
                    Add(_Terrain, "Field", new Vector3(column * 70f, -0.01f, row * 90f), new Vector2(55f, 75f), colour);
                }
            }
        }
        Add(_Terrain, "Road", new Vector3(ROAD_X, 0.01f, 0f), new Vector2(8f, EXTENT), s_Road);
        for (var mark = -30; mark < 30; mark++)
        {
            Add(_Terrain, "RoadMark", new Vector3(ROAD_X, 0.02f, 10f + (mark * 20f)), new Vector2(0.5f, 6f), s_Marking);
        }
        SceneryBuilder.AddWoods(_Terrain, place => !IsRunway(place) && MathF.Abs(place.X - ROAD_X) > 8f && place.X < _WoodsEnd);
    }

    // Where the aircraft stands in the menu: kept clear of fields and trees.
    private static bool IsRunway(Vector2 _Place) => MathF.Abs(_Place.X) < 30f && _Place.Y > -80f && _Place.Y < 60f;

    private static void Add(Transform _Parent, string _Name, Vector3 _Position, Vector2 _Size, Color _Color)
    {
        var renderer = new GameObject(_Name, _Parent).AddComponent<MeshRenderer>();
        renderer.Mesh = Mesh.Plane;
        renderer.SharedMaterial = new Material(_Name) { Color = _Color };
        renderer.Transform.LocalPosition = _Position;
        renderer.Transform.LocalScale = new Vector3(_Size.X, 1f, _Size.Y);
    }
}
