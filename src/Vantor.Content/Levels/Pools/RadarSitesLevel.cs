using System.Numerics;
using Vantor.Content.Screens;
using Vantor.Content.Targets;
using Vantor.Content.Vehicles;
using Vantor.Engine;

namespace Vantor.Content.Levels.Pools;

/// <summary>
/// Objectives levels whose sites are drawn anew each time one is played: each of its places gets one of four
/// sites (a radar station, a barracks block, a mortar pit or a supply dump), none twice, each with a flak truck
/// patrolling round it. Without waves the level starts the aircraft in flight.
/// </summary>
public static class RadarSitesLevel
{
    public const int FIRST_LEVEL = 18;
    public const int FORWARD_BASES_LEVEL = 88;

    private const float PATROL_RADIUS = 16f;
    private const float HEALTH_BAR_HEIGHT = 11f;
    private const float HEALTH_BAR_WIDTH = 12f;
    private const float MAST_HEALTH = 125f;
    private const int MAST_COINS = 18;
    private const float DUMP_HEALTH = 80f;
    private const int DUMP_COINS = 12;

    private static readonly Vector3 s_MastSize = new(4f, 9f, 4f);
    private static readonly Vector3 s_DumpSize = new(7f, 3f, 5f);
    private static readonly Vector3[] s_RadarSites = [new(-40f, 0f, 95f), new(45f, 0f, 140f), new(-15f, 0f, 175f), new(-60f, 0f, 150f)];

    // Four sites spread round the whole play area: the player has to fly a circuit.
    private static readonly Vector3[] s_ForwardBases = [new(-70f, 0f, 70f), new(65f, 0f, 90f), new(-50f, 0f, 170f), new(55f, 0f, 175f)];

    public static Level Build(PoolKit _Kit) => Build("RadarSites", FIRST_LEVEL, s_RadarSites, _Kit);

    /// <summary>The same sites, four of them and farther apart.</summary>
    public static Level BuildForwardBases(PoolKit _Kit) => Build("ForwardBases", FORWARD_BASES_LEVEL, s_ForwardBases, _Kit);

    private static Level Build(string _Name, int _FirstLevel, Vector3[] _Sites, PoolKit _Kit)
    {
        var level = LevelTemplateBuilder.CreateRoot(_Name, new Vector2Int(_FirstLevel, -1), TerrainKind.Ground);
        level.m_Runway!.m_StartFlying = true;
        level.GameObject.AddComponent<LevelGoal>().m_Text = $"Destroy {_Sites.Length} enemy sites";
        var spawner = new GameObject("SiteSpawner", level.Transform).AddComponent<ObjectiveSpawner>();
        var locations = new Transform?[_Sites.Length];
        for (var i = 0; i < locations.Length; i++)
        {
            locations[i] = new GameObject("SitePlace", spawner.Transform).Transform;
            locations[i]!.LocalPosition = _Sites[i];
        }
        spawner.m_SpawnLocations = locations;
        var guard = _Kit.GuardTruck;
        spawner.m_ObjectiveContainerTemplates =
        [
            Site("RadarStation", guard, Building("RadarMast", s_MastSize, MAST_HEALTH, MAST_COINS, MastMesh(), new Vector3(-3f, 0f, 0f)), Building(BuildingTemplates.CreateBarracks(), new Vector3(5f, 0f, 0f))),
            Site("BarracksBlock", guard, Building(BuildingTemplates.CreateBarracks(), new Vector3(-4.5f, 0f, 0f)), Building(BuildingTemplates.CreateBarracks(), new Vector3(4.5f, 0f, 0f))),
            Site("MortarPit", guard, Parked(_Kit.Artillery.MortarTruck, new Vector3(-4f, 0f, 0f)), Building("AmmoDump", s_DumpSize, DUMP_HEALTH, DUMP_COINS, null, new Vector3(4f, 0f, 0f))),
            Site("SupplyDump", guard, Building("SupplyStack", s_DumpSize, DUMP_HEALTH, DUMP_COINS, null, new Vector3(-4f, 0f, 2f)), Building("SupplyStack", s_DumpSize, DUMP_HEALTH, DUMP_COINS, null, new Vector3(4f, 0f, -2f))),
        ];
        return level;
    }

    /// <summary>A site template: an objective of <paramref name="_Targets"/>, its health bar, and a guard driving round it.</summary>
    private static ObjectiveContainer Site(string _Name, Vehicle _Guard, params Func<Transform, DestroyableEntity>[] _Targets)
    {
        var container = GameObject.CreateTemplate(_Name).AddComponent<ObjectiveContainer>();
        container.m_BoundingRadius = PATROL_RADIUS + 3f;
        var objective = new GameObject(_Name + "Objective", container.Transform).AddComponent<Objective>();
        var entities = new DestroyableEntity?[_Targets.Length];
        for (var i = 0; i < entities.Length; i++)
        {
            entities[i] = _Targets[i](objective.Transform);
        }
        objective.m_AttachedEntities = entities;
        WorldHealthBarBuilder.AttachToObjective(objective, HEALTH_BAR_HEIGHT, HEALTH_BAR_WIDTH);
        PlacedVehicles.AddPatrol(container.Transform, _Guard, Vector3.Zero, PATROL_RADIUS);
        return container;
    }

    private static Func<Transform, DestroyableEntity> Building(string _Name, Vector3 _Size, float _Health, int _Coins, Mesh? _Model, Vector3 _Place) =>
        Building(BuildingTemplates.Create(_Name, _Size, _Health, _Coins, _Model), _Place);

    private static Func<Transform, DestroyableEntity> Building(Building _Building, Vector3 _Place) => parent =>
    {
        _Building.Transform.SetParent(parent, false);
        _Building.Transform.LocalPosition = _Place;
        return _Building;
    };

    /// <summary>A vehicle standing at the site as one of its targets: with no road to drive, it stays.</summary>
    private static Func<Transform, DestroyableEntity> Parked(Vehicle _Vehicle, Vector3 _Place) => parent =>
        EngineObject.Instantiate(_Vehicle, parent.TransformPoint(_Place), Quaternion.Identity, parent);

    /// <summary>A lattice mast on a hut with a dish on top.</summary>
    private static Mesh MastMesh()
    {
        var mesh = new MeshBuilder();
        mesh.Add(Mesh.Box, new Vector3(0f, 1f, 0f), Quaternion.Identity, new Vector3(4f, 2f, 4f), VehiclePalette.Tan);
        mesh.Add(Mesh.Box, new Vector3(0f, 5f, 0f), Quaternion.Identity, new Vector3(0.6f, 6f, 0.6f), VehiclePalette.DarkGrey);
        mesh.Add(Mesh.Cylinder, new Vector3(0f, 8.2f, 0.4f), Quat.Euler(70f, 0f, 0f), new Vector3(3.2f, 0.2f, 3.2f), VehiclePalette.HullWhite);
        mesh.Add(Mesh.Box, new Vector3(0f, 8.9f, 0f), Quaternion.Identity, new Vector3(0.3f, 0.3f, 0.3f), VehiclePalette.Red);
        return mesh.ToMesh("RadarMast");
    }
}
