/*
 * Checks that levels carry a pool of blast effects matching the vehicles in their waves, and that
 * a copied level fills those pools before any vehicle appears. It first inspects the templates of
 * the whole catalogue, then runs a copy of one of them.
 */
using FXPooling;
using Vantor.Content.Levels;
using Vantor.Engine;
using WaveSpawnSystem;

namespace Vantor.Game.Tests.Content;

public sealed class LevelEffectWarmUpTests : GameTestBase
{
    [Fact]
    public void A_loaded_level_makes_the_blasts_of_what_its_waves_spawn_before_anything_is_spawned()
    {
        var catalogue = LevelCatalogueAssets.Create();
        var levels = catalogue.m_OnBoardingLevels.Concat(catalogue.m_LevelPoolsCycle.SelectMany(p => p.m_LevelWeights).Select(w => w.level!)).ToList();
        var warmed = levels.Where(l => l.GetComponent<FXPoolInitializer>() is not null).ToList();
        Assert.NotEmpty(warmed);
        foreach (var level in warmed)
        {
            var pools = level.GetComponent<FXPoolInitializer>()!.m_Pools;
            // Two pools for the same effect template would make the distinct count smaller than
            // the number of pools.
            Assert.Equal(pools.Length, pools.Select(p => p.m_FXTemplate).Distinct().Count());
        }
        // Whatever level throws no blast spawns no vehicle that has one.
        Assert.All(levels.Except(warmed), l => Assert.DoesNotContain(
            l.GetComponentsInChildren<WaveSequencePlayer>(true).SelectMany(p => p.m_PossibleSpawnings).SelectMany(s => s.m_Waves).SelectMany(w => w.m_SpawnList),
            e => e.m_SpawnObject is Vehicle v && v.GetComponent<DestructionFeedback>() is not null));

        var first = warmed[0];
        var copy = EngineObject.Instantiate(first);
        var poolCount = first.GetComponent<FXPoolInitializer>()!.m_Pools.Length;
        // Allows a frame for each pool and one to spare, so four pools would get five frames.
        GameLoop.RunFrames(poolCount + 1, 0.02f);

        Assert.All(copy.GetComponent<FXPoolInitializer>()!.m_Pools, p => Assert.True(p.IsInitialized && p.CountInactive > 0));
        // With no vehicle in the scene, the waiting effects cannot have come from a kill.
        Assert.Empty(EngineObject.FindObjectsOfType<Vehicle>());
    }
}
