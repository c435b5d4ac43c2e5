/*
 * Flies an aircraft at height 20 toward box colliders and checks when its probing rays make it
 * climb. CreateProbingAircraft sets the rays, CreateWall places the obstacle, and
 * HighestHeightOver steps the frames and returns the peak height that most assertions read.
 */
using System.Numerics;
using Vantor.Engine;

namespace Vantor.Game.Tests.PlayerAircraft;

public sealed class ObstacleAvoidanceTests : AircraftTestBase
{
    private const float Height = 20f;
    private const int ObstacleLayer = 10;

    private static AircraftMovement CreateProbingAircraft() =>
        FlightRig.CreateFlying(FlightRig.Profile(20f, 20f), Height, m =>
        {
            m.m_FrontRayDistance = 40f;
            m.m_BelowRayDistance = 18f;
            m.m_BelowRayAngle = 35f;
            m.m_RadiusMargin = 0.5f;
            // Only the obstacle layer's bit is set, so a wall on layer 3 goes unseen.
            m.m_RaysLayerMask = 1 << ObstacleLayer;
        });

    /// <summary>A wall across the flight path from the ground up to <paramref name="top"/>.</summary>
    private static BoxCollider CreateWall(float top, float z = 30f, int layer = ObstacleLayer)
    {
        var wall = new GameObject("Wall") { Layer = layer };
        // Centring at half the height rests the wall on the ground: a top of 35 gives a centre of
        // 17.5.
        wall.Transform.Position = new Vector3(0f, top * 0.5f, z);
        var box = wall.AddComponent<BoxCollider>();
        box.Size = new Vector3(60f, top, 4f);
        return box;
    }

    private static float HighestHeightOver(AircraftMovement movement, int frames)
    {
        // Starting from the current height means a flight that never climbs returns exactly that
        // height.
        var highest = movement.Transform.Position.Y;
        for (var i = 0; i < frames; i++)
        {
            RunFrames();
            highest = MathF.Max(highest, movement.Transform.Position.Y);
        }
        return highest;
    }

    [Fact]
    public void A_wall_ahead_makes_the_aircraft_climb_and_it_sinks_back_to_its_height_once_past()
    {
        var movement = CreateProbingAircraft();
        CreateWall(top: 35f);

        var highest = HighestHeightOver(movement, 150);
        RunFrames(300);
        var sinking = movement.Transform.Position.Y;
        RunFrames(100);

        Assert.True(highest > 35f, $"highest {highest}");
        // The descent must be gradual: at least 0.1 lower than 100 frames earlier, yet never below
        // the flight height.
        Assert.InRange(movement.Transform.Position.Y, Height, sinking - 0.1f);
        Assert.True(sinking < highest - 5f, $"sinking {sinking}");
    }

    /// <summary>
    /// Both tops lie below the flight height of 20, so neither wall blocks the path itself; 10 and
    /// 16 bracket the floor above which an obstacle counts.
    /// </summary>
    [Theory]
    [InlineData(10f, false)]
    [InlineData(16f, true)]
    public void Something_below_ahead_counts_only_when_it_rises_above_the_obstacle_floor(float top, bool climbs)
    {
        var movement = CreateProbingAircraft();
        CreateWall(top);

        var highest = HighestHeightOver(movement, 100);

        Assert.Equal(climbs, highest > Height + 0.01f);
    }

    [Fact]
    public void Flying_inside_an_obstacle_makes_the_aircraft_climb()
    {
        var movement = CreateProbingAircraft();
        var block = CreateWall(top: 60f, z: 0f);
        // Stretches the wall to z -100 to 100 and heights 0 to 60, so the aircraft starts inside
        // it.
        block.Size = new Vector3(60f, 60f, 200f);

        var highest = HighestHeightOver(movement, 60);

        Assert.True(highest > Height + 1f, $"highest {highest}");
    }

    [Fact]
    public void Obstacles_on_other_layers_are_not_seen()
    {
        var movement = CreateProbingAircraft();
        CreateWall(top: 35f, layer: 3);

        var highest = HighestHeightOver(movement, 100);

        Assert.Equal(Height, highest);
    }
}
