/*
 * Assembles the power-up crate and the spawner that drops it. BuildSpawner fills a PowerUpSpawner
 * with tuning values and one container template from CreateContainer, which joins health, a
 * trigger, the visual and an opening burst. SupplyDropBuilder uses CreateContainer and BuildVisual
 * too, so changes to either also alter the supply drops.
 */
using System.Numerics;
using Vantor.Content.Vehicles;
using Vantor.Engine;

namespace Vantor.Content;

/// <summary>
/// The power-up layer of the game scene: a glowing crate under a small canopy that drifts down ahead of the aircraft
/// now and then after a kill; flying through it or shooting it speeds the machine gun up.
/// </summary>
public static class PowerUpContent
{
    public const string FIRE_RATE_NAME = "FIRE RATE UP";

    /// <summary>
    /// Public because the supply drop passes the same name and step, which keeps both kinds of
    /// crate worth the same.
    /// </summary>
    public const float FIRE_RATE_STEP = 1f;
    private const float CONTAINER_RADIUS = 2.6f;
    private const float DROP_SPEED = 2.5f;
    private const float HEIGHT_OFFSET = 4f;
    private const float SPAWN_DISTANCE = 90f;
    private const float SPAWN_WIDTH = 16f;
    private const float MIN_INTERVAL = 12f;

    /// <summary>The crate's paint, which anything carrying a power-up shows too.</summary>
    public static readonly Color CrateColour = new(1f, 0.78f, 0.1f);
    private static readonly Color s_Canopy = new(0.95f, 0.95f, 1f);
    private static readonly Color s_Glow = new(1f, 0.85f, 0.3f, 0.3f);

    public static PowerUpSpawner BuildSpawner(PlayerAircraftSelector _Selector)
    {
        var spawnerObject = new GameObject("PowerUpSpawner");
        // Kept inactive while its fields are filled, so the spawner does not come alive before it
        // has its selector and templates; it is switched on as the last step.
        spawnerObject.SetActive(false);
        var spawner = spawnerObject.AddComponent<PowerUpSpawner>();
        spawner.m_DropSpeed = DROP_SPEED;
        spawner.m_SpawnHeightOffset = HEIGHT_OFFSET;
        spawner.m_SpawnDistance = SPAWN_DISTANCE;
        spawner.m_SpawnWidthRange = SPAWN_WIDTH;
        spawner.m_MinInterval = MIN_INTERVAL;
        spawner.m_EntityLayers = WeaponLayers.TARGET_MASK;
        spawner.m_AicraftSelector = _Selector;
        spawner.m_ContainerTemplates = [CreateContainer(PowerUp.Type.FireRate, FIRE_RATE_NAME, FIRE_RATE_STEP)];
        spawnerObject.SetActive(true);
        return spawner;
    }

    public static PowerUpContainer CreateContainer(PowerUp.Type _Type, string _DisplayName, float _Amount)
    {
        var root = GameObject.CreateTemplate("PowerUpContainer");
        // On the targets' layer, so the machine gun shoots it open as well.
        root.Layer = WeaponLayers.TARGET_LAYER;
        var health = root.AddComponent<Health>();
        // A single point of health, so a hit for 1 damage is enough to open the crate.
        health.m_MaxHealth = 1f;
        var trigger = root.AddComponent<SphereCollider>();
        trigger.Radius = CONTAINER_RADIUS;
        trigger.IsTrigger = true;
        // Links the trigger to the health above, so both must already be on the root.
        root.AddComponent<TargetCollider>().m_Health = health;

        var visual = BuildVisual(root.Transform);
        var container = root.AddComponent<PowerUpContainer>();
        container.m_Health = health;
        container.m_PowerUp = new PowerUp { m_Type = _Type, m_DisplayName = _DisplayName, m_Amount = _Amount };
        container.m_Visual = visual;
        // The crate model fills both roles, while the burst is a separate child that starts
        // switched off.
        container.m_ActiveObject = visual;
        container.m_DestructionObject = BuildBurst(root.Transform);
        // Longer than the burst needs: its sparks all leave at time 0 and live at most 0.6, so
        // they are gone before a delay of 1 runs out.
        container.m_DisableDelay = 1f;
        container.m_BombDetection = false;
        // Reused from its pool: whole again each time it is switched on.
        container.m_RegenerateWhenEnabled = true;
        return container;
    }

    /// <summary>The glowing crate under its canopy, with its shroud lines.</summary>
    public static GameObject BuildVisual(Transform _Parent)
    {
        var visual = new GameObject("Visual", _Parent);
        var mesh = new MeshBuilder();
        mesh.Add(Mesh.Box, Vector3.Zero, Quaternion.Identity, new Vector3(1.8f, 1.8f, 1.8f), CrateColour);
        // Slightly wider than the 1.8 crate, so the red band stands out 0.05 on each side instead
        // of sharing its faces.
        mesh.Add(Mesh.Box, new Vector3(0f, 0f, 0f), Quaternion.Identity, new Vector3(1.9f, 0.25f, 1.9f), VehiclePalette.Red);
        mesh.Add(Mesh.Sphere, new Vector3(0f, 3.2f, 0f), Quaternion.Identity, new Vector3(3.4f, 1.4f, 3.4f), s_Canopy);
        foreach (var corner in (ReadOnlySpan<float>)[-0.8f, 0.8f])
        {
            // The tilt follows the side: 0.8 gives -16 degrees and -0.8 gives 16, so both lines
            // lean outwards from the crate up to the canopy.
            mesh.Add(Mesh.Box, new Vector3(corner, 1.7f, 0f), Quat.Euler(0f, 0f, corner * -20f), new Vector3(0.05f, 2.4f, 0.05f), VehiclePalette.DarkGrey);
        }
        var body = new GameObject("Crate", visual.Transform).AddComponent<MeshRenderer>();
        body.Mesh = mesh.ToMesh("PowerUpCrate");
        body.SharedMaterial = new Material("PowerUpCrate") { Color = Color.White, EmissionColor = new Color(0.35f, 0.28f, 0.05f) };
        var glow = new GameObject("Glow", visual.Transform).AddComponent<MeshRenderer>();
        glow.Mesh = Mesh.Sphere;
        glow.SharedMaterial = new Material("PowerUpGlow") { Color = s_Glow, EmissionColor = s_Glow with { A = 1f }, Transparent = true };
        glow.CastShadows = false;
        // Twice the trigger's radius, 5.2 across, so the glow follows the catching distance when
        // CONTAINER_RADIUS changes.
        glow.Transform.LocalScale = new Vector3(CONTAINER_RADIUS * 2f, CONTAINER_RADIUS * 2f, CONTAINER_RADIUS * 2f);
        return visual;
    }

    private static GameObject BuildBurst(Transform _Parent)
    {
        var burstObject = new GameObject("Unlocked", _Parent);
        var sparks = burstObject.AddComponent<ParticleSystem>();
        sparks.Looping = false;
        sparks.Duration = 0.4f;
        // No steady stream: the 24 sparks come from the single burst at time 0.
        sparks.RateOverTime = 0f;
        // Works together with the inactive start below: switching the object on is what sets the
        // sparks off, so no separate play call is needed.
        sparks.PlayOnAwake = true;
        sparks.Bursts = [new ParticleBurst(0f, 24)];
        sparks.StartLifetime = new MinMaxFloat(0.3f, 0.6f);
        sparks.StartSpeed = new MinMaxFloat(6f, 14f);
        sparks.StartSize = new MinMaxFloat(0.4f, 0.8f);
        sparks.StartColor = new MinMaxColor(CrateColour, Color.White);
        sparks.Shape = new ParticleShape(ParticleShapeType.Sphere, 0.5f, 0f);
        // In world space, so sparks already released do not move along with the container.
        sparks.SimulationSpace = ParticleSimulationSpace.World;
        burstObject.SetActive(false);
        return burstObject;
    }
}
