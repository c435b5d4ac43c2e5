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

    // The sea level's island, where the runway lies.
    private static readonly Vector3 s_IslandCentre = new(0f, 0.03f, 40f);
    private static readonly Vector2 s_IslandSize = new(70f, 170f);
    private const float ROAD_X = -60f;

    private static readonly Material s_Road = new("Road") { Color = new Color(0.42f, 0.42f, 0.44f) };
    private static readonly Material s_Marking = new("RoadMark") { Color = new Color(0.95f, 0.95f, 0.95f) };
    private static readonly Material s_Sea = new("Sea") { Color = new Color(0.1f, 0.42f, 0.82f) };
    private static readonly Material s_Shallows = new("Shallows") { Color = new Color(0.3f, 0.68f, 0.9f) };
    private static readonly Material s_Sand = new("Sand") { Color = new Color(0.88f, 0.8f, 0.56f) };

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
                Add(terrain, "Island", s_IslandCentre, s_IslandSize, s_Sand);
                AddThemed(terrain, "IslandGrass", new Vector3(0f, 0.035f, 40f), new Vector2(50f, 150f), ZoningThemes.GRASS);
                AddSurfaceMap(_Level, TerrainSurface.Water, Area(s_IslandCentre, s_IslandSize));
                break;
            case TerrainKind.Coast:
                AddFields(terrain, COAST_X - 14f);
                Add(terrain, "Beach", new Vector3(COAST_X - 6f, 0.02f, 0f), new Vector2(16f, EXTENT), s_Sand);
                Add(terrain, "Shallows", new Vector3(COAST_X + 10f, 0.025f, 0f), new Vector2(20f, EXTENT), s_Shallows);
                Add(terrain, "Sea", new Vector3(COAST_X + 20f + (EXTENT / 2f), 0.025f, 0f), new Vector2(EXTENT, EXTENT), s_Sea);
                // The shallows are water already: boats may sail them, tanks stop at the beach.
                AddSurfaceMap(_Level, TerrainSurface.Land, Rect.MinMaxRect(COAST_X, -EXTENT, COAST_X + 20f + EXTENT, EXTENT));
                break;
        }
    }

    private static void AddSurfaceMap(Transform _Level, TerrainSurface _Default, Rect _OtherSurface)
    {
        var map = _Level.GameObject.AddComponent<TerrainSurfaceMap>();
        map.m_DefaultSurface = _Default;
        map.m_OtherSurfaceAreas = [_OtherSurface];
    }

    private static Rect Area(Vector3 _Centre, Vector2 _Size) =>
        Rect.MinMaxRect(_Centre.X - (_Size.X / 2f), _Centre.Z - (_Size.Y / 2f), _Centre.X + (_Size.X / 2f), _Centre.Z + (_Size.Y / 2f));

    /// <param name="_WoodsEnd">Trees grow only west of this x: the coast's sand and sea start after it.</param>
    private static void AddFields(Transform _Terrain, float _WoodsEnd)
    {
        AddThemed(_Terrain, "Grass", new Vector3(0f, -0.02f, 0f), new Vector2(EXTENT, EXTENT), ZoningThemes.GRASS);
        // A checker of fields over the whole play area gives the speed something to read against.
        for (var row = -4; row <= 4; row++)
        {
            for (var column = -4; column <= 4; column++)
            {
                if ((row + column) % 2 == 0 && !IsRunway(new Vector2(column * 70f, row * 90f)))
                {
                    var theme = column % 3 == 0 ? ZoningThemes.DRY_FIELD : ZoningThemes.FIELD;
                    AddThemed(_Terrain, "Field", new Vector3(column * 70f, -0.01f, row * 90f), new Vector2(55f, 75f), theme);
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

    /// <summary>Ground the seasons restyle: it starts in the meadow's look for its ID.</summary>
    private static void AddThemed(Transform _Parent, string _Name, Vector3 _Position, Vector2 _Size, string _ZoningID) =>
        ZoningThemes.Tag(Add(_Parent, _Name, _Position, _Size, null), _ZoningID);

    private static MeshRenderer Add(Transform _Parent, string _Name, Vector3 _Position, Vector2 _Size, Material? _Material)
    {
        var renderer = new GameObject(_Name, _Parent).AddComponent<MeshRenderer>();
        renderer.Mesh = Mesh.Plane;
        renderer.SharedMaterial = _Material;
        renderer.Transform.LocalPosition = _Position;
        renderer.Transform.LocalScale = new Vector3(_Size.X, 1f, _Size.Y);
        return renderer;
    }
}
