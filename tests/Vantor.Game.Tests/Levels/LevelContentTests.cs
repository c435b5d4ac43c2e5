/*
 * Checks the shipped level catalogue itself rather than the code that plays it. Each test builds a
 * catalogue with LevelCatalogueAssets.Create and, through AllTemplates, walks the onboarding
 * levels followed by the pool levels. The tests cover the shape of the catalogue, the wave data of
 * each level, and loading each level through a LevelLoader.
 */
using Vantor.Content.Levels;
using Vantor.Engine;
using WaveSpawnSystem;

namespace Vantor.Game.Tests.Levels;

public sealed class LevelContentTests : GameTestBase
{
    /// <summary>
    /// Onboarding levels come first, then the level behind each weight of each pool. Nothing is
    /// deduplicated, so a level listed in two places comes out twice and fails the unique-name
    /// check.
    /// </summary>
    private static IEnumerable<Level> AllTemplates(LevelLoaderSettings _Catalogue) =>
        _Catalogue.m_OnBoardingLevels.Concat(_Catalogue.m_LevelPoolsCycle.SelectMany(pool => pool.m_LevelWeights.Select(weight => weight.level!)));

    [Fact]
    public void The_catalogue_has_at_least_ten_designed_levels_then_at_least_two_pools_and_every_level_number_gets_a_level()
    {
        var catalogue = LevelCatalogueAssets.Create();

        Assert.True(catalogue.m_OnBoardingLevels.Length >= 10);
        Assert.True(catalogue.m_LevelPoolsCycle.Length >= 2);
        Assert.All(catalogue.m_LevelPoolsCycle, pool => Assert.NotEmpty(pool.m_LevelWeights));
        // Covers numbers 0 to 39 and asks only that some level comes back, so pool choice stays
        // free.
        for (var level = 0; level < 40; level++)
        {
            Assert.NotNull(catalogue.GetLevel(level));
        }
        var names = AllTemplates(catalogue).Select(level => level.Name).ToList();
        Assert.Equal(names.Count, names.Distinct().Count());
    }

    [Fact]
    public void Every_wave_sequence_names_spawnables_that_fit_a_spawner_of_its_level()
    {
        using var log = new LogCapture();
        var catalogue = LevelCatalogueAssets.Create();

        foreach (var level in AllTemplates(catalogue))
        {
            // Null covers both a level without a spawner controller and a controller without a
            // wave spawner. Such a level must offer objectives instead.
            var player = level.SpawnerController?.WaveSpawner;
            if (player is null)
            {
                var drawsSites = level.GetComponentsInChildren<ObjectiveSpawner>(includeInactive: true).Any(spawner => spawner.m_ObjectiveContainerTemplates.Length > 0);
                Assert.True(drawsSites || level.GetComponentsInChildren<Objective>(includeInactive: true).Length > 0, $"{level.Name} has neither waves nor objectives");
                continue;
            }
            var spawners = level.GetComponentsInChildren<WaveEnemySpawner>(includeInactive: true);
            Assert.NotEmpty(player.m_PossibleSpawnings);
            foreach (var sequence in player.m_PossibleSpawnings)
            {
                sequence.Validate();
                Assert.NotEmpty(sequence.m_Waves);
                foreach (var entry in sequence.m_Waves.SelectMany(wave => wave.m_SpawnList))
                {
                    Assert.IsAssignableFrom<IWaveSpawnable>(entry.m_SpawnObject);
                    Assert.True(entry.m_ToSpawnCount > 0, $"{sequence.Name} has an endless wave");
                    // The spawner must belong to the same level; an entry whose tags fit only
                    // another level's spawners fails.
                    Assert.Contains(spawners, spawner => BitTags.Fits(entry.m_Tags, spawner.Tags));
                }
            }
        }
        // The capture opens before the catalogue is built, so errors logged during its creation or
        // by Validate count too.
        Assert.Equal(0, log.Count(LogLevel.Error));
    }

    [Fact]
    public void Every_level_loads_into_the_scene_with_its_runway_and_play_area()
    {
        using var log = new LogCapture();
        var catalogue = LevelCatalogueAssets.Create();
        var loader = new GameObject("Loader").AddComponent<LevelLoader>();
        loader.m_LevelLoaderSettings = catalogue;

        foreach (var template in AllTemplates(catalogue))
        {
            var level = Object(loader, template);
            Assert.NotNull(level.Runway);
            Assert.True(level.PlayAreaRadius > 0f);
            // One frame runs with the level in place, so errors raised while it is live reach the
            // log.
            GameLoop.RunFrame(GameLoop.DefaultDelta);
            loader.Clear();
        }
        GameLoop.RunFrame(GameLoop.DefaultDelta);
        Assert.Empty(EngineObject.FindObjectsOfType<Level>());
        Assert.Equal(0, log.Count(LogLevel.Error));
    }

    private static Level Object(LevelLoader _Loader, Level _Template)
    {
        // With the template as the sole onboarding level, number 0 must pick it, whatever its
        // place or weight in the real catalogue.
        _Loader.m_LevelLoaderSettings = new LevelLoaderSettings { m_OnBoardingLevels = [_Template] };
        return _Loader.LoadLevel(0)!;
    }
}
