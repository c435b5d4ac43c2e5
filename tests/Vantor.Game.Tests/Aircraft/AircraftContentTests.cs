/*
 * Checks the shipped aircraft as the game builds them: their wiring, shape, flight, damage and
 * controls. Most tests copy a template from the content roster, call FlyImmediately to start it in
 * the air, then run many frames and look at the extremes or the final state. Others inspect the
 * generated meshes, the player controls and the hangar display without a long flight.
 */
using System.Numerics;
using Vantor.Content;
using Vantor.Engine;
using Vantor.Game.Tests.Fixtures;

namespace Vantor.Game.Tests.PlayerAircraft;

public sealed class AircraftContentTests : AircraftTestBase
{
    [Fact]
    public void Every_roster_aircraft_copies_into_a_complete_player_aircraft_with_its_own_identifier()
    {
        var roster = ContentRoster.Create();

        Assert.Equal(roster.Length, roster.Select(a => a.ID).Distinct().Count());
        foreach (var template in roster)
        {
            var aircraft = EngineObject.Instantiate(template);
            var movement = aircraft.Movement!;
            Assert.Equal(PlayerAircraftBuilder.PLAYER_TAG, aircraft.GameObject.Tag);
            Assert.NotNull(movement.m_ControlAircraftSpeedSettings);
            Assert.NotNull(movement.m_DecelerateOnTurnAircraftSpeedSettings);
            Assert.NotNull(movement.m_DecelerateOnInputAircraftSpeedSettings);
            // The copy's movement must point to the barrel roll on the copy, not to the one on the
            // template.
            Assert.Same(aircraft.GetComponent<AircraftBarrelRoll>(), movement.m_BarrelRollMovement);
            Assert.Equal(2, aircraft.m_Visual!.m_TrailRenderers!.Length);
            Assert.False(aircraft.m_Visual.m_DestructionVisuals!.GameObject.ActiveSelf);
            // The ground offset must equal the wheel depth used by the model, or a parked aircraft
            // would sink or hover.
            Assert.Equal(AircraftModelBuilder.WheelDepth, aircraft.GetOffsetFromGroundPivot(), 4);
            Assert.Equal(aircraft.Health!.MaxHealth, aircraft.Health.CurrentAmount);
        }
    }

    [Fact]
    public void A_roster_aircraft_clears_a_wall_and_is_back_on_its_height_within_seconds_without_a_steep_dive()
    {
        var aircraft = EngineObject.Instantiate(ContentRoster.Create()[0], new Vector3(0f, 15f, 0f), Quaternion.Identity);
        aircraft.Movement!.FlyImmediately(15f);
        var wall = new GameObject("Wall") { Layer = AircraftLayers.OBSTACLE_LAYER };
        // The wall stands across the flight path from z = 55 to 65 and its top is at 30, so flying
        // over it means climbing past 30 from a height of 15.
        wall.Transform.Position = new Vector3(0f, 15f, 60f);
        wall.AddComponent<BoxCollider>().Size = new Vector3(60f, 30f, 10f);
        var highest = 0f;
        var steepestDive = 0f;

        for (var frame = 0; frame < 350; frame++)
        {
            RunFrames();
            highest = MathF.Max(highest, aircraft.Transform.Position.Y);
            // A positive X angle is nose down. The difference from 0 turns a climb of 350 degrees
            // into -10, which the maximum ignores.
            steepestDive = MathF.Max(steepestDive, Mathf.DeltaAngle(0f, aircraft.Transform.EulerAngles.X));
        }

        Assert.True(highest > 30f, $"highest {highest}");
        Assert.True(steepestDive < 35f, $"dive {steepestDive}");
        // Back at the starting height to one decimal after 350 frames.
        Assert.Equal(15f, aircraft.Transform.Position.Y, 1);
    }

    /// <summary>The ground as levels lay it: the probes' floor under the visible ground, on the ground layer.</summary>
    [Theory]
    [InlineData(12f, 12f, 12f, 12f)]
    [InlineData(5f, 5f, 5f, 5f)]
    [InlineData(12f, 0.5f, 2f, 40f)]
    public void The_probes_see_the_ground_and_keep_an_aircraft_sent_into_it_in_the_air(float startHeight, float targetHeight, float lowest, float highest)
    {
        var ground = new GameObject("Ground") { Layer = AircraftLayers.GROUND_LAYER };
        // The box is 1 thick, so the extra 0.5 puts its top exactly at the probe floor depth below
        // zero.
        ground.Transform.Position = new Vector3(0f, -Vantor.Content.Levels.TerrainBuilder.PROBE_FLOOR_DEPTH - 0.5f, 0f);
        var box = ground.AddComponent<BoxCollider>();
        box.Size = new Vector3(1000f, 1f, 1000f);
        box.IsTrigger = true;
        var aircraft = EngineObject.Instantiate(ContentRoster.Create()[0], new Vector3(0f, startHeight, 0f), Quaternion.Identity);
        aircraft.Movement!.FlyImmediately(startHeight);
        // In the third case the aircraft is told to go down to 0.5 but must stay at 2 or above. In
        // the other two the target is the starting height.
        aircraft.Movement.TargetHeight = targetHeight;
        var low = float.MaxValue;
        var high = float.MinValue;

        for (var frame = 0; frame < 400; frame++)
        {
            RunFrames();
            low = MathF.Min(low, aircraft.Transform.Position.Y);
            high = MathF.Max(high, aircraft.Transform.Position.Y);
        }

        // The limits allow 0.01 of slack, so the cases with equal bounds demand level flight for
        // all 400 frames.
        Assert.True(low >= lowest - 0.01f && high <= highest + 0.01f, $"flew between {low} and {high}");
    }

    [Fact]
    public void Enemy_scans_find_the_flying_aircraft_through_its_body_and_its_hitbox_takes_the_damage()
    {
        var aircraft = EngineObject.Instantiate(ContentRoster.Create()[0], new Vector3(0f, 12f, 0f), Quaternion.Identity);
        aircraft.Movement!.FlyImmediately(12f);
        RunFrames(50);
        var found = new Collider[4];

        // The buffer has room for four, so a count of 1 shows that a single collider on the player
        // layer is in range, not that the buffer ran full.
        var count = Physics.OverlapSphereNonAlloc(aircraft.Transform.Position, 2f, found, 1 << AircraftLayers.PLAYER_LAYER);

        Assert.Equal(1, count);
        // Scans reach the movement through the collider's rigidbody, while damage goes through the
        // target component on the collider itself. Both paths have to end at the same aircraft.
        Assert.Same(aircraft.Movement, found[0].AttachedRigidbody!.GetComponent<IMovement>());
        found[0].GetComponent<TargetCollider>()!.ReceiveDamage(30f, null!);
        Assert.Equal(aircraft.Health!.MaxHealth - 30f, aircraft.Health.CurrentAmount);
    }

    [Fact]
    public void Every_airframe_fits_the_size_the_flight_model_probes_with_and_stands_on_its_wheels_nose_forward()
    {
        foreach (var entry in AircraftRoster.Entries)
        {
            var body = AircraftModelBuilder.BuildBodyMesh(entry.Design, entry.Paint);
            // The bounds are refreshed from the vertices before they are measured.
            body.RecalculateBounds();

            var bounds = body.Bounds;
            Assert.True(bounds.Size.X <= AircraftModelBuilder.Size.X + 0.01f && bounds.Size.Y <= AircraftModelBuilder.Size.Y && bounds.Size.Z <= AircraftModelBuilder.Size.Z, $"{entry.Id}: {bounds.Size}");
            // Every airframe shares one hitbox: none may be much smaller than it looks.
            Assert.True(bounds.Size.X > AircraftModelBuilder.Size.X - 1f, $"{entry.Id} spans only {bounds.Size.X}");
            // The tyres are ten-sided: their lowest edge sits a hair above the round tyre's.
            Assert.InRange(bounds.Min.Y, -AircraftModelBuilder.WheelDepth - 0.005f, -AircraftModelBuilder.WheelDepth + 0.015f);
            // The size alone does not tell how far the mesh reaches ahead of its origin, so the
            // forward end on Z is checked separately.
            Assert.True(bounds.Max.Z > 2.5f, $"{entry.Id}: nose at {bounds.Max.Z}");
        }
    }

    [Fact]
    public void A_roster_aircraft_accelerates_to_its_top_speed_at_its_height()
    {
        var aircraft = EngineObject.Instantiate(ContentRoster.Create()[0], new Vector3(0f, 12f, 0f), Quaternion.Identity);
        aircraft.Movement!.FlyImmediately(12f);
        aircraft.StartAccelerating();

        RunFrames(300);

        // Compared without tolerance: the speed has to settle on the maximum, not merely approach
        // it.
        Assert.Equal(aircraft.Movement.CurrentAircraftSpeedSettings!.MaxSpeed, aircraft.Movement.CurrentSpeed);
        Assert.Equal(12f, aircraft.Transform.Position.Y, 3);
        Assert.True(aircraft.Transform.Position.Z > 150f);
    }

    [Fact]
    public void Dragging_the_finger_steers_the_selected_aircraft_and_touching_slows_it()
    {
        var controls = PlayerControlsBuilder.Build(ContentRoster.Create());
        var aircraft = controls.Selector.GetCurrentAircraft()!;
        aircraft.Movement!.FlyImmediately(12f);
        aircraft.StartAccelerating();
        var anchor = new Vector2(540f, 600f);

        // Press, drag and ten waits make twelve steps for twelve frames, so the finger is still
        // down when the checks run.
        Finger.PressAt(anchor).DragTo(anchor + new Vector2(300f, 0f)).Wait(10);
        RunFrames(12);

        Assert.Same(aircraft, controls.Controller.m_Aircraft);
        Assert.False(aircraft.Movement.IsAccelerating);
        // Dragging to the right must give a positive yaw. A left turn would read as a negative
        // difference and fail.
        var yaw = Mathf.DeltaAngle(0f, aircraft.Transform.EulerAngles.Y);
        Assert.True(yaw > 10f, $"yaw {yaw}");

        Finger.Release();
        RunFrames();

        // One frame after the finger lifts, the aircraft speeds up again without another call.
        Assert.True(aircraft.Movement.IsAccelerating);
    }

    [Fact]
    public void A_showroom_entry_shows_the_roster_name_and_swaps_to_its_silhouette_while_locked()
    {
        var roster = ContentRoster.Create();
        var entry = AircraftRoster.Entries[1];

        // The roster entry and the template are paired by index, so both must use the same one.
        var showroom = HangarAircraftBuilder.Build(entry, roster[1], new GameObject("Hangar").Transform);
        // False means locked: the silhouette is switched on and the normal model off.
        showroom.RefreshVisual(false);

        Assert.Equal(entry.DisplayName, showroom.DisplayName);
        Assert.Same(roster[1], showroom.AssociatedAircraft);
        Assert.False(showroom.m_UnlockedVisual!.ActiveSelf);
        Assert.True(showroom.m_LockedVisual!.ActiveSelf);
    }
}
