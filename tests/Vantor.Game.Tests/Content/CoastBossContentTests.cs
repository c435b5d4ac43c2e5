using System.Numerics;
using Vantor.Content.Levels;
using Vantor.Engine;
using WaveSpawnSystem;

namespace Vantor.Game.Tests.Content;

public sealed class CoastBossContentTests : GameTestBase
{
    // Off the shore line: a boat that starts on it drifts onto the beach.
    private const float ShoreClearance = 10f;

    [Fact]
    public void The_sea_fortress_along_a_coast_comes_up_on_the_water_and_so_do_the_escorts_it_launches_beside_it()
    {
        var template = LevelCatalogueAssets.Create().m_LevelPoolsCycle
            .SelectMany(pool => pool.m_LevelWeights)
            .Single(weight => weight.level!.Name == "SeaFortressAlongCoast").level!;
        var level = EngineObject.Instantiate(template);
        GameLoop.RunFrame(GameLoop.DefaultDelta);
        var map = level.GetComponent<TerrainSurfaceMap>()!;
        var spawner = level.GetComponentInChildren<WaveEnemySpawner>(true)!;
        spawner.Init(level, null);
        // The spawner stands over the beach, heading along the shore.
        spawner.Transform.Position = new Vector3(30f, spawner.Transform.Position.Y, 120f);
        spawner.Transform.Rotation = Quaternion.Identity;
        var boss = (Boss)spawner.Spawn((IWaveSpawnable)template.SpawnerController!.WaveSpawner!.m_PossibleSpawnings[0].m_Waves[0].m_SpawnList[0].m_SpawnObject!)!;
        Assert.True(map.IsOn(boss.Transform.Position, TerrainSurface.Water, ShoreClearance), $"the fortress came up at {boss.Transform.Position}");

        // With its funnels down, the next phase launches the patrol boats off its bow.
        foreach (var funnel in boss.GetComponentsInChildren<Health>().Where(health => health.GameObject.Name.StartsWith("Funnel", StringComparison.Ordinal)))
        {
            funnel.ReceiveDamage(funnel.MaxHealth, null);
        }
        // Meanwhile it has sailed in close along the shore.
        var inshore = map.ClosestPointOn(boss.Transform.Position with { X = 30f }, TerrainSurface.Water, 2f);
        boss.Transform.Position = inshore;
        spawner.Transform.Position = inshore;
        GameLoop.RunFrame(GameLoop.DefaultDelta);
        spawner.Spawn(boss);
        GameLoop.RunFrame(GameLoop.DefaultDelta);

        var escorts = EngineObject.FindObjectsOfType<Vehicle>().Where(vehicle => vehicle.Name.StartsWith("Boat", StringComparison.Ordinal)).ToList();
        Assert.NotEmpty(escorts);
        Assert.All(escorts, escort => Assert.True(map.IsOn(escort.Transform.Position, TerrainSurface.Water, ShoreClearance), $"an escort came up at {escort.Transform.Position}"));
    }
}
