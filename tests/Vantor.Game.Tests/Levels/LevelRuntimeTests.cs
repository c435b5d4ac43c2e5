/*
 * Runs small hand-built levels to check when waves start and at which altitude they are flown.
 * LevelRig builds a level around a wave sequence, and a callback fills in its delays, layers and
 * spawners before the test calls StartWaves. Multi-layer cases use LayeredLevel, whose recording
 * spawners count what they spawn and can eliminate it to bring on the next wave. Altitude changes
 * are observed through the level's own event, wave starts through a static one.
 */
using Vantor.Engine;
using Vantor.Game.Tests.Fixtures;
using WaveSpawnSystem;
using static Vantor.Game.Tests.Fixtures.WaveRig;

namespace Vantor.Game.Tests.Levels;

public sealed class LevelRuntimeTests : DataFolderTestBase
{
    /// <summary>
    /// The flag selects the second delay: true gives 4, false gives 2. At half speed the wave still
    /// starts at 4 scaled seconds, which takes 8 unscaled ones. A plain delay of 0 wins over the
    /// flag, so the last row starts at once.
    /// </summary>
    [Theory]
    [InlineData(2f, 4f, true, 1f, 4f)]
    [InlineData(2f, 4f, false, 1f, 2f)]
    [InlineData(2f, 4f, true, 0.5f, 4f)]
    [InlineData(0f, 4f, true, 1f, 0f)]
    public void The_first_wave_starts_after_the_wave_delay_or_the_input_configuration_s_own_in_scaled_time(float waveDelay, float abWaveDelay, bool decelerateOnInput, float timeScale, float expected)
    {
        // JSON needs lowercase literals, while bool.ToString would give "True" or "False".
        var flag = decelerateOnInput ? "true" : "false";
        // Written before the rule scene is created and its first frame runs, so the flag is on
        // disk by the time the scene starts.
        File.WriteAllText(Data.File(RemoteConfiguration.FILE_NAME), "{\"PlaneInputConfig\":{\"DecelerateOnInput\":" + flag + "}}");
        Moxlen.Settings.m_InitDelay = 0f;
        RuleScene.Create();
        GameLoop.RunFrame(GameLoop.DefaultDelta);
        var level = LevelRig.Create(Sequence(Wave(Entry(1))), l =>
        {
            l.m_WaveDelay = waveDelay;
            l.m_ABWaveDelay = abWaveDelay;
            LevelRig.AddSpawner(l.m_SpawnerController!.Transform);
        });
        Time.TimeScale = timeScale;
        // Stays at -1 if no wave starts, which lies outside the accepted range of each row.
        var started = -1f;
        var begin = Time.ScaledTime;
        Action<WaveSequencePlayer, int> onStarted = (_, _) => started = Time.ScaledTime - begin;
        WaveSequencePlayer.onWaveStarted += onStarted;
        try
        {
            level.StartWaves(null, null, null, 0, -1);
            // A zero delay must start the wave inside the StartWaves call, with no frame run. In
            // the other rows the value is still -1 here, so both sides are false.
            Assert.Equal(expected == 0f, started == 0f);
            // RunSeconds counts unscaled time, hence the division: (4 + 0.1) / 0.5 runs 8.2
            // seconds. The extra 0.1 leaves room for the start to be seen.
            GameLoop.RunSeconds((expected + 0.1f) / timeScale);
        }
        finally
        {
            WaveSequencePlayer.onWaveStarted -= onStarted;
        }

        Assert.InRange(started, expected - 0.02f, expected + 0.02f);
    }

    /// <summary>
    /// The repeated 20 must raise nothing, so three assignments give two events.
    /// </summary>
    [Fact]
    public void Setting_the_target_altitude_raises_its_event_only_when_it_changes()
    {
        var level = LevelRig.Create(Sequence());
        var raised = new List<float>();
        level.onTargetAltitudeChanged += raised.Add;

        level.TargetAltitude = 20;
        level.TargetAltitude = 20;
        level.TargetAltitude = 8;

        Assert.Equal([20f, 8f], raised);
    }

    [Fact]
    public void Each_wave_of_a_multi_layer_level_flies_at_its_layer_s_altitude_with_only_that_layer_s_spawners()
    {
        var level = LayeredLevel(out var air, out var sea);
        var altitudes = new List<float>();
        level.onTargetAltitudeChanged += altitudes.Add;

        level.StartWaves(null, null, null, 0, -1);
        Assert.Equal(30f, level.GetAltitude());
        // The first layer's altitude is already in force without a change event; listeners hear
        // only of later switches.
        Assert.Empty(altitudes);
        Assert.Equal((1, 0, true, false), (air.Spawned.Count, sea.Spawned.Count, air.GameObject.ActiveSelf, sea.GameObject.ActiveSelf));

        // Clearing the wave is not enough by itself: the frame after it lets the level move on to
        // the next wave and layer.
        air.EliminateAll();
        GameLoop.RunFrame(GameLoop.DefaultDelta);
        Assert.Equal([5f], altitudes);
        Assert.Equal(5f, level.GetAltitude());
        Assert.Equal((1, 1, false, true), (air.Spawned.Count, sea.Spawned.Count, air.GameObject.ActiveSelf, sea.GameObject.ActiveSelf));

        sea.EliminateAll();
        GameLoop.RunFrame(GameLoop.DefaultDelta);
        Assert.Equal([5f, 30f], altitudes);
        // Spawn counts are running totals, so the third wave brings air to 2 while sea stays at 1.
        Assert.Equal((2, 1, true, false), (air.Spawned.Count, sea.Spawned.Count, air.GameObject.ActiveSelf, sea.GameObject.ActiveSelf));
    }

    [Fact]
    public void Another_wave_player_s_waves_do_not_move_a_multi_layer_level_to_its_next_layer()
    {
        using var log = new LogCapture();
        var watched = LayeredLevel(out _, out _);
        watched.StartWaves(null, null, null, 0, -1);
        // Its two waves have no entries, so they can run through with nothing to destroy. Wave
        // events are static, so the watched level hears them too and must tell the players apart;
        // reacting would drop it from 30 to 5.
        var other = SceneObjects.Create<WaveSequencePlayer>("OtherWaves", player => player.m_PossibleSpawnings = [new WaveSequence { m_Waves = [Wave(), Wave()] }]);

        other.StartWaves(null, null, null, 0, -1);
        GameLoop.RunFrames(5);

        Assert.Equal(30f, watched.GetAltitude());
        Assert.Equal(0, log.Count(LogLevel.Error));
    }

    /// <summary>Three waves flown air, sea, air, each layer with its own spawner.</summary>
    private static Level LayeredLevel(out RecordingSpawner _Air, out RecordingSpawner _Sea)
    {
        // The two arrays run in parallel: the level type at an index belongs to the wave at that
        // index.
        var sequence = new MultiLayerWaveSequence
        {
            m_Waves = [Wave(Entry(1)), Wave(Entry(1)), Wave(Entry(1))],
            m_LevelTypes = [ELevelType.AIR, ELevelType.SEA, ELevelType.AIR],
        };
        // Locals are needed because C# does not let a lambda capture out parameters; they are
        // copied out after Create has run the callback.
        RecordingSpawner air = null!;
        RecordingSpawner sea = null!;
        var level = LevelRig.Create(sequence, l =>
        {
            var layers = l.GameObject.AddComponent<MultiLayerLevelController>();
            layers.m_LevelTypeToAltitude = new LevelTypeToAltitude
            {
                m_LevelTypeToAltitudes =
                [
                    new LevelTypeToAltitudeLinker { type = ELevelType.SEA, altitude = 5 },
                    new LevelTypeToAltitudeLinker { type = ELevelType.GROUND, altitude = 10 },
                    new LevelTypeToAltitudeLinker { type = ELevelType.AIR, altitude = 30 },
                ],
            };
            l.m_MultiLayerLevelController = layers;
            air = LevelRig.AddSpawner(AddHolder(l, ELevelType.AIR), "Air");
            sea = LevelRig.AddSpawner(AddHolder(l, ELevelType.SEA), "Sea");
        });
        (_Air, _Sea) = (air, sea);
        return level;
    }

    /// <summary>
    /// The controller is present but the sequence has no waves and none is started, so the altitude
    /// has to come from the runway.
    /// </summary>
    [Fact]
    public void A_multi_layer_level_flies_at_the_runway_s_altitude_until_its_first_wave()
    {
        var level = LevelRig.Create(new MultiLayerWaveSequence(), l =>
        {
            l.m_Runway!.m_TargetAltitude = 14f;
            l.m_MultiLayerLevelController = l.GameObject.AddComponent<MultiLayerLevelController>();
        });

        Assert.Equal(14f, level.GetAltitude());
    }

    /// <summary>
    /// Puts a holder marked with the layer type under the spawner controller. Spawners added
    /// beneath it belong to that layer.
    /// </summary>
    private static Transform AddHolder(Level _Level, ELevelType _Type)
    {
        var holder = new GameObject(_Type.ToString(), _Level.m_SpawnerController!.Transform).AddComponent<SpawnerHolder>();
        holder.m_LevelType = _Type;
        return holder.Transform;
    }
}
