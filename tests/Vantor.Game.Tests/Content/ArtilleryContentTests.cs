/*
 * Fires the real artillery templates at an aircraft hitbox and checks that they hit, how the
 * cluster rocket splits, and that difficulty scales them. Vehicles are instantiated from
 * ArtilleryTemplates.Create, and the firing tests freeze them in place and let the game loop run
 * until the shots have had time to land. Hits show as health below the maximum.
 */
using System.Numerics;
using ShootingSystem;
using Vantor.Content;
using Vantor.Content.Vehicles;
using Vantor.Engine;
using Vantor.Game.Tests.Fixtures;

namespace Vantor.Game.Tests.Content;

public sealed class ArtilleryContentTests : GameTestBase
{
    /// <summary>
    /// Each name is a property of ArtilleryTemplates that the test looks up by reflection. Using
    /// nameof makes a renamed property fail at compile time instead of as a null during the test.
    /// </summary>
    public static TheoryData<string, float> Kinds => new()
    {
        // Far enough that a shell aimed straight at the aircraft would fall metres short of it.
        { nameof(ArtilleryTemplates.MortarTruck), 60f },
        { nameof(ArtilleryTemplates.GunBoat), 60f },
        { nameof(ArtilleryTemplates.ClusterRocketTruck), 40f },
    };

    [Theory]
    [MemberData(nameof(Kinds))]
    public void Each_artillery_kind_hits_a_small_aircraft_holding_still_at_range(string kind, float range)
    {
        var camera = new GameObject("Main Camera") { Tag = Camera.MainCameraTag }.AddComponent<Camera>();
        camera.Transform.Position = new Vector3(0f, 40f, -50f);
        camera.Transform.LookAt(new Vector3(0f, 10f, 30f));
        var templates = ArtilleryTemplates.Create();
        var template = (Vehicle)typeof(ArtilleryTemplates).GetProperty(kind)!.GetValue(templates)!;
        var vehicle = EngineObject.Instantiate(template, Vector3.Zero, Quaternion.Identity);
        // A frozen vehicle keeps the range at the distance given in the test data.
        vehicle.m_Movement!.Freeze(true);
        var aircraft = AircraftHitbox.At(new Vector3(0f, 12f, range));

        GameLoop.RunSeconds(12f);

        Assert.True(aircraft.CurrentAmount < aircraft.m_MaxHealth, $"the {kind} hit the aircraft {range} m away");
    }

    [Fact]
    public void A_cluster_rocket_bursts_short_of_the_aircraft_into_fragments_that_share_its_damage()
    {
        var rocket = (ClusterGuidedRaycastBullet)ClusterRocketBuilder.CreateWeapon().m_AmmoTemplate!;
        // The expected fragment damage is read from a separately built weapon, not from the
        // truck's own.
        var fragments = rocket.m_SplitShooter!.m_WeaponData!.m_ShootingData!;
        var truck = EngineObject.Instantiate(ArtilleryTemplates.Create().ClusterRocketTruck, Vector3.Zero, Quaternion.Identity);
        truck.m_Movement!.Freeze(true);
        var aircraft = AircraftHitbox.At(new Vector3(0f, 12f, 40f));
        var fragmentsSeen = 0;

        // Stops at the first frame that shows live fragments, or gives up after 600 frames.
        // Looking every frame matters because the fragments may be gone again soon after the
        // burst.
        for (var frame = 0; frame < 600 && fragmentsSeen == 0; frame++)
        {
            GameLoop.RunFrame(GameLoop.DefaultDelta);
            fragmentsSeen = EngineObject.FindObjectsOfType<RaycastBullet>().Count(bullet => bullet.Active && bullet.Name.StartsWith("ClusterFragment", StringComparison.Ordinal));
        }
        // The loop ends at the burst, so the fragments still need time to cover the remaining
        // distance.
        GameLoop.RunSeconds(0.5f);

        Assert.True(fragmentsSeen > 1, "the rocket burst into several fragments");
        // Damage per fragment times the number of fragments must equal the rocket's own damage, so
        // splitting neither adds nor loses any.
        Assert.Equal(ClusterRocketBuilder.ROCKET_DAMAGE, fragments.GetDamage() * fragments.GetShotsCount(), 3);
        Assert.True(aircraft.CurrentAmount < aircraft.m_MaxHealth, "the fragments hit");
    }

    [Fact]
    public void The_difficulty_reaches_the_artillerys_health_and_shells()
    {
        // The two multipliers differ, 1.5 for damage and 2 for health, so mixing them up would
        // make the test fail.
        var difficulty = new DifficultyController
        {
            m_DamageScaler = new DifficultyScaler { m_MinLevelMultiplier = 1.5f },
            m_HealthScaler = new DifficultyScaler { m_MinLevelMultiplier = 2f },
        };
        // The difficulty is passed in when the templates are built, and the values are checked on
        // instances made from them, so the scaling has to survive instantiation.
        var templates = ArtilleryTemplates.Create(difficulty);
        foreach (var (template, stats) in new[] { (templates.MortarTruck, ArtilleryTemplates.MortarTruckStats), (templates.GunBoat, ArtilleryTemplates.GunBoatStats) })
        {
            var vehicle = EngineObject.Instantiate(template, Vector3.Zero, Quaternion.Identity);
            Assert.Equal(MortarWeaponBuilder.DAMAGE_PER_SHELL * 1.5f, vehicle.m_Turrets[0]!.m_Shooter!.Damage, 3);
            Assert.Equal(stats.Health * 2f, vehicle.m_Health!.m_MaxHealth, 3);
        }
    }
}
