/*
 * Drives a wave player through simulated frames and checks when it spawns, when a wave completes
 * and when the next one starts. Each test builds a WaveRig from spawner tags, hands a sequence to
 * Play, advances GameLoop and then reads the rig's recorded spawns and its event list. A wave
 * passes through spawning, a wait for its instances to be eliminated, and an end delay, and the
 * tests push on each stage in turn. The later tests cover the choice of spawner by tags, the
 * choice of sequence by tags and level, and the bookkeeping of eliminations.
 */
using Vantor.Engine;
using Vantor.Game.Tests.Fixtures;
using WaveSpawnSystem;
using static Vantor.Game.Tests.Fixtures.WaveRig;

namespace Vantor.Game.Tests.Levels;

public sealed class WaveSequencePlayerTests : GameTestBase
{
    [Fact]
    public void One_alive_at_a_time_each_two_seconds_after_the_last_attempt_and_the_wave_ends_on_the_check_after_the_last_elimination()
    {
        using var rig = new WaveRig(-1);
        rig.Play(Sequence(Wave(Entry(3, _MaxAlive: 1, _Interval: 2f))));
        // Play makes the first spawn attempt itself, before any frame has run.
        Assert.Single(rig.Spawner.Spawned);

        for (var alive = 1; alive < 3; alive++)
        {
            GameLoop.RunSeconds(0.5f);
            rig.Spawner.Spawned[^1].Eliminate();
            // Three seconds cover the full 2 s interval even if none of it elapsed while the
            // instance was alive. The cap of one then holds back a further spawn until the next
            // pass eliminates this one.
            GameLoop.RunSeconds(3f);
            Assert.Equal(alive + 1, rig.Spawner.Spawned.Count);
            // The small tolerance absorbs float error from summing frame times.
            Assert.True(rig.Spawner.SpawnTimes[alive] - rig.Spawner.SpawnTimes[alive - 1] >= 2f - 1e-4f);
        }
        // The entry has used up its three spawns, but its last instance is still alive, so the
        // wave must not complete however long it waits.
        GameLoop.RunSeconds(5f);
        Assert.Equal(["started 0"], rig.Events);

        rig.Spawner.Spawned[^1].Eliminate();
        GameLoop.RunFrame(GameLoop.DefaultDelta);

        Assert.Equal(["started 0", "completed 0", "ended"], rig.Events);
        Assert.Equal(3, rig.Spawner.Spawned.Count);
    }

    [Fact]
    public void A_capped_entry_keeps_its_cooldown_frozen_until_one_of_its_instances_is_eliminated()
    {
        using var rig = new WaveRig(-1);
        // A count of 0 means no limit, so the cap of two alive is what stops this entry. Its
        // spawns come at 0 s and about 0.5 s, and the rest of the 1.2 s passes at the cap.
        rig.Play(Sequence(Wave(Entry(0, _MaxAlive: 2, _Interval: 0.5f))));
        GameLoop.RunSeconds(1.2f);
        Assert.Equal(2, rig.Spawner.Spawned.Count);
        var frozen = rig.Player.CurrentSpawnInfos[0].Cooldown;

        GameLoop.RunSeconds(2f);
        Assert.Equal(2, rig.Spawner.Spawned.Count);
        Assert.Equal(frozen, rig.Player.CurrentSpawnInfos[0].Cooldown);

        rig.Spawner.Spawned[0].Eliminate();
        // The cooldown resumes from the frozen value instead of restarting or having run out
        // meanwhile. If it froze at 0.5, nothing spawns in the next 0.45 s and the third instance
        // appears by 0.55 s.
        GameLoop.RunSeconds(frozen - 0.05f);
        Assert.Equal(2, rig.Spawner.Spawned.Count);
        GameLoop.RunSeconds(0.1f);
        Assert.Equal(3, rig.Spawner.Spawned.Count);
    }

    [Fact]
    public void An_endless_wave_spawns_until_force_stop_then_waits_for_its_instances_to_clear()
    {
        using var log = new LogCapture();
        using var rig = new WaveRig(-1);
        rig.Play(Sequence(Wave(Entry(0, _Interval: 1f), Entry(0, _Interval: 2f))));
        Assert.True(log.Contains(LogLevel.Info, "Wave will be endless"));

        GameLoop.RunSeconds(10f);
        // Ideal timing gives 11 spawns from the 1 s entry and 6 from the 2 s entry, counting those
        // at time zero. The bound of 14 leaves room for frames that overshoot an interval.
        Assert.True(rig.Spawner.Spawned.Count >= 14);
        Assert.Equal(["started 0"], rig.Events);

        rig.Player.ForceStop();
        GameLoop.RunFrame(GameLoop.DefaultDelta);
        // The count is taken after a frame has run, once the player has had a chance to act on the
        // stop. Living instances still hold the wave open afterwards.
        var spawned = rig.Spawner.Spawned.Count;
        GameLoop.RunSeconds(3f);
        Assert.Equal(spawned, rig.Spawner.Spawned.Count);
        Assert.Equal(["started 0"], rig.Events);

        rig.Spawner.EliminateAll();
        GameLoop.RunFrame(GameLoop.DefaultDelta);
        Assert.Equal(["started 0", "completed 0", "ended"], rig.Events);
    }

    [Fact]
    public void Force_stop_ends_the_wait_for_the_clear_and_then_the_end_delay_one_stage_at_a_time()
    {
        using var rig = new WaveRig(-1);
        // The unlimited entry spawns once at the start and then not again for 100 s. Its instance
        // stays alive throughout, so the first wave cannot clear by itself.
        var first = Wave(Entry(1), Entry(0, _Interval: 100f));
        first.m_EndDelay = 5f;
        rig.Play(Sequence(first, Wave(Entry(1))));
        rig.Spawner.Spawned[0].Eliminate();
        // Eliminating the limited entry's instance ends the spawning stage, which leaves the
        // player waiting for the clear when the first ForceStop arrives.
        GameLoop.RunFrame(GameLoop.DefaultDelta);

        rig.Player.ForceStop();
        GameLoop.RunFrame(GameLoop.DefaultDelta);
        Assert.Equal(["started 0", "completed 0"], rig.Events);
        // One second is well inside the 5 s end delay, which shows that the first stop skipped the
        // clear but not the delay.
        GameLoop.RunSeconds(1f);
        Assert.Equal(["started 0", "completed 0"], rig.Events);

        rig.Player.ForceStop();
        GameLoop.RunFrame(GameLoop.DefaultDelta);
        GameLoop.RunSeconds(1f);
        Assert.Equal(["started 0", "completed 0", "started 1"], rig.Events);
        // Two instances come from the first wave's entries and one from the second wave.
        Assert.Equal(3, rig.Spawner.Spawned.Count);
    }

    [Fact]
    public void A_finished_limited_entry_ends_spawning_and_the_clear_waits_for_the_unlimited_entry_too()
    {
        using var rig = new WaveRig(-1);
        rig.Play(Sequence(Wave(Entry(1), Entry(0, _Interval: 0.5f))));
        GameLoop.RunSeconds(1.1f);
        var limited = rig.Spawner.Spawned[0];
        Assert.Equal(0, limited.SpawnInfoIndex);

        limited.Eliminate();
        // An index of -1 belongs to no entry. If EliminateAll reaches this instance again below,
        // entry 0 is not decremented a second time.
        limited.SpawnInfoIndex = -1;
        GameLoop.RunFrame(GameLoop.DefaultDelta);
        // The limited entry is done, so the unlimited one stops too, although 2 s would have given
        // it about four more spawns. Its living instances still delay completion.
        var spawned = rig.Spawner.Spawned.Count;
        GameLoop.RunSeconds(2f);
        Assert.Equal(spawned, rig.Spawner.Spawned.Count);
        Assert.Equal(["started 0"], rig.Events);

        rig.Spawner.EliminateAll();
        GameLoop.RunFrame(GameLoop.DefaultDelta);
        Assert.Equal(["started 0", "completed 0", "ended"], rig.Events);
    }

    [Fact]
    public void Pausing_stops_spawns_and_cooldowns_but_not_the_clear_or_the_end_delay()
    {
        using var rig = new WaveRig(-1);
        var first = Wave(Entry(2, _Interval: 1f, _StartDelay: 0.5f));
        first.m_EndDelay = 3f;
        rig.Paused = true;
        rig.Play(Sequence(first, Wave(Entry(1))));
        // Pausing before Play keeps the start delay from elapsing, so this value must be unchanged
        // after five paused seconds.
        var cooldown = rig.Player.CurrentSpawnInfos[0].Cooldown;

        GameLoop.RunSeconds(5f);
        Assert.Empty(rig.Spawner.Spawned);
        Assert.Equal(cooldown, rig.Player.CurrentSpawnInfos[0].Cooldown);

        rig.Paused = false;
        // The 0.5 s start delay and the 1 s interval fit within 2 s, giving both spawns.
        GameLoop.RunSeconds(2f);
        Assert.Equal(2, rig.Spawner.Spawned.Count);

        rig.Paused = true;
        rig.Spawner.EliminateAll();
        GameLoop.RunFrame(GameLoop.DefaultDelta);
        Assert.Equal(["started 0", "completed 0"], rig.Events);
        // The player is still paused here, yet the 3 s end delay runs out and the second wave is
        // announced.
        GameLoop.RunSeconds(3.1f);
        Assert.Equal(["started 0", "completed 0", "started 1"], rig.Events);
    }

    [Fact]
    public void Cooldowns_and_the_end_delay_run_on_scaled_time()
    {
        using var rig = new WaveRig(-1);
        var first = Wave(Entry(2, _Interval: 1f));
        first.m_EndDelay = 1f;
        // At half speed a 1 s interval takes 2 s of loop time, so there is no second spawn at 1.8
        // s but there is one by 2.1 s. The end delay is checked with the same two steps.
        Time.TimeScale = 0.5f;
        rig.Play(Sequence(first, Wave(Entry(1))));

        GameLoop.RunSeconds(1.8f);
        Assert.Single(rig.Spawner.Spawned);
        GameLoop.RunSeconds(0.3f);
        Assert.Equal(2, rig.Spawner.Spawned.Count);

        rig.Spawner.EliminateAll();
        GameLoop.RunFrame(GameLoop.DefaultDelta);
        GameLoop.RunSeconds(1.8f);
        Assert.Equal(["started 0", "completed 0"], rig.Events);
        GameLoop.RunSeconds(0.3f);
        Assert.Equal(["started 0", "completed 0", "started 1"], rig.Events);
    }

    [Fact]
    public void A_stop_condition_passes_every_remaining_wave_in_the_same_frame_then_calls_the_end()
    {
        using var rig = new WaveRig(-1);
        rig.Play(Sequence(Wave(Entry(1)), Wave(Entry(1)), Wave(Entry(1)), Wave(Entry(1))));
        rig.Spawner.Spawned[0].Eliminate();
        GameLoop.RunFrame(GameLoop.DefaultDelta);
        Assert.Equal(["started 0", "completed 0", "started 1"], rig.Events);
        Assert.Equal(2, rig.Spawner.Spawned.Count);
        rig.Events.Clear();

        // Wave 1 still has a living instance, so it could not complete without the stop. The
        // remaining waves raise their start and completion events in pairs but spawn nothing,
        // which keeps the total at two.
        rig.Stopped = true;
        GameLoop.RunFrame(GameLoop.DefaultDelta);

        Assert.Equal(["completed 1", "started 2", "completed 2", "started 3", "completed 3", "ended"], rig.Events);
        Assert.Equal(2, rig.Spawner.Spawned.Count);
    }

    /// <summary>
    /// A spawner fits when it carries every tag bit of the entry. For 0b0101, spawner 0b1101 fits,
    /// while 0b0100 and 0b0001 each lack one bit, and that they cover both bits together does not
    /// help. An entry tag of 0 fits any spawner, and a spawner tag of -1 has all bits set. Fitting
    /// spawners that refuse give no spawn and no error, unlike having no fitting spawner.
    /// </summary>
    public static TheoryData<int, int[], bool[], int, bool> TagCases => new()
    {
        // entry tags, spawner tags, spawners refusing, spawner expected to spawn (-1: none), error logged
        { 0b0101, [0b0100, 0b1101], [false, false], 1, false },
        { 0b0101, [0b0100, 0b0001], [false, false], -1, true },
        { 0b0101, [0b1101, -1], [true, true], -1, false },
        { 0, [0b0100, 0], [false, true], 0, false },
    };

    [Theory]
    [MemberData(nameof(TagCases))]
    public void An_entry_spawns_only_on_spawners_whose_tags_it_fits_and_that_can_spawn(int entryTags, int[] spawnerTags, bool[] refusing, int expected, bool error)
    {
        using var log = new LogCapture();
        using var rig = new WaveRig(spawnerTags);
        for (var i = 0; i < refusing.Length; i++)
        {
            rig.Spawners[i].m_Refuses = refusing[i];
        }

        rig.Play(Sequence(Wave(Entry(1, _Interval: 4f, _Tags: entryTags))));

        for (var i = 0; i < spawnerTags.Length; i++)
        {
            Assert.Equal(i == expected ? 1 : 0, rig.Spawners[i].Spawned.Count);
        }
        var info = rig.Player.CurrentSpawnInfos[0];
        // The attempt restarts the cooldown at the full interval even when nothing was spawned,
        // whereas the total counts successes.
        Assert.Equal(4f, info.Cooldown);
        Assert.Equal(expected >= 0 ? 1 : 0, info.TotalSpawnedCount);
        Assert.Equal(error, log.Contains(LogLevel.Error, "There is no Spawner with compatible tags to the spawn parameters associated with this object: Counted"));
        Assert.Equal(error ? 1 : 0, log.Count(LogLevel.Error));
    }

    /// <summary>
    /// Level -1 skips the level test, and tags 0 fit every sequence. At level 12, A, B and C are in
    /// range, but B starts there and wins alone. With tags 0b011 at level 3, D is in range but
    /// lacks a bit, which leaves A. When nothing qualifies, as at level 50, every sequence becomes
    /// a candidate again and the message is logged.
    /// </summary>
    public static TheoryData<int, int, string, bool> CandidateCases => new()
    {
        // request tags, request level, the sequences that can be picked, no-sequence message
        { 0, -1, "ABCD", false },
        { 0, 12, "B", false },
        { 0, 7, "ACD", false },
        { 0, 0, "A", false },
        { 0, 50, "ABCD", true },
        { 0b001, -1, "AB", false },
        { 0b100, -1, "AC", false },
        { 0b010, -1, "ABD", false },
        { 0b1000, 12, "A", false },
        { 0b011, 3, "A", false },
        { 0b1000, 50, "ABCD", true },
    };

    [Theory]
    [MemberData(nameof(CandidateCases))]
    public void The_candidates_are_the_sequences_the_request_tags_fit_on_the_level_preferring_one_that_starts_there(int tags, int level, string expected, bool message)
    {
        using var log = new LogCapture();
        using var rig = new WaveRig(-1);
        rig.Player.m_PossibleSpawnings =
        [
            new WaveSequence { Name = "A", m_EligibilityTags = -1, m_LevelRange = new Vector2Int(0, 40) },
            new WaveSequence { Name = "B", m_EligibilityTags = 0b011, m_LevelRange = new Vector2Int(12, 20) },
            new WaveSequence { Name = "C", m_EligibilityTags = 0b100, m_LevelRange = new Vector2Int(5, 15) },
            new WaveSequence { Name = "D", m_EligibilityTags = 0b010, m_LevelRange = new Vector2Int(-1, 10) },
        ];

        var picked = new SortedSet<string>();
        // The pick is random, so many fixed seeds are tried to collect each possible candidate
        // while keeping the run repeatable. The sorted set makes the joined names comparable with
        // the expected string.
        for (var seed = 0; seed < 60; seed++)
        {
            GameRandom.InitState(seed);
            rig.Player.StartWaves(null, null, null, tags, level);
            picked.Add(rig.Player.CurrentWaveSequence!.Name);
        }

        Assert.Equal(expected, string.Concat(picked));
        Assert.Equal(message, log.Contains(LogLevel.Info, "There was no combination that allowed a WaveSequence, verify if your WaveSequence tag is ok or if the tag you send is reliable or if you level ranges are fine"));
    }

    [Fact]
    public void An_elimination_without_an_entry_changes_nothing_and_one_for_an_entry_at_zero_is_reported()
    {
        using var log = new LogCapture();
        using var rig = new WaveRig(-1);
        rig.Play(Sequence(Wave(Entry(2, _Interval: 100f))));
        var spawned = rig.Spawner.Spawned[0];

        // -1: not spawned by a wave; 1: past the wave's only entry (left over from a longer wave).
        foreach (var index in new[] { -1, 1 })
        {
            new CountedSpawnable { SpawnInfoIndex = index }.Eliminate();
        }
        Assert.Equal(1, rig.Player.CurrentSpawnInfos[0].CurrentSpawnedCount);
        Assert.Equal(0, log.Count(LogLevel.Error));

        spawned.Eliminate();
        // The first elimination takes the count from 1 to 0. The second is reported and leaves it
        // at 0 instead of going negative.
        spawned.Eliminate();
        Assert.Equal(0, rig.Player.CurrentSpawnInfos[0].CurrentSpawnedCount);
        Assert.True(log.Contains(LogLevel.Error, "Spawned count for m_CurrentSpawnInfos[0] is already at 0."));
    }

    [Fact]
    public void A_player_with_no_sequence_refuses_to_start()
    {
        using var rig = new WaveRig(-1);

        // Tags 0 and level -1 filter nothing out, so the missing sequences are what makes the
        // start fail.
        Assert.Throws<InvalidOperationException>(() => rig.Player.StartWaves(null, null, null, 0, -1));
    }
}
