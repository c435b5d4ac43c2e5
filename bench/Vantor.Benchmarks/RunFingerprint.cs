using System.Globalization;
using System.Text;
using Vantor.Bot;
using Vantor.Engine;
using WaveSpawnSystem;

namespace Vantor.Benchmarks;

/// <summary>
/// Fingerprints of whole seeded runs: the bot playing from the boot scene, and the busy level at 8x the crowd. Each line
/// folds every frame's state (every object's position, the phase, the coin balance) into one number and the game's events
/// (enemy spawns, waves started and completed, eliminations, objectives destroyed), each with its frame, into another, so
/// two builds that print the same lines played the same games frame by frame with the same events in the same order. Speed work is held to that.
/// </summary>
public static class RunFingerprint
{
    private const int GameFrames = 24_000;
    private const int BusyFrames = 4_000;
    private const int BusyScale = 8;

    private static readonly int[] s_Seeds = [1, 2, 3];

    public static string Run()
    {
        var text = new StringBuilder();
        foreach (var seed in s_Seeds)
        {
            using var runner = BotRunner.Launch(new BotRunOptions { Seed = seed });
            text.AppendLine(Line("whole game", seed, GameFrames, BotRunner.Step));
            text.AppendLine(string.Format(CultureInfo.InvariantCulture, "  levels watched: {0}", string.Join(", ", runner.Levels.Results)));
        }
        using (BusyLevel.Start(FrameCostMeasure.Seed, BusyScale))
        {
            text.Append(Line($"busy level {BusyScale}x", FrameCostMeasure.Seed, BusyFrames, static () => GameLoop.RunFrame(BotRunner.FrameSeconds)));
        }
        GameLoop.Reset();
        return text.ToString();
    }

    private static string Line(string what, int seed, int frames, Action step)
    {
        var state = 0UL;
        var events = 0UL;
        var eventCount = 0;
        var frame = 0;
        void Note(ulong kind, string name, int value)
        {
            eventCount++;
            events = StateHash.Mix(StateHash.Mix(StateHash.Mix(events, kind), (ulong)frame), (ulong)value);
            // Char by char: string hash codes change from process to process.
            foreach (var c in name)
            {
                events = StateHash.Mix(events, c);
            }
        }
        void OnSpawned(DestroyableEntity enemy) => Note(1, enemy.Name, 0);
        void OnWaveStarted(WaveSequencePlayer player, int wave) => Note(2, player.Name, wave);
        void OnWaveCompleted(WaveSequencePlayer player, int wave) => Note(3, player.Name, wave);
        void OnEliminated(int wave) => Note(4, string.Empty, wave);
        void OnObjectiveDestroyed(Objective objective) => Note(5, objective.Name, 0);
        WaveEnemySpawner.onEnemySpawned += OnSpawned;
        WaveSequencePlayer.onWaveStarted += OnWaveStarted;
        WaveSequencePlayer.onWaveCompleted += OnWaveCompleted;
        IWaveSpawnable.onEliminatedFromWave += OnEliminated;
        Objective.onDestroyed += OnObjectiveDestroyed;
        try
        {
            for (; frame < frames; frame++)
            {
                step();
                state = StateHash.Mix(state, StateHash.OfCurrentFrame());
            }
        }
        finally
        {
            WaveEnemySpawner.onEnemySpawned -= OnSpawned;
            WaveSequencePlayer.onWaveStarted -= OnWaveStarted;
            WaveSequencePlayer.onWaveCompleted -= OnWaveCompleted;
            IWaveSpawnable.onEliminatedFromWave -= OnEliminated;
            Objective.onDestroyed -= OnObjectiveDestroyed;
        }
        return string.Format(CultureInfo.InvariantCulture, "{0}, seed {1}, {2} frames: state {3:x16}; {4} events (spawns, waves, eliminations, objectives) {5:x16}", what, seed, frames, state, eventCount, events);
    }
}
