/*
 * Checks the marker that shows where a bomb would land, and separately how a wreck takes over the
 * velocity of the aircraft. The rig's configure callback builds the dropper, the aim and its spot
 * on the template. Tests then place the aircraft, run a frame and read the spot's state.
 */
using System.Numerics;
using ShootingSystem;
using Vantor.Engine;

namespace Vantor.Game.Tests.PlayerAircraft;

public sealed class AimTests : AircraftTestBase
{
    private const int GroundLayer = 9;
    private static readonly Color s_SpotWhite = new(1f, 1f, 1f, 0.5f);

    /// <summary>
    /// Kept as a field so that a test can allow a drop after the rig is built.
    /// </summary>
    private readonly FixedRequirement m_DropRequirement = new();
    private readonly AircraftRig m_Rig;
    private readonly Aim m_Aim;

    public AimTests()
    {
        m_Rig = new AircraftRig(configure: template =>
        {
            var dropper = new GameObject("BombDropper", template.Transform).AddComponent<Shooter>();
            dropper.m_AutoShoot = false;
            dropper.m_ShootingRequirement = m_DropRequirement;
            template.m_DroppingWeaponShooter = dropper;
            var aim = new GameObject("Aim", template.Transform).AddComponent<Aim>();
            aim.m_Aircraft = template;
            aim.m_ProjectileDropper = dropper;
            // The aim takes a bit mask, so layer 9 becomes 1 << 9. The ground must be on that
            // layer to be found.
            aim.m_SpotProjectLayers = 1 << GroundLayer;
            aim.m_Scale = 0.5f;
            var spot = new GameObject("Spot", aim.Transform).AddComponent<MeshRenderer>();
            spot.SharedMaterial = new Material("Spot") { Color = s_SpotWhite };
            aim.m_Spot = spot;
            template.m_DropAim = aim;
        });
        m_Aim = m_Rig.Aircraft.m_DropAim!;
    }

    private GameObject Spot => m_Aim.m_Spot!.GameObject;

    private static void CreateGround()
    {
        var ground = new GameObject("Ground") { Layer = GroundLayer };
        // The box is 1 thick, so its top lies at height 0. It reaches 250 units each way from the
        // origin.
        ground.Transform.Position = new Vector3(0f, -0.5f, 0f);
        ground.AddComponent<BoxCollider>().Size = new Vector3(500f, 1f, 500f);
    }

    [Fact]
    public void The_spot_hides_while_the_aircraft_is_parked_or_has_no_ground_below()
    {
        CreateGround();
        RunFrames();
        Assert.False(Spot.ActiveSelf);

        // At x = 1000 the aircraft flies but is far past the ground's edge, which leaves missing
        // ground as the cause.
        m_Rig.Aircraft.Teleport(new Vector3(1000f, 10f, 0f), Quaternion.Identity);
        m_Rig.Movement.FlyImmediately(10f);
        RunFrames();
        Assert.False(Spot.ActiveSelf);
    }

    [Theory]
    [InlineData(25f)]
    [InlineData(6f)]
    public void Over_the_ground_the_spot_lies_under_the_dropper_on_the_heading_and_turns_red_when_a_drop_is_possible(float height)
    {
        CreateGround();
        m_Rig.Aircraft.Teleport(new Vector3(0f, height, 0f), Quat.Euler(0f, 30f, 0f));
        m_Rig.Movement.FlyImmediately(height);

        RunFrames();

        var spot = Spot.Transform;
        Assert.True(Spot.ActiveSelf);
        // The spot floats 0.1 above the ground surface. Its place and scale are the same from both
        // tested heights.
        var under = m_Rig.Aircraft.Transform.Position with { Y = 0.1f };
        Assert.True(Vector3.Distance(under, spot.Position) < 1e-3f, $"{spot.Position} is not under {under}");
        Assert.Equal(new Vector3(5f, 1f, 5f), spot.LocalScale);
        Assert.Equal(30f, spot.EulerAngles.Y, 1);
        // The angle difference turns a reading such as 359.99 into -0.01, so a wrap does not fail
        // the check.
        Assert.Equal(0f, Mathf.DeltaAngle(0f, spot.EulerAngles.Z), 1);
        Assert.Equal(s_SpotWhite, m_Aim.m_Spot!.SharedMaterial!.Color);

        m_DropRequirement.Met = true;
        RunFrames();

        Assert.Equal(m_Aim.m_DropColor, m_Aim.m_Spot.SharedMaterial.Color);
    }

    [Fact]
    public void Switching_on_a_body_hands_it_the_velocity_of_its_target()
    {
        var target = new GameObject("Aircraft").AddComponent<Rigidbody>();
        target.IsKinematic = true;
        target.Velocity = new Vector3(0f, 0f, 30f);
        var wreckObject = new GameObject("Wreck");
        // Kept inactive until both references are set, because the velocity is handed over on
        // activation. The check follows at once, without running a frame.
        wreckObject.SetActive(false);
        var inherit = wreckObject.AddComponent<InheritVelocity>();
        inherit.m_Target = target;
        inherit.m_RB = wreckObject.AddComponent<Rigidbody>();

        wreckObject.SetActive(true);

        Assert.Equal(target.Velocity, inherit.m_RB.Velocity);
    }
}
