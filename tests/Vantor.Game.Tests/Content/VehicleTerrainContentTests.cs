using GameArchitecture;
using Vantor.Bot;
using Vantor.Engine;
using Vantor.Game.Tests.WholeGame;

namespace Vantor.Game.Tests.Content;

/// <summary>
/// Every level of the campaign's first 120, as each seed draws it: the bot plays those with both land and water while
/// every ground vehicle is checked to stay on land and every boat on water.
/// </summary>
public sealed class VehicleTerrainContentTests : WholeGameTestBase
{
    private const int Levels = 120;

    // Long enough for every wave of a level to have driven around; the whole level is not needed.
    private const float PlaySeconds = 90f;

    private const int CheckEveryFrames = 5;

    // Above the tallest hull: what is higher flies.
    private const float AirborneHeight = 3f;

    private static bool IsShip(string _Name) => _Name.Contains("Boat", StringComparison.Ordinal) || _Name.Contains("SeaFortress", StringComparison.Ordinal);

    [Theory]
    [InlineData(11)]
    [InlineData(29)]
    
    
    public void Land_vehicles_stay_off_the_water_and_boats_off_the_land(int seed)
    {
        var wrong = new List<string>();
        var mixedLevels = 0;
        for (var level = 0; level < Levels; level++)
        {
            using var runner = LaunchAtLevel(level, seed + level);
            Assert.True(BotRunner.RunUntil(() => GameRule.Current is VantorGameRule { CurrentLevel: not null }, 5f), "booted with the level prepared");
            var map = Rule.CurrentLevel!.GetComponent<TerrainSurfaceMap>();
            if (map is null)
            {
                continue;
            }
            mixedLevels++;
            var frames = (int)(PlaySeconds / BotRunner.FrameSeconds);
            for (var frame = 0; frame < frames && Rule.GetCurrentPhase() != GamePhase.SUCCESS && Rule.GetCurrentPhase() != GamePhase.FAILURE; frame++)
            {
                BotRunner.Step();
                if (frame % CheckEveryFrames == 0)
                {
                    CheckVehicles(map, level, wrong);
                }
            }
        }
        Assert.True(mixedLevels > 0, "some levels have land and water");
        Assert.True(wrong.Count == 0, string.Join(Environment.NewLine, wrong));
    }

    private static void CheckVehicles(TerrainSurfaceMap _Map, int _Level, List<string> _Wrong)
    {
        foreach (var movement in EngineObject.FindObjectsOfType<VehicleMovement>())
        {
            var position = movement.Transform.Position;
            // Aircraft fly over both.
            if (position.Y > AirborneHeight)
            {
                continue;
            }
            // Told apart by what they are, not by what their spawner says they drive on.
            var surface = IsShip(movement.Name) ? TerrainSurface.Water : TerrainSurface.Land;
            if (_Map.SurfaceAt(position) != surface && _Wrong.Count < 10)
            {
                _Wrong.Add($"level {_Level + 1}: {movement.Name} at ({position.X:F0}, {position.Z:F0}) is off the {surface}");
            }
        }
    }
}
