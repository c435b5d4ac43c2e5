/*
 * The first aircraft of the real content roster is flown over a long target to check its
 * linked-weapons fever. Start positions of tracers are recorded separately for the machine gun and
 * the extra guns, first without the fever and then with it. The gun pods' scale shows whether they
 * are hidden (zero) or shown (one) before, during and after the fever.
 */
using System.Numerics;
using ShootingSystem;
using Vantor.Content;
using Vantor.Engine;
using Vantor.Game.Tests.Fixtures;
using Vantor.Game.Tests.PlayerAircraft;

namespace Vantor.Game.Tests.Fever;

public sealed class WingGunsFeverContentTests : AircraftTestBase
{
    private const float FLIGHT_HEIGHT = 12f;

    [Fact]
    public void The_starter_aircrafts_fever_adds_tracer_streams_of_its_own_beside_the_machine_guns_and_shows_its_gun_pods()
    {
        var aircraft = EngineObject.Instantiate(ContentRoster.Create()[0], new Vector3(0f, FLIGHT_HEIGHT, 0f), Quaternion.Identity);
        aircraft.Movement!.FlyImmediately(FLIGHT_HEIGHT);
        var target = new GameObject("Target") { Layer = WeaponLayers.TARGET_LAYER };
        target.Transform.Position = new Vector3(0f, 1f, 500f);
        // Centred at z 500 and 960 long, the box spans z 20 to 980 at ground level, so there is
        // something to shoot at throughout the flight.
        target.AddComponent<BoxCollider>().Size = new Vector3(8f, 2f, 960f);
        var fever = Assert.IsType<LinkedWeaponsFever>(aircraft.m_FeverEffect);
        var linked = fever.m_LinkedWeapon!;
        // Recording must begin before any frame runs, since only bullets spawned after subscribing
        // are noted.
        var primaryLanes = RecordTracerLanes(aircraft.m_MachineGun!.Shooter, aircraft);
        var extraLanes = RecordTracerLanes(linked.Shooter, aircraft);
        RunFrames(30);
        Assert.NotEmpty(primaryLanes);
        Assert.Empty(extraLanes);
        Assert.All(linked.m_GunsVisualAnim, pod => Assert.Equal(Vector3.Zero, pod.Transform.LocalScale));

        fever.Use();
        RunFrames(30);

        Assert.NotEmpty(extraLanes);
        // Each extra tracer starts well clear of every machine-gun tracer: a stream of its own, not one drawn over theirs.
        var closest = extraLanes.Min(extra => primaryLanes.Min(primary => MathF.Abs(extra - primary)));
        Assert.True(closest > 0.8f, $"extra tracers start {closest} m from the machine gun's");
        // One lane on each side of the aircraft's centre line shows that the streams come from
        // both wings.
        Assert.Contains(extraLanes, lane => lane < 0f);
        Assert.Contains(extraLanes, lane => lane > 0f);
        Assert.All(linked.m_GunsVisualAnim, pod => Assert.Equal(1f, pod.Transform.LocalScale.X, 0.01f));

        // Thirty frames of the fever have already run, so a full duration more ends it with those
        // frames to spare for the pods to shrink.
        RunFrames((int)(fever.m_Duration / FrameTime));
        Assert.All(linked.m_GunsVisualAnim, pod => Assert.Equal(Vector3.Zero, pod.Transform.LocalScale));
    }

    /// <summary>The sideways offset, in the aircraft's frame, at which each tracer the shooter fires starts.</summary>
    private static List<float> RecordTracerLanes(Shooter _Shooter, Aircraft _Aircraft)
    {
        var lanes = new List<float>();
        // Converting to the aircraft's frame removes its own movement, so X is the sideways
        // offset: negative on one side, positive on the other.
        _Shooter.onBulletSpawned += (bullet, _) => lanes.Add(_Aircraft.Transform.InverseTransformPoint(bullet.m_Visual!.Transform.Position).X);
        return lanes;
    }
}
