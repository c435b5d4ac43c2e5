using System.Numerics;
using Vantor.Engine;

namespace Vantor.Content.Levels;

/// <summary>
/// Ground and sea under a level, built as one chunk that the level's repeater lays out 5 × 5 around the player and
/// moves along, so the ground never ends in view. A chunk tiles without seams: what crosses its edges (the road, the
/// sea, the beach) runs straight through, and fields and woods keep clear of the edges. Each chunk merges its parts
/// into a few meshes, one per themed look. The terrain carries one flat trigger on the ground layer so the
/// aircraft's probes see the ground; spawners look only at the enemy layers.
/// </summary>
public static class TerrainBuilder
{
    /// <summary>Half the edge of a land or sea chunk.</summary>
    public const float CHUNK_RADIUS = 80f;

    // Coast chunks are wider, so the next stretch of coast lies beyond the fog of the play area.
    private const float COAST_CHUNK_RADIUS = 200f;
    private const float COAST_X = 40f;

    // How far the map of land and water reaches: well past the play area, where vehicles never go.
    private const float SURFACE_MAP_EXTENT = 1600f;

    // The sea level's island, where the runway lies.
    private static readonly Vector3 s_IslandCentre = new(0f, 0.03f, 40f);
    private static readonly Vector2 s_IslandSize = new(70f, 170f);
    private const float ROAD_X = -60f;
    private const float ROAD_WIDTH = 8f;
    private const float ROAD_MARK_SPACING = 20f;
    private const int WOODS_PER_CHUNK = 7;
    private const int FIELD_ROWS = 4;
    private const float FIELD_GAP = 6f;
    private const float EDGE_MARGIN = 6f;
    private const float GROUND_DEPTH = 2f;

    // The probes' floor lies this far under the visible ground: an aircraft rolling down the runway does not touch it,
    // one flying into the ground does.
    public const float PROBE_FLOOR_DEPTH = 3f;

    private static readonly Color s_Road = new(0.42f, 0.42f, 0.44f);
    private static readonly Color s_Marking = new(0.95f, 0.95f, 0.95f);
    private static readonly Material s_Painted = new("GroundPaint") { Color = Color.White };
    private static readonly Material s_Sea = new("Sea") { Color = new Color(0.1f, 0.42f, 0.82f) };

    // A monitor shows the phone's saturated sea harsher: the desktop build's is a touch deeper and glints.
    private static readonly Material s_DesktopSea = new("DesktopSea") { Color = new Color(0.09f, 0.38f, 0.76f), EmissionColor = new Color(0.02f, 0.05f, 0.08f) };
    private static readonly Material s_Shallows = new("Shallows") { Color = new Color(0.3f, 0.68f, 0.9f) };
    private static readonly Material s_Sand = new("Sand") { Color = new Color(0.88f, 0.8f, 0.56f) };

    public static void Build(Transform _Level, TerrainKind _Kind)
    {
        var terrain = new GameObject("Terrain", _Level).Transform;
        var chunk = new GameObject("GroundChunk", terrain).Transform;
        var repeater = terrain.GameObject.AddComponent<Repeater>();
        repeater.m_ChunkToRepeat = chunk;
        repeater.m_Radius = _Kind == TerrainKind.Coast ? COAST_CHUNK_RADIUS : CHUNK_RADIUS;
        var edge = 2f * repeater.m_Radius;
        switch (_Kind)
        {
            case TerrainKind.Ground:
                AddLand(chunk, edge, -edge / 2f, edge / 2f);
                HillsBuilder.AddRing(terrain, LevelRecipe.PLAY_AREA_RADIUS, _LandEnd: float.MaxValue);
                break;
            case TerrainKind.Sea:
                AddSea(chunk, new Vector3(0f, 0.01f, 0f), new Vector2(edge, edge));
                // The runway's island stays where the level starts: it is not part of the repeated sea.
                AddPlane(terrain, "Shallows", new Vector3(0f, 0.02f, 40f), new Vector2(110f, 210f), s_Shallows);
                AddPlane(terrain, "Island", s_IslandCentre, s_IslandSize, s_Sand);
                AddThemed(terrain, "IslandGrass", new Vector3(0f, 0.035f, 40f), new Vector2(50f, 150f), ZoningThemes.GRASS);
                AddSurfaceMap(_Level, TerrainSurface.Water, Area(s_IslandCentre, s_IslandSize));
                break;
            case TerrainKind.Coast:
                AddLand(chunk, edge, -edge / 2f, COAST_X - 14f);
                AddPlane(chunk, "Beach", new Vector3(COAST_X - 6f, 0.02f, 0f), new Vector2(16f, edge), s_Sand);
                AddPlane(chunk, "Shallows", new Vector3(COAST_X + 10f, 0.025f, 0f), new Vector2(20f, edge), s_Shallows);
                var seaWidth = (edge / 2f) - (COAST_X + 20f);
                AddSea(chunk, new Vector3(COAST_X + 20f + (seaWidth / 2f), 0.025f, 0f), new Vector2(seaWidth, edge));
                HillsBuilder.AddRing(terrain, LevelRecipe.PLAY_AREA_RADIUS, _LandEnd: COAST_X - 30f);
                // The shallows are water already: boats may sail them, tanks stop at the beach.
                AddSurfaceMap(_Level, TerrainSurface.Land, Rect.MinMaxRect(COAST_X, -SURFACE_MAP_EXTENT, COAST_X + 20f + SURFACE_MAP_EXTENT, SURFACE_MAP_EXTENT));
                break;
        }
        AddGroundCollider(terrain, edge);
        LandingFloorBuilder.AddTo(terrain, edge * Repeater.GRID_SIZE);
    }

    private static void AddSurfaceMap(Transform _Level, TerrainSurface _Default, Rect _OtherSurface)
    {
        var map = _Level.GameObject.AddComponent<TerrainSurfaceMap>();
        map.m_DefaultSurface = _Default;
        map.m_OtherSurfaceAreas = [_OtherSurface];
    }

    private static Rect Area(Vector3 _Centre, Vector2 _Size) =>
        Rect.MinMaxRect(_Centre.X - (_Size.X / 2f), _Centre.Z - (_Size.Y / 2f), _Centre.X + (_Size.X / 2f), _Centre.Z + (_Size.Y / 2f));

    /// <summary>Meadow from <paramref name="_West"/> to <paramref name="_East"/> (chunk x), with fields, a road, woods and grass.</summary>
    private static void AddLand(Transform _Chunk, float _Edge, float _West, float _East)
    {
        var half = _Edge / 2f;
        var width = _East - _West;
        AddThemed(_Chunk, "Grass", new Vector3(_West + (width / 2f), -0.02f, 0f), new Vector2(width, _Edge), ZoningThemes.GRASS);
        AddFields(_Chunk, half, _East);
        AddRoad(_Chunk, _Edge);
        SceneryBuilder.AddWoods(_Chunk, WOODS_PER_CHUNK, half - 20f, place =>
            !IsFlightStrip(place) && MathF.Abs(place.X - ROAD_X) > 8f && place.X < _East - 8f && IsInside(place, half));
        // Either side of the runway's line, which stays short grass so the runway is never hidden.
        var tuftsWidth = FLIGHT_STRIP_HALF_WIDTH - RUNWAY_CLEARANCE;
        var tuftsCentre = RUNWAY_CLEARANCE + (tuftsWidth / 2f);
        GrassPatchBuilder.Add(_Chunk, new Vector2(tuftsWidth, _Edge), new Vector3(-tuftsCentre, 0f, 0f), new Vector3(tuftsCentre, 0f, 0f));
    }

    // A checker of fields either side of the flight strip gives the speed something to read against.
    private static void AddFields(Transform _Chunk, float _Half, float _East)
    {
        var fields = new MeshBuilder();
        var dryFields = new MeshBuilder();
        var depth = (2f * _Half / FIELD_ROWS) - FIELD_GAP;
        var fieldStart = FLIGHT_STRIP_HALF_WIDTH + FIELD_GAP;
        var westWidth = -ROAD_X - (ROAD_WIDTH / 2f) - fieldStart - FIELD_GAP;
        for (var row = 0; row < FIELD_ROWS; row++)
        {
            var z = -_Half + ((row + 0.5f) * 2f * _Half / FIELD_ROWS);
            for (var side = -1; side <= 1; side += 2)
            {
                // West of the strip the fields stop short of the road; east they alternate wide and narrow, so the
                // pattern does not read as a grid.
                var width = side < 0 ? westWidth : row % 2 == 0 ? 40f : 28f;
                var centre = new Vector3(side * (fieldStart + (width / 2f)), 0f, z);
                if (centre.X + (width / 2f) > _East)
                {
                    continue;
                }
                var checker = (row + (side > 0 ? 1 : 0)) % 2 == 0;
                (checker ? fields : dryFields).Add(Mesh.Plane, centre, Quaternion.Identity, new Vector3(width, 1f, depth), Color.White);
            }
        }
        ZoningThemes.Tag(PlaceAt(SceneryBuilder.AddMesh(_Chunk, "Fields", fields), -0.01f), ZoningThemes.FIELD);
        ZoningThemes.Tag(PlaceAt(SceneryBuilder.AddMesh(_Chunk, "DryFields", dryFields), -0.01f), ZoningThemes.DRY_FIELD);
    }

    // The road runs the chunk's length and its marks divide it evenly, so chunk meets chunk without a seam.
    private static void AddRoad(Transform _Chunk, float _Edge)
    {
        var road = new MeshBuilder();
        road.Add(Mesh.Plane, new Vector3(ROAD_X, 0.01f, 0f), Quaternion.Identity, new Vector3(ROAD_WIDTH, 1f, _Edge), s_Road);
        var marks = (int)(_Edge / ROAD_MARK_SPACING);
        for (var mark = 0; mark < marks; mark++)
        {
            var z = (-_Edge / 2f) + ((mark + 0.5f) * ROAD_MARK_SPACING);
            road.Add(Mesh.Plane, new Vector3(ROAD_X, 0.02f, z), Quaternion.Identity, new Vector3(0.5f, 1f, 6f), s_Marking);
        }
        SceneryBuilder.AddMesh(_Chunk, "Road", road).SharedMaterial = s_Painted;
    }

    // What the aircraft's probes see of the ground, well past the play area. A trigger, so falling rubble and the
    // vehicles on the ground never collide with it.
    private static void AddGroundCollider(Transform _Terrain, float _Edge)
    {
        var ground = new GameObject("GroundCollider", _Terrain) { Layer = GameLayers.GROUND };
        var box = ground.AddComponent<BoxCollider>();
        box.IsTrigger = true;
        box.Size = new Vector3(_Edge * Repeater.GRID_SIZE, GROUND_DEPTH, _Edge * Repeater.GRID_SIZE);
        box.Center = new Vector3(0f, -PROBE_FLOOR_DEPTH - (GROUND_DEPTH / 2f), 0f);
    }

    /// <summary>Half the width of the meadow strip the flight starts down: no fields or trees, grass only.</summary>
    public const float FLIGHT_STRIP_HALF_WIDTH = 28f;

    private const float RUNWAY_CLEARANCE = 8f;

    private static bool IsFlightStrip(Vector2 _Place) => MathF.Abs(_Place.X) < FLIGHT_STRIP_HALF_WIDTH + 4f;

    // Trees keep clear of the chunk's edges, so none is cut by the next chunk.
    private static bool IsInside(Vector2 _Place, float _Half) =>
        MathF.Abs(_Place.X) < _Half - EDGE_MARGIN && MathF.Abs(_Place.Y) < _Half - EDGE_MARGIN;

    private static void AddSea(Transform _Chunk, Vector3 _Position, Vector2 _Size)
    {
        var sea = AddPlane(_Chunk, "Sea", _Position, _Size, s_Sea).GameObject.AddComponent<PlatformSpecificRenderer>();
        sea.m_AndroidMaterial = s_Sea;
        sea.m_iOSMaterial = s_Sea;
        sea.m_DesktopMaterial = s_DesktopSea;
    }

    private static MeshRenderer PlaceAt(MeshRenderer _Renderer, float _Height)
    {
        _Renderer.Transform.LocalPosition = new Vector3(0f, _Height, 0f);
        return _Renderer;
    }

    /// <summary>Ground the seasons restyle: it starts in the meadow's look for its ID.</summary>
    private static void AddThemed(Transform _Parent, string _Name, Vector3 _Position, Vector2 _Size, string _ZoningID) =>
        ZoningThemes.Tag(AddPlane(_Parent, _Name, _Position, _Size, null), _ZoningID);

    private static MeshRenderer AddPlane(Transform _Parent, string _Name, Vector3 _Position, Vector2 _Size, Material? _Material)
    {
        var renderer = new GameObject(_Name, _Parent).AddComponent<MeshRenderer>();
        renderer.Mesh = Mesh.Plane;
        renderer.SharedMaterial = _Material;
        renderer.Transform.LocalPosition = _Position;
        renderer.Transform.LocalScale = new Vector3(_Size.X, 1f, _Size.Y);
        return renderer;
    }
}
