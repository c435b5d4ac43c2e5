/*
 * Tests the path from a level number to a level in the scene, together with the altitude table and
 * ingredient unlocks. LevelLoaderSettings serves its onboarding levels first and then passes the
 * number to its pools in turn, where LevelPool forces a newly unlocked level or draws by weight.
 * Draws use the shared GameRandom, so tests that count outcomes seed it before each draw.
 * LevelLoader then places a copy of the chosen template and removes it on Clear.
 */
using System.Numerics;
using Vantor.Engine;
using Vantor.Game.Tests.Fixtures;

namespace Vantor.Game.Tests.Levels;

public sealed class LevelCatalogueTests : GameTestBase
{
    [Theory]
    [InlineData(5, 8, "5,6,7")]
    [InlineData(-1, 8, "0,1,2,3,4,5,6,7")]
    [InlineData(5, -1, "5,6,7,8,9,10,11")]
    [InlineData(-1, -1, "0,1,2,3,4,5,6,7,8,9,10,11")]
    [InlineData(3, 3, "")]
    public void A_range_holds_its_first_level_up_to_its_end_and_a_negative_bound_is_open(int first, int end, string expected)
    {
        var range = new LevelRangeData { m_LevelRange = new Vector2Int(first, end) };
        var template = LevelRig.Template("Level", first, end);

        // Only levels 0 to 11 are probed, which is why the open-ended rows stop at 11. The end
        // itself is excluded, so 5 to 8 holds 5, 6 and 7, and 3 to 3 holds nothing.
        var held = Enumerable.Range(0, 12).Where(range.IsOnLevelRange).ToArray();

        Assert.Equal(expected, string.Join(',', held));
        // A Level carries its own range check, which must agree with LevelRangeData on each
        // number.
        Assert.All(Enumerable.Range(0, 12), level => Assert.Equal(range.IsOnLevelRange(level), template.IsOnLevelRange(level)));
    }

    [Fact]
    public void Designed_levels_come_first_then_the_pools_in_turn_each_given_the_full_level_number()
    {
        var onboarding = Enumerable.Range(0, 10).Select(i => LevelRig.Template($"Onboarding{i}")).ToArray();
        // Each pooled level is in range for one number only, and its name holds pool and number,
        // so a result shows both which pool was asked and what number it was given.
        var pools = Enumerable.Range(0, 3).Select(pool => new LevelPool
        {
            m_SelectUnlockedLevel = true,
            m_LevelWeights = Enumerable.Range(10, 4).Select(level => new LevelWeight { level = LevelRig.Template($"{pool}:{level}", level, level + 1), weight = 1f }).ToArray(),
        }).ToArray();
        var settings = new LevelLoaderSettings { m_OnBoardingLevels = onboarding, m_LevelPoolsCycle = pools };

        var names = Enumerable.Range(0, 14).Select(level => settings.GetLevel(level)!.Name).ToArray();

        // Ten onboarding levels cover 0 to 9. Level 11 goes to pool 1 and gives "1:11", which
        // shows that the pool received 11 and not 11 - 10 = 1; level 13 is back at pool 0.
        Assert.Equal([.. onboarding.Select(level => level.Name), "0:10", "1:11", "2:12", "0:13"], names);
    }

    [Fact]
    public void A_negative_level_number_gets_no_level_and_is_reported()
    {
        using var log = new LogCapture();
        var withOnboarding = new LevelLoaderSettings { m_OnBoardingLevels = [LevelRig.Template("First")], m_LevelPoolsCycle = [new LevelPool { m_LevelWeights = [new LevelWeight { level = s_Early, weight = 1f }] }] };
        // The same pools without onboarding levels make the negative number take the other route
        // through GetLevel.
        var poolsOnly = new LevelLoaderSettings { m_LevelPoolsCycle = withOnboarding.m_LevelPoolsCycle };

        Assert.Null(withOnboarding.GetLevel(-1));
        Assert.Null(poolsOnly.GetLevel(-3));
        Assert.Equal(2, log.Count(LogLevel.Error));
    }

    /// <summary>
    /// s_Early is in range from 0 on and s_Unlocking from 20 on, so 20 is the level at which the
    /// second one unlocks.
    /// </summary>
    private static readonly Level s_Early = LevelRig.Template("A", 0, -1);
    private static readonly Level s_Unlocking = LevelRig.Template("B", 20, -1);

    /// <summary>
    /// At 19 B is out of range and cannot be drawn. At 20 it takes all 1100 draws, but only with
    /// forcing on, and at 21 its unlocking has passed, so it competes by weight again.
    /// </summary>
    public static TheoryData<bool, int, int> PoolCases => new()
    {
        // select unlocked, level, draws out of 1100 expected to give B (-1: by the 10 to 1 weights)
        { true, 20, 1100 },
        { true, 21, -1 },
        { true, 19, 0 },
        { false, 20, -1 },
    };

    [Theory]
    [MemberData(nameof(PoolCases))]
    public void A_pool_forces_a_level_that_unlocks_now_and_otherwise_draws_by_weight_among_those_in_range(bool selectUnlocked, int level, int expectedB)
    {
        var pool = new LevelPool
        {
            m_SelectUnlockedLevel = selectUnlocked,
            m_LevelWeights = [new LevelWeight { level = s_Early, weight = 10f }, new LevelWeight { level = s_Unlocking, weight = 1f }],
        };

        var drawsOfB = CountDraws(pool, level, s_Unlocking, 1100);

        if (expectedB >= 0)
        {
            Assert.Equal(expectedB, drawsOfB);
        }
        else
        {
            // B holds 1 part in 11, so about 100 of 1100 draws are expected; the range leaves room
            // for chance.
            Assert.InRange(drawsOfB, 60, 150);
        }
    }

    [Fact]
    public void A_pool_with_nothing_in_range_draws_over_all_its_levels_and_zero_weights_give_the_first_candidate()
    {
        var late = LevelRig.Template("Late", 30, 40);
        var later = LevelRig.Template("Later", 40, -1);
        var outOfRange = new LevelPool { m_LevelWeights = [new LevelWeight { level = late, weight = 1f }, new LevelWeight { level = later, weight = 3f }] };
        var weightless = new LevelPool { m_LevelWeights = [new LevelWeight { level = late, weight = 0f }, new LevelWeight { level = s_Unlocking, weight = 0f }, new LevelWeight { level = s_Early, weight = 0f }] };

        // Level 5 is below both ranges, so both levels become candidates. Weights of 1 and 3 give
        // the later one about 750 of 1000 draws.
        Assert.InRange(CountDraws(outOfRange, 5, later, 1000), 680, 820);
        // At level 25 the first entry is out of range, so the first candidate is the second entry,
        // s_Unlocking. With no weight to draw by, it is taken each time.
        Assert.Equal(100, CountDraws(weightless, 25, s_Unlocking, 100));
    }

    [Fact]
    public void The_same_seed_gives_the_same_level()
    {
        var pool = new LevelPool
        {
            m_LevelWeights = Enumerable.Range(0, 8).Select(i => new LevelWeight { level = LevelRig.Template($"L{i}"), weight = 1f }).ToArray(),
        };

        var first = Enumerable.Range(0, 20).Select(seed => Draw(pool, 25, seed)).ToArray();
        var again = Enumerable.Range(0, 20).Select(seed => Draw(pool, 25, seed)).ToArray();

        Assert.Equal(first, again);
        // Equal lists alone would also come from a pool that ignored the seed, so at least two
        // different levels must appear.
        Assert.True(first.Distinct().Count() > 1);
    }

    [Fact]
    public void A_type_missing_from_the_altitude_table_is_reported_on_each_call_and_gets_the_first_altitude()
    {
        var table = new LevelTypeToAltitude
        {
            m_LevelTypeToAltitudes =
            [
                new LevelTypeToAltitudeLinker { type = ELevelType.GROUND, altitude = 12 },
                new LevelTypeToAltitudeLinker { type = ELevelType.AIR, altitude = 30 },
            ],
        };
        using var log = new LogCapture();

        Assert.Equal(30, table.GetAltitude(ELevelType.AIR));
        // The listed type is asked for first, so this zero shows that a hit reports nothing.
        Assert.Equal(0, log.Count(LogLevel.Error));
        // SEA and BOSS are both missing. Each falls back to the 12 of the entry in first position,
        // and each call adds its own error.
        Assert.Equal(12, table.GetAltitude(ELevelType.SEA));
        Assert.Equal(12, table.GetAltitude(ELevelType.BOSS));
        Assert.Equal(2, log.Count(LogLevel.Error));
        Assert.True(log.Contains(LogLevel.Error, "Type not found in altitude array, fallback to first index"));
    }

    public static TheoryData<int, string> IngredientCases => new()
    {
        // level, the indices that can be drawn from: unlocks 0 (w1), 5 (w1), 5 disabled (w5), 8 (w2); with nothing
        // unlocked the draw is 0 and the first item already passes the test
        { -1, "0" },
        { 0, "0" },
        { 5, "01" },
        { 9, "013" },
    };

    [Theory]
    [MemberData(nameof(IngredientCases))]
    public void Ingredients_are_drawn_by_weight_among_the_enabled_ones_unlocked_at_the_level(int level, string expected)
    {
        // The disabled item has the largest weight, so it would soon turn up among the draws if
        // its flag were ignored.
        UnlockingItem[] items = [new(0, 1f), new(5, 1f), new(5, 5f, Enabled: false), new(8, 2f)];

        // The set drops repeats and keeps the indices in order, so the joined string does not
        // depend on the order of draws. At level 9 the weights are 1, 1 and 2, and 199 seeds leave
        // hardly any chance of missing one.
        var drawn = new SortedSet<int>();
        for (var seed = 1; seed < 200; seed++)
        {
            GameRandom.InitState(seed);
            drawn.Add(items.GetIngredientIndex(level));
        }

        Assert.Equal(expected, string.Concat(drawn));
    }

    [Fact]
    public void The_loader_puts_a_copy_of_the_level_in_the_scene_at_its_pose_and_clearing_destroys_it()
    {
        var template = LevelRig.Template("First");
        template.Transform.SetPositionAndRotation(new Vector3(3f, 0f, 7f), Quat.Euler(0f, 90f, 0f));
        // The child is there to show that the copy brings the template's hierarchy along.
        new GameObject("Ground", template.Transform);
        var loader = new GameObject("Loader").AddComponent<LevelLoader>();
        loader.m_LevelLoaderSettings = new LevelLoaderSettings { m_OnBoardingLevels = [template] };

        var level = loader.LoadLevel(0);

        Assert.NotNull(level);
        Assert.NotSame(template, level);
        Assert.Same(level, loader.CurrentLevel);
        // The copy is an ordinary scene object at the root, not a template, yet it keeps the
        // template's position.
        Assert.False(level!.GameObject.IsTemplate);
        Assert.Null(level.Transform.Parent);
        Assert.Equal(new Vector3(3f, 0f, 7f), level.Transform.Position);
        Assert.Equal(1, level.Transform.ChildCount);

        loader.Clear();
        // Destruction is checked after a frame has run. The template must outlive its copy so that
        // the level can be loaded again.
        GameLoop.RunFrame(GameLoop.DefaultDelta);
        Assert.False(level.IsAlive());
        Assert.True(template.IsAlive());
    }

    /// <summary>
    /// Uses the seeds 0 to _Draws - 1, one for each draw, so a count is the same on every run.
    /// Levels are matched by name, so names within a pool must differ.
    /// </summary>
    private static int CountDraws(LevelPool _Pool, int _Level, Level _Wanted, int _Draws)
    {
        var count = 0;
        for (var seed = 0; seed < _Draws; seed++)
        {
            if (Draw(_Pool, _Level, seed) == _Wanted.Name)
            {
                count++;
            }
        }
        return count;
    }

    /// <summary>
    /// Seeding right before the draw makes the result depend on the pool, the level and the seed
    /// alone, not on draws made earlier.
    /// </summary>
    private static string Draw(LevelPool _Pool, int _Level, int _Seed)
    {
        GameRandom.InitState(_Seed);
        return _Pool.GetLevel(_Level)!.Name;
    }
}
