using System.Numerics;
using Vantor.Content.Vehicles;
using Vantor.Engine;

namespace Vantor.Content.Air;

/// <summary>
/// The player's allies, in blue and white: wingmen that fly beside the player on some levels, and a strike fighter
/// that makes passes over a target of the level. Neither is something to shoot at.
/// </summary>
public static class AllyAircraftTemplates
{
    /// <summary>Allies live on the debris layer: no weapon and no spawner looks at it.</summary>
    public const int ALLY_LAYER = GameLayers.DEBRIS;

    private const float STRIKE_SPEED = 18f;
    private const float STRIKE_TURN_SPEED = 1.2f;
    private const float STRIKE_PASS_DISTANCE = 60f;
    private const float STRIKE_ROLL = 35f;
    private const float STRIKE_ROLL_SPEED = 4f;

    private static readonly Color s_Blue = new(0.15f, 0.4f, 0.85f);
    private static readonly Color s_White = new(0.95f, 0.95f, 0.97f);
    private static readonly Color s_Sky = new(0.55f, 0.8f, 1f);

    public static readonly AircraftPaintScheme Paint = new(s_Blue, s_White, s_Sky, VehiclePalette.Glass);

    /// <summary>A wingman: the player's model in the allies' colours, placed by its squadron.</summary>
    public static Aircraft CreateWingman()
    {
        var root = GameObject.CreateTemplate("Wingman");
        root.Layer = ALLY_LAYER;
        AircraftModelBuilder.Build(root.Transform, AircraftDesigns.Falcon, Paint, new Material("WingmanPaint") { Color = Color.White });
        return root.AddComponent<Aircraft>();
    }

    /// <summary>
    /// A strike fighter flying passes over <paramref name="_Target"/>, placed under <paramref name="_Parent"/> at
    /// <paramref name="_Place"/> (its flight height included).
    /// </summary>
    public static Vehicle AddStrikeFighter(Transform _Parent, Vector3 _Place, DestroyableEntity _Target)
    {
        var root = new GameObject("StrikeFighter", _Parent) { Layer = ALLY_LAYER };
        root.Transform.LocalPosition = _Place;
        var movement = VehicleTemplateBuilder.AddDrive(root, STRIKE_SPEED, STRIKE_TURN_SPEED, _Flies: true);
        movement.m_ObstacleCheckLayers = 0;

        var model = new GameObject("Model", root.Transform);
        AircraftModelBuilder.Build(model.Transform, AircraftDesigns.Falcon, Paint, new Material("StrikeFighterPaint") { Color = Color.White });

        var controller = root.AddComponent<AllyAircraftMovementController>();
        controller.m_Target = _Target;
        controller.m_DistanceFromTarget = STRIKE_PASS_DISTANCE;
        movement.m_VehicleMovementController = controller;

        var vehicle = root.AddComponent<Vehicle>();
        vehicle.m_Movement = movement;
        vehicle.m_ActiveObject = model;
        var lean = model.AddComponent<VehicleVisualController>();
        lean.m_DestroyableEntity = vehicle;
        lean.m_RollAngle = STRIKE_ROLL;
        lean.m_RollLerpSpeed = STRIKE_ROLL_SPEED;
        return vehicle;
    }
}
