/*
 * Assembles a complete player aircraft in code so that tests need no content assets. The
 * constructor wires the components on a template, lets the caller adjust it, and then instantiates
 * the copy that tests fly. The shortcut properties read from that copy, so changing the template
 * afterwards is not the way to alter a running test.
 */
using System.Numerics;
using Vantor.Engine;

namespace Vantor.Game.Tests.PlayerAircraft;

/// <summary>A player aircraft template with flight model, health, gun, fever, visuals and a wreck, and a live copy of it.</summary>
internal sealed class AircraftRig
{
    public const float MaxHealth = 100f;

    public AircraftRig(string id = "Falcon", Action<Aircraft>? configure = null)
    {
        var root = GameObject.CreateTemplate("FalconTemplate");
        var template = root.AddComponent<Aircraft>();
        template.m_ID = id;
        template.m_Movement = root.AddComponent<AircraftMovement>();
        // One profile serves all three control schemes, so the speed range is 20 to 40 whichever
        // scheme a test sets up.
        var profile = FlightRig.Profile(20f, 40f);
        template.m_Movement.m_ControlAircraftSpeedSettings = profile;
        template.m_Movement.m_DecelerateOnInputAircraftSpeedSettings = profile;
        template.m_Movement.m_DecelerateOnTurnAircraftSpeedSettings = profile;
        template.m_Health = root.AddComponent<Health>();
        template.m_Health.m_MaxHealth = MaxHealth;
        template.m_FeverEffect = root.AddComponent<TestFever>();
        template.m_MachineGun = new GameObject("Gun", root.Transform).AddComponent<AircraftMachineGun>();

        var visual = new GameObject("Visual", root.Transform).AddComponent<AircraftVisualController>();
        visual.m_Aircraft = template;
        visual.m_AircraftHealth = template.m_Health;
        visual.m_TrailRenderers = [new GameObject("Trail", visual.Transform).AddComponent<TrailRenderer>()];
        // The wreck hangs below the visual as the source for the destruction visuals; the one
        // shown after death is reached through InstantiatedDestructionVisuals.
        visual.m_DestructionVisuals = new GameObject("Wreck", visual.Transform).Transform;
        template.m_Visual = visual;

        // Has to run before Instantiate, so that parts added here, such as a bomb dropper, are
        // present in the live copy.
        configure?.Invoke(template);
        Template = template;
        Aircraft = EngineObject.Instantiate(template, new Vector3(0f, 5f, 0f), Quaternion.Identity);
    }

    public Aircraft Template { get; }

    public Aircraft Aircraft { get; }

    public AircraftMovement Movement => Aircraft.Movement!;

    public Health Health => Aircraft.Health!;

    /// <summary>
    /// The cast holds because the constructor installs a TestFever; a configure callback that swaps
    /// in another effect would make this throw.
    /// </summary>
    public TestFever Fever => (TestFever)Aircraft.FeverEffect!;

    public AircraftVisualController Visual => Aircraft.m_Visual!;

    public TrailRenderer Trail => Visual.m_TrailRenderers![0];
}
