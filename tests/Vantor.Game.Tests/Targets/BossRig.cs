/*
 * Builds boss templates for tests and acts on the live copies. Template wires weak points into an
 * aggregate health and lays out the phases, and VehicleTemplate adds a vehicle on top of that.
 * Tests adjust the template first, then call Live, and destroy weak points on the live boss rather
 * than on the template.
 */
using Vantor.Engine;
using Vantor.Game.Tests.Fixtures;

namespace Vantor.Game.Tests.Targets;

/// <summary>A boss template whose weak points are plain healths of 10 under it, and whose phases ask for the given counts.</summary>
internal static class BossRig
{
    public const float PartHealth = 10f;

    /// <summary>
    /// The phase counts are not checked against the number of parts: Template(5, 3, 2) gives five
    /// weak points shared by a phase of three and a phase of two.
    /// </summary>
    public static Boss Template(int _Parts, params int[] _PhaseWeakpoints)
    {
        var root = GameObject.CreateTemplate("Boss");
        var aggregate = root.AddComponent<AggregateHealth>();
        aggregate.m_HealthComponentParameters = new HealthComponentParameters[_Parts];
        for (var i = 0; i < _Parts; i++)
        {
            var part = new GameObject($"WeakPoint{i}", root.Transform).AddComponent<Health>();
            part.m_MaxHealth = PartHealth;
            // The part's own maximum and the amount listed in the aggregate use the same constant,
            // which is also what DestroyWeakPoint removes.
            aggregate.m_HealthComponentParameters[i] = new HealthComponentParameters { m_HealthComponent = part, m_Health = PartHealth };
        }
        var boss = root.AddComponent<Boss>();
        boss.m_DisplayName = "Test Boss";
        boss.m_BossHealth = aggregate;
        boss.m_Phases = new Boss.Phase[_PhaseWeakpoints.Length];
        for (var i = 0; i < _PhaseWeakpoints.Length; i++)
        {
            boss.m_Phases[i] = new Boss.Phase { m_Weakpoints = _PhaseWeakpoints[i] };
        }
        return boss;
    }

    /// <summary>A template like <see cref="Template"/> that drives as a vehicle, its aggregate health being the vehicle's.</summary>
    public static Boss VehicleTemplate(int _Parts, params int[] _PhaseWeakpoints)
    {
        var boss = Template(_Parts, _PhaseWeakpoints);
        var vehicle = boss.GameObject.AddComponent<Vehicle>();
        // The vehicle and the boss share one health object, so damage to a weak point counts for
        // both.
        vehicle.m_Health = boss.m_BossHealth;
        vehicle.m_Movement = boss.GameObject.AddComponent<VehicleMovement>();
        // Keeps the destroyed vehicle from being disabled.
        vehicle.m_DisableAfterDestruction = false;
        boss.m_Vehicle = vehicle;
        boss.m_DisableMissileTargetingOnVehicle = true;
        return boss;
    }

    /// <summary>
    /// The index is the part's creation order in Template. The damage equals a part's full health,
    /// so one call empties an untouched weak point.
    /// </summary>
    public static void DestroyWeakPoint(Boss _Boss, int _Index) =>
        _Boss.m_BossHealth!.m_HealthComponentParameters[_Index].m_HealthComponent!.ModifyHealth(-PartHealth);

    public static Boss Live(Boss _Template) => EngineObject.Instantiate(_Template);
}
