using System.Numerics;
using Vantor.Content.Targets;
using Vantor.Engine;

namespace Vantor.Content.Vehicles;

/// <summary>
/// A truck carrying a long howitzer raised high: it turns to the aircraft and lobs a heavy shell on a tall arc that
/// comes down where the aircraft will be. The shell is in the air long enough to be seen and steered away from.
/// </summary>
public static class HowitzerTemplate
{
    public static readonly VehicleStats Stats = new("Howitzer", Health: 48f, Speed: 3f, TurnSpeed: 2f, Coins: 18, RollAngle: 5f);

    public const float SHELL_DAMAGE = 16f;
    public const float RANGE = 95f;

    private const float RELOAD_TIME = 4.5f;
    private const float FLIGHT_TIME = 2.6f;
    private const float FIRST_SHOT_DELAY = 2.5f;
    private const int SHELLS_IN_POOL = 4;
    private const float BARREL_LENGTH = 3.4f;
    private const float BARREL_RAISE = -55f;
    private const float PIVOT_HEIGHT = 0.7f;
    private const float BLAST_SIZE = 3.4f;
    private const float SHAKE = 2f;

    /// <param name="_Difficulty">Scales its health and its shells' damage; without it they keep their own.</param>
    public static Vehicle Create(ExplosiveProjectile _Shell, DifficultyController? _Difficulty = null)
    {
        var vehicle = VehicleTemplateBuilder.Build(Stats, FlakTruckModel.Size, FlakTruckModel.Build, _Difficulty);
        var mount = new GameObject("Howitzer", vehicle.m_ActiveObject!.Transform);
        mount.Transform.LocalPosition = FlakTruckModel.TurretMount;
        var rotor = new GameObject("Rotor", mount.Transform).Transform;
        VehicleTemplateBuilder.AddPart(rotor, "Carriage", CarriageMesh(), VehicleMaterials.Paint);
        var pivot = new GameObject("Pivot", rotor).Transform;
        pivot.LocalPosition = new Vector3(0f, PIVOT_HEIGHT, 0f);
        pivot.LocalRotation = Quat.Euler(BARREL_RAISE, 0f, 0f);
        VehicleTemplateBuilder.AddPart(pivot, "Barrel", BarrelMesh(), VehicleMaterials.Paint);
        var muzzle = new GameObject("Muzzle", pivot).Transform;
        muzzle.LocalPosition = new Vector3(0f, 0f, BARREL_LENGTH);

        var launcher = mount.AddComponent<ProjectileLauncher>();
        launcher.m_ProjectileTemplate = _Shell;
        launcher.m_PoolCapacity = SHELLS_IN_POOL;
        launcher.m_Muzzle = muzzle;
        launcher.m_Rotor = rotor;
        launcher.m_Range = RANGE;
        launcher.m_TargetLayers = ProjectileLayers.PLAYER_MASK;
        launcher.m_ReloadTime = RELOAD_TIME;
        launcher.m_FirstShotDelay = FIRST_SHOT_DELAY;
        launcher.m_FlightTime = FLIGHT_TIME;
        launcher.m_Damage = SHELL_DAMAGE;
        launcher.m_DifficultyScaler = vehicle.GetComponent<EnemyDifficultyScaler>();
        MuzzleFlash.AddTo(muzzle, launcher);

        DestructionFeedbackSetup.Attach(vehicle, KillBlast.CreatePool(BLAST_SIZE), FlakTruckModel.Size, SHAKE);
        return vehicle;
    }

    private static Mesh CarriageMesh()
    {
        var mesh = new MeshBuilder();
        mesh.Add(Mesh.Cylinder, new Vector3(0f, 0.15f, 0f), Quaternion.Identity, new Vector3(2f, 0.3f, 2f), VehiclePalette.DarkGrey);
        foreach (var side in (ReadOnlySpan<float>)[-1f, 1f])
        {
            mesh.Add(Mesh.Box, new Vector3(side * 0.55f, 0.6f, 0f), Quaternion.Identity, new Vector3(0.25f, 0.8f, 1.2f), VehiclePalette.DarkTan);
        }
        return mesh.ToMesh("HowitzerCarriage");
    }

    /// <summary>A long tube with a breech block and a red-banded muzzle brake, along +Z.</summary>
    private static Mesh BarrelMesh()
    {
        var alongTube = Quat.Euler(90f, 0f, 0f);
        var mesh = new MeshBuilder();
        mesh.Add(Mesh.Box, new Vector3(0f, 0f, -0.2f), Quaternion.Identity, new Vector3(0.8f, 0.7f, 1f), VehiclePalette.DarkTan);
        mesh.Add(Mesh.Cylinder, new Vector3(0f, 0f, BARREL_LENGTH * 0.5f), alongTube, new Vector3(0.42f, BARREL_LENGTH, 0.42f), VehiclePalette.DarkGrey);
        mesh.Add(Mesh.Cylinder, new Vector3(0f, 0f, BARREL_LENGTH - 0.2f), alongTube, new Vector3(0.6f, 0.4f, 0.6f), VehiclePalette.Red);
        return mesh.ToMesh("HowitzerBarrel");
    }
}
