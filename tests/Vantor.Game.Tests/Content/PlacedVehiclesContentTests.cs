/*
 * Puts patrols and parked columns into a level template, copies it into play and checks how the
 * vehicles drive and when their weapons are enabled. The patrol is followed frame by frame without
 * a game rule. The other two tests create a rule scene before the copy is made, then change its
 * phase and watch the vehicles respond.
 */
using System.Numerics;
using GameArchitecture;
using Vantor.Content.Levels.Pools;
using Vantor.Content.Vehicles;
using Vantor.Engine;
using Vantor.Game.Tests.Fixtures;

namespace Vantor.Game.Tests.Content;

/// <summary>The vehicles a level places itself, copied into play as the loader copies a level.</summary>
public sealed class PlacedVehiclesContentTests : GameTestBase
{
    private const float LoopRadius = 20f;

    [Fact]
    public void A_patrol_drives_round_its_whole_loop_and_keeps_to_it()
    {
        var holder = GameObject.CreateTemplate("Level");
        PlacedVehicles.AddPatrol(holder.Transform, VehicleTemplates.Create().Tank, new Vector3(30f, 0f, 50f), LoopRadius);
        var level = EngineObject.Instantiate(holder);
        var patrol = level.GetComponentInChildren<Vehicle>()!;
        var centre = new Vector3(30f, 0f, 50f);
        var visited = new HashSet<int>();
        var farthest = 0f;

        // Runs 5400 frames, enough for the patrol to get round. The waypoint index is noted each
        // frame, and the set keeps each index once.
        for (var frame = 0; frame < 60 * 90; frame++)
        {
            GameLoop.RunFrame(GameLoop.DefaultDelta);
            visited.Add(patrol.m_Movement!.PathWaypointIndex);
            farthest = MathF.Max(farthest, Vector3.Distance(VehicleSteering.Horizontal(patrol.Transform.Position), centre));
        }

        Assert.Equal(6, visited.Count);
        // With a radius of 20 the farthest point must lie between 10 and 30 from the centre: the
        // patrol neither sits near the middle nor strays off.
        Assert.InRange(farthest, LoopRadius * 0.5f, LoopRadius * 1.5f);
    }

    [Fact]
    public void A_parked_column_waits_for_play_then_drives_its_road_and_stops()
    {
        var vehicles = VehicleTemplates.Create();
        var holder = GameObject.CreateTemplate("Level");
        var head = new Vector3(-60f, 0f, 40f);
        PlacedVehicles.AddParkedColumn(holder.Transform, head, 0f, 10f, vehicles.Tank, vehicles.Truck);
        var scene = RuleScene.Create();
        var column = EngineObject.Instantiate(holder).GetComponentsInChildren<Vehicle>();
        // Three seconds pass before play starts, so a column that set off too early would be
        // caught by the next check.
        GameLoop.RunSeconds(3f);
        // The limit leaves half a unit over the 10 passed to AddParkedColumn.
        Assert.All(column, vehicle => Assert.True(Vector3.Distance(vehicle.Transform.Position, head) <= 10.5f, $"{vehicle.Name} stood parked"));

        scene.Rule.ChangePhase(GamePhase.GAME);
        GameLoop.RunSeconds(60f);

        var leader = column[0].Transform.Position;
        // The road runs along Z, so progress is the change in Z, from 90 to 105 per cent of the
        // column's drive. A column that never stopped would overshoot, and X may drift by at most
        // 1.
        Assert.InRange(leader.Z - head.Z, PlacedVehicles.COLUMN_DRIVE * 0.9f, PlacedVehicles.COLUMN_DRIVE * 1.05f);
        Assert.Equal(head.X, leader.X, 1f);
    }

    [Fact]
    public void Placed_vehicles_hold_their_fire_on_the_home_screen_and_the_end_screen()
    {
        var vehicles = VehicleTemplates.Create();
        var holder = GameObject.CreateTemplate("Level");
        PlacedVehicles.AddPatrol(holder.Transform, vehicles.FlakTruck, new Vector3(0f, 0f, 60f), LoopRadius);
        PlacedVehicles.AddParkedColumn(holder.Transform, new Vector3(-40f, 0f, 40f), 0f, 10f, vehicles.MissileTruck, vehicles.RocketTruck);
        var scene = RuleScene.Create();
        var weapons = EngineObject.Instantiate(holder).GetComponentsInChildren<WeaponsHeldOutsidePlay>().SelectMany(hold => hold.m_Weapons).ToArray();
        // The count is checked first because Assert.All would pass on an empty array.
        Assert.Equal(3, weapons.Length);
        Assert.All(weapons, weapon => Assert.False(weapon!.Enabled));

        scene.Rule.ChangePhase(GamePhase.GAME);
        // No frame is run after the phase change, so the weapons have to switch within the call
        // itself.
        Assert.All(weapons, weapon => Assert.True(weapon!.Enabled));

        scene.Rule.ChangePhase(GamePhase.SUCCESS);
        Assert.All(weapons, weapon => Assert.False(weapon!.Enabled));
    }
}
