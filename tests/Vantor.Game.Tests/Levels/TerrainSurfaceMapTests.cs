/*
 * Checks the surface test and the closest point search of a terrain map with a single shore. The
 * constructor builds the map anew for each case, and both tests give x relative to the level.
 */
using System.Numerics;
using Vantor.Engine;

namespace Vantor.Game.Tests.Levels;

/// <summary>A coast: land everywhere but for the sea east of x = 40, on a level moved away from the origin.</summary>
public sealed class TerrainSurfaceMapTests : GameTestBase
{
    /// <summary>
    /// Off the origin, so that areas read in world space instead of the level's frame would give
    /// wrong answers.
    /// </summary>
    private static readonly Vector3 s_LevelPlace = new(1000f, 0f, -500f);

    private readonly TerrainSurfaceMap m_Map;

    public TerrainSurfaceMapTests()
    {
        var level = new GameObject("Level");
        level.Transform.Position = s_LevelPlace;
        m_Map = level.AddComponent<TerrainSurfaceMap>();
        m_Map.m_OtherSurfaceAreas = [Rect.MinMaxRect(40f, -1000f, 2000f, 1000f)];
    }

    /// <summary>
    /// The shore is at 40. With a clearance of 15, x = 30 is 10 away and fails, while 20 passes.
    /// Any surface ignores the clearance.
    /// </summary>
    [Theory]
    [InlineData(0f, TerrainSurface.Land, 0f, true)]
    [InlineData(0f, TerrainSurface.Water, 0f, false)]
    [InlineData(30f, TerrainSurface.Land, 15f, false)]
    [InlineData(20f, TerrainSurface.Land, 15f, true)]
    [InlineData(50f, TerrainSurface.Water, 15f, false)]
    [InlineData(60f, TerrainSurface.Water, 15f, true)]
    [InlineData(50f, TerrainSurface.Any, 500f, true)]
    public void A_point_is_on_a_surface_only_with_the_clearance_to_the_other(float x, TerrainSurface surface, float clearance, bool expected) =>
        Assert.Equal(expected, m_Map.IsOn(s_LevelPlace + new Vector3(x, 3f, 0f), surface, clearance));

    /// <summary>
    /// From 70, land with clearance ends at 40 - 15 = 25; from 10, water begins at 55. A point
    /// already far enough inside stays put.
    /// </summary>
    [Theory]
    [InlineData(70f, TerrainSurface.Land, 24.99f)]
    [InlineData(10f, TerrainSurface.Water, 55f)]
    [InlineData(-300f, TerrainSurface.Land, -300f)]
    public void The_closest_point_on_a_surface_moves_only_across_the_shore(float x, TerrainSurface surface, float expectedX)
    {
        var point = m_Map.ClosestPointOn(s_LevelPlace + new Vector3(x, 3f, 7f), surface, 15f);

        Assert.Equal(s_LevelPlace.X + expectedX, point.X, 0.02f);
        Assert.Equal(3f, point.Y, 0.001f);
        Assert.Equal(s_LevelPlace.Z + 7f, point.Z, 0.001f);
        // Slightly less than the 15 asked for, to absorb rounding.
        Assert.True(m_Map.IsOn(point, surface, 14.9f));
    }
}
