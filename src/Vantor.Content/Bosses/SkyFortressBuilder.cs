/*
 * Creates the flying-wing boss template: Build collects phases, weak points, an escort and a wreck
 * in a BossRig and returns the Boss that Finish seals. Paired parts come from loops over side, -1
 * and 1, which mirrors their places and angles about the centre line. In play, phase events drive
 * the rest: a phase start shows its group of parts, and a start or end sets off a height change.
 * Turrets have to be mounted before Finish, which hands the vehicle's turrets to the difficulty
 * scaler.
 */
using System.Numerics;
using Vantor.Content.Air;
using Vantor.Content.Levels;
using Vantor.Content.Vehicles;
using Vantor.Engine;

namespace Vantor.Content.Bosses;

/// <summary>
/// The sky fortress: a huge flying wing that comes down out of the clouds. First its two wingtip engines, then its two
/// gun turrets while an escort of jets joins in (it climbs and takes the player up with it), and last its bridge, low
/// over the ground.
/// </summary>
public static class SkyFortressBuilder
{
    /// <summary>Where the fortress waits before it comes down: far above anything a spawner must keep clear of.</summary>
    public const float SPAWN_HEIGHT = 75f;

    /// <summary>
    /// Heights of the body itself. The two altitudes below are a separate scale, passed along with
    /// a height change as its target altitude.
    /// </summary>
    private const float LOW = 6f;
    private const float HIGH = 12f;
    private const float LAST = 5f;
    private const int HIGH_ALTITUDE = 20;
    /// <summary>
    /// Follows the levels' cruise altitude when that is retuned; the cast drops any fraction, as a
    /// height change takes a whole number.
    /// </summary>
    private const int LAST_ALTITUDE = (int)LevelRecipe.CRUISE_ALTITUDE;

    /// <summary>
    /// Summed over the weak points this gives the boss 2 x 18 + 2 x 20 + 40 = 116 health, and 120
    /// coins with the bridge paying double.
    /// </summary>
    private const float ENGINE_HEALTH = 18f;
    private const float TURRET_HEALTH = 20f;
    private const float BRIDGE_HEALTH = 40f;
    private const int PART_COINS = 20;

    private static readonly Quaternion s_AlongNose = Quat.Euler(90f, 0f, 0f);

    /// <summary>
    /// Without a difficulty controller no scaler is added, and the template keeps the health and
    /// turret values set here.
    /// </summary>
    public static Boss Build(EnemyAircraftTemplates _Aircraft, DifficultyController? _Difficulty = null)
    {
        var rig = new BossRig("SkyFortress", "SKY FORTRESS", _Speed: 20f, _TurnSpeed: 0.35f);
        var hull = HullMesh();
        VehicleTemplateBuilder.AddPart(rig.Body, "Hull", hull, VehicleMaterials.Paint);

        var engines = rig.AddPhase(2, _KeepPosition: false);
        var turrets = rig.AddPhase(2, _KeepPosition: true);
        var bridge = rig.AddPhase(1, _KeepPosition: true);

        var engineMesh = EngineMesh();
        foreach (var side in (ReadOnlySpan<float>)[-1f, 1f])
        {
            // The pod is 2.6 wide, so at 15 it covers 13.7 to 16.3 and wraps the wing's end. The
            // final false turns bomb detection off for the part, as for the fortress's other weak
            // points.
            rig.AddWeakPoint(rig.Body, "Engine", new Vector3(side * 15f, 0.4f, 0.5f), new Vector3(2.6f, 2.6f, 4.6f), engineMesh, ENGINE_HEALTH, PART_COINS, false);
        }

        var turretGroup = rig.AddPhaseGroup("Turrets", turrets);
        var flak = BossGun.Create();
        var housing = HousingMesh();
        foreach (var side in (ReadOnlySpan<float>)[-1f, 1f])
        {
            var turret = rig.AddWeakPoint(turretGroup, "GunTurret", new Vector3(side * 7.5f, 2.4f, -1f), new Vector3(3.2f, 1.6f, 3.2f), housing, TURRET_HEALTH, PART_COINS, false);
            // The gun stands on the roof of its housing, which is 1.6 high. Both turrets share one
            // weapon data object, so a change to it reaches both.
            rig.AddTurret(turret, new Vector3(0f, 1.6f, 0f), flak);
        }
        turrets.m_Formation = Escort(rig, _Aircraft);

        var bridgeGroup = rig.AddPhaseGroup("Bridge", bridge);
        rig.AddWeakPoint(bridgeGroup, "Bridge", new Vector3(0f, 3f, 3f), new Vector3(4f, 2.6f, 5f), BridgeMesh(), BRIDGE_HEALTH, PART_COINS * 2, false);

        // AddHeightChange runs first and returns the index (0, 1, then 2) that the listener keeps.
        // Each start equals the previous end, so a new height must be changed in both places;
        // sharing the constants does that.
        rig.MoveOn(engines.m_OnPhaseStart, rig.AddHeightChange(SPAWN_HEIGHT, LOW, 5f));
        rig.MoveOn(engines.m_OnPhaseEnd, rig.AddHeightChange(LOW, HIGH, 3f, HIGH_ALTITUDE));
        rig.MoveOn(turrets.m_OnPhaseEnd, rig.AddHeightChange(HIGH, LAST, 3f, LAST_ALTITUDE));
        // The wreck reuses the hull mesh and comes down to height 0, with a stronger pull and a
        // faster tumble than a sinking ship's.
        rig.AddWreck(hull, 0f, 5f, 25f, 10f);
        return rig.Finish(_Difficulty);
    }

    /// <summary>Two jets off the fortress's wingtips, deployed with the turrets' phase.</summary>
    private static Formation Escort(BossRig _Rig, EnemyAircraftTemplates _Aircraft)
    {
        var formation = FormationTemplates.Build("Escort", ELevelType.AIR, [_Aircraft.Jet, _Aircraft.Jet], [new Vector3(-22f, 2f, 10f), new Vector3(22f, 2f, 10f)]);
        // The jets hang on the boss's root, so their offsets do not follow the body's climb from 6
        // to 12.
        formation.Transform.SetParent(_Rig.Boss.Transform, false);
        return formation;
    }

    private static Mesh HullMesh()
    {
        var hull = new MeshBuilder();
        hull.Add(Mesh.Box, new Vector3(0f, 1.4f, 0f), Quaternion.Identity, new Vector3(6f, 2.8f, 16f), VehiclePalette.DarkGrey);
        hull.Add(Mesh.Cone, new Vector3(0f, 1.4f, 9f), s_AlongNose, new Vector3(5.6f, 3f, 2.8f), VehiclePalette.Red);
        foreach (var side in (ReadOnlySpan<float>)[-1f, 1f])
        {
            hull.Add(Mesh.Box, new Vector3(side * 8.5f, 1.2f, 0f), Quat.Euler(0f, side * -12f, 0f), new Vector3(12f, 0.7f, 8f), VehiclePalette.DarkOlive);
            // The red panel is 0.72 thick against the wing's 0.7, so it stands 0.01 proud above
            // and below; at equal thickness the two surfaces would coincide and flicker.
            hull.Add(Mesh.Box, new Vector3(side * 13.5f, 1.2f, -1.3f), Quat.Euler(0f, side * -12f, 0f), new Vector3(3f, 0.72f, 5f), VehiclePalette.Red);
            hull.Add(Mesh.Cylinder, new Vector3(side * 4.5f, 0.8f, 1.5f), s_AlongNose, new Vector3(1.6f, 5f, 1.6f), VehiclePalette.Tyre);
            hull.Add(Mesh.Box, new Vector3(side * 2.4f, 3.2f, -7f), Quat.Euler(0f, 0f, side * 15f), new Vector3(0.3f, 3f, 2.6f), VehiclePalette.Red);
        }
        return hull.ToMesh("SkyFortressHull");
    }

    private static Mesh EngineMesh()
    {
        var engine = new MeshBuilder();
        engine.Add(Mesh.Cylinder, new Vector3(0f, 1.3f, 0f), s_AlongNose, new Vector3(2.4f, 4.4f, 2.4f), VehiclePalette.DarkGrey);
        // The white disc spans z -2.5 to -2.1 and the casing ends at -2.2, so they overlap and
        // leave no gap at the rear.
        engine.Add(Mesh.Cylinder, new Vector3(0f, 1.3f, -2.3f), s_AlongNose, new Vector3(2f, 0.4f, 2f), Color.White);
        return engine.ToMesh("SkyFortressEngine");
    }

    private static Mesh HousingMesh()
    {
        var housing = new MeshBuilder();
        housing.Add(Mesh.Cylinder, new Vector3(0f, 0.8f, 0f), Quaternion.Identity, new Vector3(3.2f, 1.6f, 3.2f), VehiclePalette.DarkGrey);
        housing.Add(Mesh.Cylinder, new Vector3(0f, 1.55f, 0f), Quaternion.Identity, new Vector3(2.6f, 0.1f, 2.6f), Color.White);
        return housing.ToMesh("FortressTurretHousing");
    }

    private static Mesh BridgeMesh()
    {
        var bridge = new MeshBuilder();
        bridge.Add(Mesh.Sphere, new Vector3(0f, 1.3f, 0f), Quaternion.Identity, new Vector3(4f, 2.6f, 5f), VehiclePalette.Glass);
        bridge.Add(Mesh.Box, new Vector3(0f, 0.3f, 0f), Quaternion.Identity, new Vector3(4.2f, 0.6f, 5.2f), Color.White);
        return bridge.ToMesh("SkyFortressBridge");
    }
}
