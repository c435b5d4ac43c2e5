/*
 * Assembles the battleship boss as a template by filling one BossRig in Build; the mesh methods
 * supply its coloured models and Patrol the boats of the second phase. Nothing here runs the
 * fight: Build hooks height changes and hidden groups of parts to phase events, and those
 * listeners act once the phases start and end. Phase counts, weak points and heights are entered
 * separately and have to agree. Finish comes last, because it copies the phases and weak points
 * collected so far into the boss.
 */
using System.Numerics;
using Vantor.Content.Levels;
using Vantor.Content.Vehicles;
using Vantor.Engine;

namespace Vantor.Content.Bosses;

/// <summary>
/// The sea fortress: an armoured battleship that surfaces from the deep. First its two funnels, then its three gun
/// turrets while patrol boats join it (it rises on its foils), and last its bridge, with the ship settled low and the
/// player brought down to meet it. Bombs hurt it as well as bullets.
/// </summary>
public static class SeaFortressBuilder
{
    /// <summary>Where the fortress waits before it surfaces: deep below anything a spawner must keep clear of.</summary>
    public const float SPAWN_HEIGHT = -60f;

    /// <summary>
    /// Heights of the body, with the water at about y = 0. The hull's main box spans -0.5 to 2.5,
    /// so ON_FOILS lifts its bottom to 1.5, while LOW takes the red band from -0.2..0.3 down to
    /// -1.4..-0.9, out of sight.
    /// </summary>
    private const float AFLOAT = 0f;
    private const float ON_FOILS = 2f;
    private const float LOW = -1.2f;
    private const int LOW_ALTITUDE = 9;

    /// <summary>
    /// The boss's health is the sum of its weak points: 2 x 24 + 3 x 21 + 51 = 162. The coins add
    /// up the same way to 140, as the bridge pays double.
    /// </summary>
    private const float FUNNEL_HEALTH = 24f;
    private const float GUN_HEALTH = 21f;
    private const float BRIDGE_HEALTH = 51f;
    private const int PART_COINS = 20;

    private static readonly Quaternion s_AlongNose = Quat.Euler(90f, 0f, 0f);

    public static Boss Build(VehicleTemplates _Vehicles, DifficultyController? _Difficulty = null)
    {
        var rig = new BossRig("SeaFortress", "IRON LEVIATHAN", _Speed: 14f, _TurnSpeed: 0.3f);
        var hull = HullMesh();
        VehicleTemplateBuilder.AddPart(rig.Body, "Hull", hull, VehicleMaterials.Paint);

        // The order of these calls is the order of the phases. The first argument has to match the
        // number of weak points added for that phase below (2, 3 and 1), since neither is derived
        // from the other.
        var funnels = rig.AddPhase(2, _KeepPosition: false);
        var guns = rig.AddPhase(3, _KeepPosition: true);
        var bridge = rig.AddPhase(1, _KeepPosition: true);

        var funnel = FunnelMesh();
        foreach (var z in (ReadOnlySpan<float>)[-3f, -8.5f])
        {
            // Placed straight on the body instead of in a phase group, so the funnels are there
            // from the start.
            rig.AddWeakPoint(rig.Body, "Funnel", new Vector3(0f, 3f, z), new Vector3(2.6f, 4.6f, 2.6f), funnel, FUNNEL_HEALTH, PART_COINS, true);
        }

        var gunGroup = rig.AddPhaseGroup("Guns", guns);
        var flak = BossGun.Create();
        var housing = GunHousingMesh();
        foreach (var z in (ReadOnlySpan<float>)[11f, 6.5f, -14f])
        {
            // The test on z below compares exactly, which works because z comes from the same
            // literal. Moving the middle housing means changing both, or it gains a flak gun.
            var gun = rig.AddWeakPoint(gunGroup, "GunTurret", new Vector3(0f, 3f, z), new Vector3(3.6f, 1.6f, 3.6f), housing, GUN_HEALTH, PART_COINS, true);
            // The middle housing is the main gun's, aimed at ships: only fore and aft fire at the sky.
            if (z != 6.5f)
            {
                rig.AddTurret(gun, new Vector3(0f, 1.6f, 0f), flak);
            }
        }
        guns.m_Formation = Patrol(rig, _Vehicles);

        var bridgeGroup = rig.AddPhaseGroup("Bridge", bridge);
        rig.AddWeakPoint(bridgeGroup, "Bridge", new Vector3(0f, 3f, 1.5f), new Vector3(5f, 5f, 4f), BridgeMesh(), BRIDGE_HEALTH, PART_COINS * 2, true);

        // Each change starts at the height where the one before ends (-60 to 0, 0 to 2, 2 to
        // -1.2), so the ship does not jump between phases. Only the last passes a target altitude.
        rig.MoveOn(funnels.m_OnPhaseStart, rig.AddHeightChange(SPAWN_HEIGHT, AFLOAT, 5f));
        rig.MoveOn(funnels.m_OnPhaseEnd, rig.AddHeightChange(AFLOAT, ON_FOILS, 2f));
        rig.MoveOn(guns.m_OnPhaseEnd, rig.AddHeightChange(ON_FOILS, LOW, 3f, LOW_ALTITUDE));
        // The wreck's ground lies well under the water: at -9 the top of the superstructure, 4.2
        // above the hull's origin, is down at -4.8 if the hull lies level.
        rig.AddWreck(hull, -9f, 1.5f, 4f, 10f);
        return rig.Finish(_Difficulty);
    }

    /// <summary>Two patrol boats off the fortress's bow, deployed with the guns' phase.</summary>
    private static Formation Patrol(BossRig _Rig, VehicleTemplates _Vehicles)
    {
        var formation = FormationTemplates.Build("Patrol", ELevelType.SEA, [_Vehicles.Boat, _Vehicles.Boat], [new Vector3(-16f, 0f, 18f), new Vector3(16f, 0f, 18f)]);
        // The parent is the boss's root, not its body. The height controller works on the body, so
        // the boats keep their own level while the ship rises or settles.
        formation.Transform.SetParent(_Rig.Boss.Transform, false);
        return formation;
    }

    private static Mesh HullMesh()
    {
        var hull = new MeshBuilder();
        hull.Add(Mesh.Box, new Vector3(0f, 1f, 0f), Quaternion.Identity, new Vector3(10f, 3f, 30f), VehiclePalette.DarkGrey);
        hull.Add(Mesh.Box, new Vector3(0f, 0.05f, 0f), Quaternion.Identity, new Vector3(10.1f, 0.5f, 30.1f), VehiclePalette.Red);
        // The turn lays the cone's axis along z, so the scale's y is its length and its z the
        // height. It reaches from 15 to 20, starting where the hull box ends.
        hull.Add(Mesh.Cone, new Vector3(0f, 1f, 17.5f), s_AlongNose, new Vector3(10f, 5f, 3f), VehiclePalette.DarkGrey);
        hull.Add(Mesh.Box, new Vector3(0f, 2.55f, 0f), Quaternion.Identity, new Vector3(8.6f, 0.1f, 28f), VehiclePalette.DarkTan);
        hull.Add(Mesh.Box, new Vector3(0f, 3.4f, -1f), Quaternion.Identity, new Vector3(6f, 1.6f, 12f), VehiclePalette.DarkGrey);
        hull.Add(Mesh.Box, new Vector3(0f, 2.7f, -16f), Quaternion.Identity, new Vector3(9f, 0.3f, 2f), VehiclePalette.HullWhite);
        return hull.ToMesh("SeaFortressHull");
    }

    private static Mesh FunnelMesh()
    {
        var funnel = new MeshBuilder();
        funnel.Add(Mesh.Cylinder, new Vector3(0f, 2.3f, 0f), Quaternion.Identity, new Vector3(2.4f, 4.6f, 2.4f), VehiclePalette.DarkTan);
        funnel.Add(Mesh.Cylinder, new Vector3(0f, 4.4f, 0f), Quaternion.Identity, new Vector3(2.5f, 0.5f, 2.5f), Color.White);
        return funnel.ToMesh("SeaFortressFunnel");
    }

    private static Mesh GunHousingMesh()
    {
        var housing = new MeshBuilder();
        housing.Add(Mesh.Box, new Vector3(0f, 0.8f, 0f), Quaternion.Identity, new Vector3(3.6f, 1.6f, 3.6f), VehiclePalette.DarkGrey);
        housing.Add(Mesh.Box, new Vector3(0f, 1.62f, 0f), Quaternion.Identity, new Vector3(3f, 0.08f, 3f), Color.White);
        return housing.ToMesh("SeaFortressGunHousing");
    }

    private static Mesh BridgeMesh()
    {
        var bridge = new MeshBuilder();
        bridge.Add(Mesh.Box, new Vector3(0f, 2f, 0f), Quaternion.Identity, new Vector3(5f, 4f, 4f), VehiclePalette.HullWhite);
        bridge.Add(Mesh.Box, new Vector3(0f, 3.4f, 1.9f), Quaternion.Identity, new Vector3(4.4f, 0.8f, 0.3f), VehiclePalette.Glass);
        bridge.Add(Mesh.Cylinder, new Vector3(0f, 4.6f, 0f), Quaternion.Identity, new Vector3(0.4f, 1.4f, 0.4f), VehiclePalette.DarkGrey);
        return bridge.ToMesh("SeaFortressBridge");
    }
}
