/*
 * Both ways to start fill the candidate list and meet in Begin, which subscribes to the static
 * elimination event and starts the SpawnLoop coroutine. The loop draws one candidate at random
 * and, in each wave, calls ProcessWave to spawn and CheckWave to count finished limited entries,
 * one pass per frame. All of them share m_CurrentSpawnInfos, whose index i belongs to entry i of
 * the wave's spawn list. TrySpawn gives that index to each instance, and the elimination event
 * brings it back to lower the right count.
 */
using System.Collections;
using Vantor;
using Vantor.Engine;

namespace WaveSpawnSystem;

/// <summary>
/// Plays one of its possible wave sequences, wave by wave: spawns on cooldowns until every limited entry has spawned
/// its count and seen those spawns eliminated, waits until nothing it spawned is alive, waits the wave's end delay,
/// and after the last wave calls the caller's end callback.
/// </summary>
public class WaveSequencePlayer : Behaviour
{
    private const string NO_SEQUENCE_MESSAGE = "There was no combination that allowed a WaveSequence, verify if your WaveSequence tag is ok or if the tag you send is reliable or if you level ranges are fine";

    public WaveSequence[] m_PossibleSpawnings = [];

    /// <summary>
    /// Holds structs, so reading an element gives a copy; a change counts only once the copy is
    /// written back to its index.
    /// </summary>
    private readonly List<WaveSpawnInfo> m_CurrentSpawnInfos = new();
    private Spawner[] m_Spawners = [];
    /// <summary>
    /// Scratch list refilled by each TrySpawn call; it holds nothing between calls.
    /// </summary>
    private List<Spawner> m_PossibleSpawners = new();
    private readonly List<WaveSequence> m_CurrentPossibleSpawnings = new();
    private bool m_IsInitialized;
    private bool m_ForceStopFlag;
    private readonly Action<int> m_DecrementHandler;
    private bool m_IsSubscribed;
    private Func<bool>? m_StopCondition;
    private Func<bool>? m_PauseCondition;

    public WaveSequencePlayer()
    {
        m_DecrementHandler = OnEliminatedFromWave;
    }

    public static event Action<WaveSequencePlayer, int>? onWaveStarted;

    /// <summary>
    /// Raised with the zero-based wave index before the end delay, also when a stop cut the wave
    /// short, so instances may still be alive.
    /// </summary>
    public static event Action<WaveSequencePlayer, int>? onWaveCompleted;

    /// <summary>
    /// Set when the loop starts and kept after the last wave.
    /// </summary>
    public WaveSequence? CurrentWaveSequence { get; private set; }

    /// <summary>Ready copies of what the possible sequences spawn, made when the level loads.</summary>
    public SpawnStock? Stock { get; private set; }

    /// <summary>The run-time state of the current wave's entries, in entry order.</summary>
    public IReadOnlyList<WaveSpawnInfo> CurrentSpawnInfos => m_CurrentSpawnInfos;

    protected override void Awake() => Initialize();

    /// <summary>
    /// The static event would otherwise keep a reference to this player and go on calling it after
    /// its destruction.
    /// </summary>
    protected override void OnDestroy() => Unsubscribe();

    /// <summary>Plays a sequence among the possible ones that fit the request tags and the level (-1: any level).</summary>
    public void StartWaves(Func<bool>? _StopCondition, Func<bool>? _PauseCondition, Action? _OnAllSpawnEnded, int _BitTags, int _Level)
    {
        // Tags of 0 with a negative level ask for nothing in particular, so every possible
        // sequence stays a candidate. Tags of 0 with level 5 still filter, by level alone, because
        // 0 fits any tags.
        if (_BitTags != 0 || _Level >= 0)
        {
            FilterCandidates(_BitTags, _Level);
        }
        else
        {
            m_CurrentPossibleSpawnings.Clear();
            m_CurrentPossibleSpawnings.AddRange(m_PossibleSpawnings);
        }
        Begin(_StopCondition, _PauseCondition, _OnAllSpawnEnded);
    }

    /// <summary>Plays <paramref name="_Sequence"/>.</summary>
    public void StartWaves(WaveSequence _Sequence, Func<bool>? _StopCondition, Func<bool>? _PauseCondition, Action? _OnAllSpawnEnded)
    {
        m_CurrentPossibleSpawnings.Clear();
        m_CurrentPossibleSpawnings.Add(_Sequence);
        Begin(_StopCondition, _PauseCondition, _OnAllSpawnEnded);
    }

    /// <summary>Plays <paramref name="_Sequence"/>.</summary>
    public void StartWaves(Func<bool>? _StopCondition, Func<bool>? _PauseCondition, Action? _OnAllSpawnEnded, WaveSequence _Sequence) =>
        StartWaves(_Sequence, _StopCondition, _PauseCondition, _OnAllSpawnEnded);

    /// <summary>Ends the stage the running loop is in (spawning, waiting for the clear, or end delay).</summary>
    public void ForceStop() => m_ForceStopFlag = true;

    /// <summary>
    /// Runs from Awake and again from Begin, so a start that comes before Awake still finds its
    /// spawners; whichever call is first does the work. Spawners are collected just this once, so
    /// one added to the children later is not used.
    /// </summary>
    private void Initialize()
    {
        if (m_IsInitialized)
        {
            return;
        }
        m_Spawners = GetComponentsInChildren<Spawner>();
        m_PossibleSpawners = new List<Spawner>(m_Spawners.Length);
        Stock = new SpawnStock(Transform);
        Stock.PrepareFor(m_PossibleSpawnings);
        m_IsInitialized = true;
    }

    /// <summary>
    /// Keeps the sequences whose tags include every requested bit: request 0b001 fits eligibility
    /// 0b011, while 0b101 does not, as bit 2 is missing. If none match, the whole set is used
    /// rather than failing the request, and the preference for an exact range start is skipped.
    /// </summary>
    private void FilterCandidates(int _BitTags, int _Level)
    {
        m_CurrentPossibleSpawnings.Clear();
        foreach (var sequence in m_PossibleSpawnings)
        {
            if (BitTags.Fits(_BitTags, sequence.m_EligibilityTags) && (_Level < 0 || sequence.IsOnLevelRange(_Level)))
            {
                m_CurrentPossibleSpawnings.Add(sequence);
            }
        }
        if (m_CurrentPossibleSpawnings.Count == 0)
        {
            m_CurrentPossibleSpawnings.AddRange(m_PossibleSpawnings);
            Log.Info(NO_SEQUENCE_MESSAGE, this);
            return;
        }
        // A sequence whose range begins exactly at this level is preferred. Without a level (-1) there is nothing to
        // begin at: an open range start is not a level.
        if (_Level >= 0 && m_CurrentPossibleSpawnings.Exists(sequence => sequence.m_LevelRange.X == _Level))
        {
            m_CurrentPossibleSpawnings.RemoveAll(sequence => sequence.m_LevelRange.X != _Level);
        }
    }

    private void Begin(Func<bool>? _StopCondition, Func<bool>? _PauseCondition, Action? _OnAllSpawnEnded)
    {
        // Checked before subscribing, so a refused start leaves no handler behind; the random pick
        // in SpawnLoop also needs at least one candidate.
        if (m_CurrentPossibleSpawnings.Count == 0)
        {
            throw new InvalidOperationException($"{Name} has no wave sequence to play.");
        }
        Initialize();
        m_StopCondition = _StopCondition;
        m_PauseCondition = _PauseCondition;
        // A second subscription would lower the count twice for a single elimination.
        if (!m_IsSubscribed)
        {
            IWaveSpawnable.onEliminatedFromWave += m_DecrementHandler;
            m_IsSubscribed = true;
        }
        StartRoutine(SpawnLoop(_OnAllSpawnEnded));
    }

    /// <summary>
    /// Each stage tests ShouldNotStop for itself. A stop condition that stays true therefore makes
    /// the remaining waves fall through without waiting, yet their started and completed events and
    /// the end callback are still raised.
    /// </summary>
    private IEnumerator SpawnLoop(Action? _OnAllSpawnEnded)
    {
        CurrentWaveSequence = m_CurrentPossibleSpawnings[GameRandom.Range(0, m_CurrentPossibleSpawnings.Count)];
        var waves = CurrentWaveSequence.m_Waves;
        for (var w = 0; w < waves.Length; w++)
        {
            var wave = waves[w];
            var limited = PrepareWave(wave);
            onWaveStarted?.Invoke(this, w);
            while (ShouldNotStop() && limited != 0)
            {
                // Pausing holds back spawns and freezes cooldowns, but eliminations are still
                // counted and CheckWave still runs, so a paused wave can finish.
                if (m_PauseCondition is null || !m_PauseCondition())
                {
                    ProcessWave(wave);
                }
                yield return null;
                limited = CheckWave(wave, limited);
            }
            // Unlimited entries keep spawning until the last limited one is finished, so some of
            // their instances can still be alive here.
            while (ShouldNotStop() && AnyAlive())
            {
                yield return null;
            }
            onWaveCompleted?.Invoke(this, w);
            var delay = wave.m_EndDelay;
            while (delay > 0f && ShouldNotStop())
            {
                delay -= Time.DeltaTime;
                yield return null;
            }
        }
        m_CurrentSpawnInfos.Clear();
        // Must precede the callback: if that starts another run, Begin would find the old
        // subscription in place, and unsubscribing afterwards would leave the new run deaf to
        // eliminations.
        Unsubscribe();
        _OnAllSpawnEnded?.Invoke();
    }

    /// <returns>The number of limited entries, or -1 for an endless wave.</returns>
    private int PrepareWave(Wave _Wave)
    {
        m_CurrentSpawnInfos.Clear();
        var limited = 0;
        foreach (var entry in _Wave.m_SpawnList)
        {
            m_CurrentSpawnInfos.Add(new WaveSpawnInfo { Cooldown = GameRandom.Range(entry.m_MinStartDelay, entry.m_MaxStartDelay) });
            if (entry.IsLimited)
            {
                limited++;
            }
        }
        // With no limited entry nothing can bring the count to 0, so -1 keeps the spawning loop
        // going until a force stop or the stop condition ends it.
        if (limited == 0)
        {
            Log.Info("Wave will be endless", this);
            limited = -1;
        }
        return limited;
    }

    /// <summary>
    /// Asking has a side effect: it consumes the force-stop flag, so one ForceStop ends one stage.
    /// If it ends the spawning, the wait for living instances follows as usual.
    /// </summary>
    private bool ShouldNotStop()
    {
        if (m_ForceStopFlag)
        {
            m_ForceStopFlag = false;
            return false;
        }
        return m_StopCondition is null || !m_StopCondition();
    }

    private bool AnyAlive()
    {
        var alive = 0;
        foreach (var info in m_CurrentSpawnInfos)
        {
            alive += Math.Max(info.CurrentSpawnedCount, 0);
        }
        return alive > 0;
    }

    /// <summary>
    /// Makes at most one attempt per entry and frame. With a cooldown of 0.05 and frames of 0.02,
    /// three passes bring it to 0.03, 0.01 and -0.01, and the fourth spawns. An entry at its total
    /// or its simultaneous cap is skipped, so its cooldown stands still meanwhile.
    /// </summary>
    private void ProcessWave(Wave _Wave)
    {
        var entries = _Wave.m_SpawnList;
        for (var i = 0; i < entries.Length; i++)
        {
            var entry = entries[i];
            var info = m_CurrentSpawnInfos[i];
            if (entry.IsLimited && info.TotalSpawnedCount >= entry.m_ToSpawnCount)
            {
                continue;
            }
            if (entry.m_MaxSimultaneousCount > 0 && info.CurrentSpawnedCount >= entry.m_MaxSimultaneousCount)
            {
                continue;
            }
            if (info.Cooldown <= 0f)
            {
                var spawned = TrySpawn(entry, i);
                // Drawn after a failed attempt too, so a blocked entry waits for its interval
                // before it tries again.
                info.Cooldown = GameRandom.Range(entry.m_MinInterval, entry.m_MaxInterval);
                if (spawned)
                {
                    info.CurrentSpawnedCount++;
                    info.TotalSpawnedCount++;
                }
            }
            else
            {
                info.Cooldown -= Time.DeltaTime;
            }
            m_CurrentSpawnInfos[i] = info;
        }
    }

    private int CheckWave(Wave _Wave, int _Limited)
    {
        var entries = _Wave.m_SpawnList;
        for (var i = 0; i < entries.Length; i++)
        {
            var entry = entries[i];
            var info = m_CurrentSpawnInfos[i];
            // The flag lets an entry be counted once. With two limited entries, the first to
            // finish takes the count from 2 to 1; without the flag the next frame would take it to
            // 0 while the second was still spawning.
            if (entry.IsLimited && info.TotalSpawnedCount >= entry.m_ToSpawnCount && info.CurrentSpawnedCount <= 0 && !info.LimitedSpawnTypeCountCheckFlag)
            {
                info.LimitedSpawnTypeCountCheckFlag = true;
                m_CurrentSpawnInfos[i] = info;
                _Limited = Math.Max(_Limited - 1, 0);
            }
        }
        return _Limited;
    }

    private bool TrySpawn(SpawnParameters _Entry, int _Index)
    {
        m_PossibleSpawners.Clear();
        foreach (var spawner in m_Spawners)
        {
            if (BitTags.Fits(_Entry.m_Tags, spawner.m_Tags))
            {
                m_PossibleSpawners.Add(spawner);
            }
        }
        // No fitting spawner is an authoring error and is logged; fitting spawners that cannot
        // spawn just now fail quietly, and the entry tries again later.
        if (m_PossibleSpawners.Count == 0)
        {
            Log.Error("There is no Spawner with compatible tags to the spawn parameters associated with this object: " + _Entry.SpawnObjectName, this);
            return false;
        }
        // Runs backwards so that a removal does not shift the elements still to be visited.
        for (var i = m_PossibleSpawners.Count - 1; i >= 0; i--)
        {
            if (!m_PossibleSpawners[i].CanSpawn())
            {
                m_PossibleSpawners.RemoveAt(i);
            }
        }
        if (m_PossibleSpawners.Count == 0 || _Entry.m_SpawnObject is not IWaveSpawnable spawnable)
        {
            return false;
        }
        var instance = m_PossibleSpawners[GameRandom.Range(0, m_PossibleSpawners.Count)].Spawn(spawnable);
        // A spawner that could not create the thing leaves nothing to count; counting it would hold the wave for ever.
        if (instance is null)
        {
            return false;
        }
        instance.Setup(_Index);
        return true;
    }

    private void OnEliminatedFromWave(int _Index)
    {
        // An index beyond the current entries, such as 4 in a wave of three, belongs to nothing
        // tracked here.
        if (_Index < 0 || _Index >= m_CurrentSpawnInfos.Count)
        {
            return;
        }
        var info = m_CurrentSpawnInfos[_Index];
        if (info.CurrentSpawnedCount > 0)
        {
            info.CurrentSpawnedCount--;
            m_CurrentSpawnInfos[_Index] = info;
        }
        else
        {
            Log.Error($"Spawned count for m_CurrentSpawnInfos[{_Index}] is already at 0.", this);
        }
    }

    private void Unsubscribe()
    {
        if (m_IsSubscribed)
        {
            IWaveSpawnable.onEliminatedFromWave -= m_DecrementHandler;
            m_IsSubscribed = false;
        }
    }
}
