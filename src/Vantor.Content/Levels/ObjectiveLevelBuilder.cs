using System.Numerics;
using Vantor.Content.Screens;
using Vantor.Content.Targets;
using Vantor.Content.Vehicles;
using Vantor.Engine;

namespace Vantor.Content.Levels;

/// <summary>
/// An objectives level: fuel depots to destroy, each an objective of two fuel tanks, and no waves. Without waves
/// nothing lifts the aircraft to its altitude when play starts, so the level starts it in flight.
/// </summary>
public static class ObjectiveLevelBuilder
{
    private const float TANK_HEALTH = 20f;
    private const float DEPOT_HEALTH_BAR_HEIGHT = 9f;
    private const float DEPOT_HEALTH_BAR_WIDTH = 12f;
    private static readonly Vector3 s_TankSize = new(5.5f, 5f, 5.5f);
    // Three straight ahead, then three off to the sides and behind that the player has to turn for.
    private static readonly Vector3[] s_Depots = [new(-30f, 0f, 90f), new(40f, 0f, 140f), new(-10f, 0f, 175f), new(-110f, 0f, 60f), new(120f, 0f, 10f), new(60f, 0f, -90f)];

    public static Level Build(string _Name, Vector2Int _Range)
    {
        var level = LevelTemplateBuilder.CreateRoot(_Name, _Range, TerrainKind.Ground);
        level.m_Runway!.m_StartFlying = true;
        level.GameObject.AddComponent<LevelGoal>().m_Text = $"Destroy {s_Depots.Length} fuel depots";
        foreach (var place in s_Depots)
        {
            var objective = new GameObject("FuelDepot", level.Transform).AddComponent<Objective>();
            objective.Transform.LocalPosition = place;
            objective.m_AttachedEntities = [AddFuelTank(objective.Transform, new Vector3(-3.5f, 0f, 0f)), AddFuelTank(objective.Transform, new Vector3(3.5f, 0f, 0f))];
            WorldHealthBarBuilder.AttachToObjective(objective, DEPOT_HEALTH_BAR_HEIGHT, DEPOT_HEALTH_BAR_WIDTH);
        }
        return level;
    }

    private static DestroyableEntity AddFuelTank(Transform _Depot, Vector3 _Place)
    {
        var root = new GameObject("FuelTank", _Depot) { Layer = VehicleTemplateBuilder.VEHICLE_LAYER };
        root.Transform.LocalPosition = _Place;
        var health = TargetBody.Add(root, s_TankSize, TANK_HEALTH).Health;

        var model = new MeshBuilder();
        model.Add(Mesh.Cylinder, new Vector3(0f, 2.5f, 0f), Quaternion.Identity, new Vector3(5f, 5f, 5f), VehiclePalette.Tan);
        model.Add(Mesh.Cylinder, new Vector3(0f, 5.05f, 0f), Quaternion.Identity, new Vector3(5.1f, 0.1f, 5.1f), VehiclePalette.Red);
        var active = VehicleTemplateBuilder.AddPart(root.Transform, "Model", model.ToMesh("FuelTank"), VehicleMaterials.Paint).GameObject;

        var entity = root.AddComponent<DestroyableEntity>();
        entity.m_Health = health;
        entity.m_ActiveObject = active;
        return entity;
    }
}
