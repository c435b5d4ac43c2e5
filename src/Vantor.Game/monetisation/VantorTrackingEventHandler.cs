/*
 * Collects measurements from the static wave and frame-rate events, the joystick and the level
 * callbacks, and turns them into analytics events. Setup attaches the listeners and Clear detaches
 * them; LevelStart resets the per-level counters that HandleLevelData later reports. Design events
 * with a value are queued, written or dropped by consent status, while events of the second
 * service follow that service's own start state. UpdateTrackingStatus settles consent, and a grant
 * also starts the second service, whose callback OnSecondaryStarted flushes the remaining queue.
 */
using GameArchitecture;
using IncrementalFramework;
using Vantor.Engine;
using WaveSpawnSystem;

namespace Vantor;

/// <summary>
/// The game's progression event handler. Besides the level start, complete and failed calls of the publisher services
/// it sends design events about the aircraft flown, wave timings, the time the finger was held, power-ups picked up,
/// the frame rate and the level time. Value events wait for the player's consent (sent when granted, dropped when
/// refused); the frame rate also goes to the second analytics service, queued until that service has started.
/// </summary>
public class VantorTrackingEventHandler : GameProgressionEventHandler
{
    public const string SELECTED_AIRCRAFT_FORMAT = "SelectedAircraft:{0}:Level{1:D3}";
    public const string POWER_UP_PICKUP_COUNT = "PowerUp:PickupCount";
    public const string HOLD_INPUT_TIME = "HoldInputTime:Release";
    public const string WAVE_INTERVAL_FORMAT = "WaveInterval:Level{0:D3}:Wave{1:D3}";
    public const string WAVE_DURATION_FORMAT = "WaveDuration:Level{0:D3}:Wave{1:D3}";
    public const string AVERAGE_FPS = "AverageInGameFPS";
    public const string SECONDARY_AVERAGE_FPS = "average_ingame_fps";

    private static readonly List<MoxlenAnalyticsProvider> m_DesignOnlyProviderList = [MoxlenAnalyticsProvider.Design];

    /// <summary>
    /// The delegates are created once in the constructor, so Setup and Clear pass the same objects
    /// when they add and remove listeners.
    /// </summary>
    private readonly Action<WaveSequencePlayer, int> m_OnWaveStarted;
    private readonly Action<WaveSequencePlayer, int> m_OnWaveCompleted;
    private readonly Action<InGameFPSCounter, float> m_OnFPSMeasured;
    private readonly Action m_OnStartMove;
    private readonly Action m_OnStopMove;
    private List<(string Id, float Value)>? m_DesignQueuedValueEvents;
    private List<(string Name, double Value)>? m_SecondaryQueuedValueEvents;
    private Joystick? m_Input;
    private PlayerAircraftSelector? m_AircraftSelector;
    /// <summary>
    /// The player whose waves are timed; a wave 0 from another player replaces it.
    /// </summary>
    private WaveSequencePlayer? m_CurrentWaveSequencePlayer;
    private int m_CurrentWaveIndex;
    /// <summary>
    /// Unscaled time of the last accepted wave start or completion, which makes it the base for
    /// both intervals and durations.
    /// </summary>
    private float m_LastWaveTime;
    private int m_CurrentLevel;
    private int m_PowerupPickupCount;
    private float m_TotalInputTime;
    /// <summary>
    /// Unscaled start of the hold being timed; −1 means that none is.
    /// </summary>
    private float m_LastInputStartTime = -1f;
    private TrackingStatus m_CurrentTrackingStatus = TrackingStatus.Pending;
    /// <summary>
    /// (true, false) while consent or the service start is awaited, (false, true) once started,
    /// (false, false) after a refusal or a failed start.
    /// </summary>
    private (bool Pending, bool Ready) m_SecondaryInitStatus = (true, false);
    private bool m_IsPlaying;

    public VantorTrackingEventHandler()
    {
        m_OnWaveStarted = OnWaveStarted;
        m_OnWaveCompleted = OnWaveCompleted;
        m_OnFPSMeasured = OnFPSMeasured;
        m_OnStartMove = OnStartMove;
        m_OnStopMove = OnStopMove;
    }

    public TrackingStatus CurrentTrackingStatus => m_CurrentTrackingStatus;

    /// <summary>A design event without a value.</summary>
    public static void SendDesignEvent(string id) => Moxlen.TrackCustomEvent(id, null, null, m_DesignOnlyProviderList, null);

    /// <summary>Listens to the loader's joystick, the waves, power-ups and the frame-rate counter.</summary>
    public void Setup(VantorGRLoader? loader)
    {
        // Without a loader the wave and frame-rate events are still subscribed; aircraft and hold
        // input are then missing.
        m_AircraftSelector = loader?.m_AircraftSelector;
        m_Input = loader?.m_Input;
        WaveSequencePlayer.onWaveStarted += m_OnWaveStarted;
        WaveSequencePlayer.onWaveCompleted += m_OnWaveCompleted;
        InGameFPSCounter.onMeasured += m_OnFPSMeasured;
        if (m_Input is not null)
        {
            m_Input.OnStartMove.AddListener(m_OnStartMove);
            m_Input.OnStopMove.AddListener(m_OnStopMove);
        }
    }

    public void Clear()
    {
        // These events are static and keep a reference to the handler until it is removed. Calling
        // Setup again without Clear would subscribe twice and handle each wave twice.
        WaveSequencePlayer.onWaveStarted -= m_OnWaveStarted;
        WaveSequencePlayer.onWaveCompleted -= m_OnWaveCompleted;
        InGameFPSCounter.onMeasured -= m_OnFPSMeasured;
        // The joystick can be destroyed before the handler is cleared, so its listeners are
        // removed only while it is alive.
        if (m_Input.IsAlive())
        {
            m_Input!.OnStartMove.RemoveListener(m_OnStartMove);
            m_Input.OnStopMove.RemoveListener(m_OnStopMove);
        }
        m_Input = null;
    }

    /// <summary>The player's consent, once the services are ready: flushes or drops what waited for it.</summary>
    public void UpdateTrackingStatus(bool consent)
    {
        m_CurrentTrackingStatus = consent ? TrackingStatus.CanTrack : TrackingStatus.Denied;
        if (!consent)
        {
            // Neither pending nor ready: later events for the second service are dropped instead
            // of piling up in a queue that nothing would flush.
            m_SecondaryInitStatus = (false, false);
            m_DesignQueuedValueEvents = null;
            m_SecondaryQueuedValueEvents = null;
            return;
        }
        // The queue is detached before it is written, so a repeated grant does not send the same
        // events again.
        var queued = m_DesignQueuedValueEvents;
        m_DesignQueuedValueEvents = null;
        if (queued is not null)
        {
            foreach (var (id, value) in queued)
            {
                WriteDesignEvent(id, value);
            }
        }
        // Values queued for the second service stay queued here; OnSecondaryStarted sends or drops
        // them once the outcome is known.
        SecondaryAnalytics.Start(OnSecondaryStarted);
    }

    /// <summary>A design event with a value, subject to the player's consent.</summary>
    public void SendDesignEvent(string id, float value)
    {
        switch (m_CurrentTrackingStatus)
        {
            case TrackingStatus.Pending:
                (m_DesignQueuedValueEvents ??= new List<(string, float)>()).Add((id, value));
                break;
            case TrackingStatus.CanTrack:
                WriteDesignEvent(id, value);
                break;
            case TrackingStatus.Denied:
                break;
        }
    }

    /// <summary>An event of the second analytics service: queued until it started, dropped if it could not.</summary>
    public void SendSecondaryEvent(string name, double value)
    {
        // Pending covers the wait for consent as well as the service start, because
        // UpdateTrackingStatus leaves it set on a grant.
        if (m_SecondaryInitStatus.Pending)
        {
            (m_SecondaryQueuedValueEvents ??= new List<(string, double)>()).Add((name, value));
        }
        else if (m_SecondaryInitStatus.Ready)
        {
            SecondaryAnalytics.SendEvent(name, value);
        }
    }

    /// <summary>A power-up container was opened during the level.</summary>
    public void OnPowerUpUnlocked() => m_PowerupPickupCount++;

    public override void LevelStart(int playerLevel)
    {
        m_IsPlaying = true;
        base.LevelStart(playerLevel);
        m_CurrentLevel = playerLevel;
        m_PowerupPickupCount = 0;
        m_TotalInputTime = 0f;
        // Hold timing begins with the level, without waiting for OnStartMove: a level started at
        // 10 s with a first release at 13 s counts 3 s. An OnStartMove in between moves the start
        // to its own time.
        m_LastInputStartTime = Time.UnscaledTime;
        var aircraft = m_AircraftSelector?.CurrentAircraftID ?? string.Empty;
        // This picks the overload without a value, which bypasses the consent queue. Level 7 is
        // written as "Level007".
        SendDesignEvent(string.Format(System.Globalization.CultureInfo.InvariantCulture, SELECTED_AIRCRAFT_FORMAT, aircraft, playerLevel));
    }

    public override void LevelComplete(int score, int playerLevel)
    {
        // From here on OnStopMove ignores releases, so a hold still open keeps its start time for
        // HandleLevelData to add.
        m_IsPlaying = false;
        base.LevelComplete(score, playerLevel);
    }

    public override void LevelFailed(int score, int playerLevel)
    {
        m_IsPlaying = false;
        base.LevelFailed(score, playerLevel);
    }

    public override void HandleLevelData(int playerLevel, bool isFail)
    {
        base.HandleLevelData(playerLevel, isFail);
        // A level without pickups sends no pickup event, whereas the hold time below is sent even
        // when it is zero.
        if (m_PowerupPickupCount > 0)
        {
            SendDesignEvent(POWER_UP_PICKUP_COUNT, m_PowerupPickupCount);
        }
        if (m_LastInputStartTime > 0f)
        {
            // The finger was still down when the level ended.
            m_TotalInputTime += Time.UnscaledTime - m_LastInputStartTime;
        }
        SendDesignEvent(HOLD_INPUT_TIME, m_TotalInputTime);
    }

    public override Dictionary<string, object>? GetContextProperties()
    {
        var save = VantorSave.Load();
        return new Dictionary<string, object>
        {
            ["MoneyEarned"] = IncrementalCurrency.GetTotalCurrencyGained(),
            ["MoneySpent"] = IncrementalCurrency.GetTotalCurrencyUsed(),
            ["CurrentBalance"] = IncrementalCurrency.GetCurrency(),
            ["DamageIncrementalLevel"] = save.DamageIncrementalLevel,
            ["HealthIncrementalLevel"] = save.HealthIncrementalLevel,
            ["CurrentBaseLevel"] = save.BaseData.m_TotalBaseIndex,
            ["CurrentBasePrestige"] = save.BaseData.m_CurrentPrestige,
            ["CurrentAircraft"] = save.CurrentAircraftID ?? string.Empty,
        };
    }

    private void OnSecondaryStarted(bool started)
    {
        // Set before the early return, so that after a failed start the waiting events are dropped
        // and later ones are no longer queued.
        m_SecondaryInitStatus = (false, started);
        var queued = m_SecondaryQueuedValueEvents;
        m_SecondaryQueuedValueEvents = null;
        if (!started || queued is null)
        {
            return;
        }
        foreach (var (name, value) in queued)
        {
            SecondaryAnalytics.SendEvent(name, value);
        }
    }

    private void OnStartMove()
    {
        if (m_IsPlaying)
        {
            m_LastInputStartTime = Time.UnscaledTime;
        }
    }

    private void OnStopMove()
    {
        // A release with no timed start is skipped; subtracting the −1 marker would add the whole
        // running time plus one second.
        if (m_IsPlaying && m_LastInputStartTime >= 0f)
        {
            m_TotalInputTime += Time.UnscaledTime - m_LastInputStartTime;
            m_LastInputStartTime = -1f;
        }
    }

    private void OnWaveStarted(WaveSequencePlayer player, int index)
    {
        // Wave 0 adopts its player unconditionally; later waves from a different player are
        // ignored, so two sequences running together do not mix their timings.
        if (index == 0)
        {
            m_CurrentWaveSequencePlayer = player;
        }
        else if (m_CurrentWaveSequencePlayer is not null && m_CurrentWaveSequencePlayer != player)
        {
            return;
        }
        // Waves must follow one another: after wave 2 just wave 3 is accepted, and a repeated 2 or
        // a skipped 4 leaves the recorded time and index untouched.
        if (index > 0 && index != m_CurrentWaveIndex + 1)
        {
            return;
        }
        var now = Time.UnscaledTime;
        // Wave 0 has no predecessor and so no interval. If wave 2 completed at 40 s and wave 3
        // starts at 43 s, 3 s is sent under wave 3.
        if (index > 0 && m_CurrentTrackingStatus != TrackingStatus.Denied)
        {
            SendDesignEvent(FormatWave(WAVE_INTERVAL_FORMAT, index), now - m_LastWaveTime);
        }
        // Recorded even when consent was refused and no event was sent, so OnWaveCompleted
        // measures from this start.
        m_LastWaveTime = now;
        m_CurrentWaveSequencePlayer = player;
        m_CurrentWaveIndex = index;
    }

    private void OnWaveCompleted(WaveSequencePlayer player, int index)
    {
        // Only the wave last accepted by OnWaveStarted can complete; otherwise the duration would
        // be measured from another wave's start.
        if (player != m_CurrentWaveSequencePlayer || index != m_CurrentWaveIndex)
        {
            return;
        }
        var now = Time.UnscaledTime;
        // Formatting the id costs an allocation in the middle of play; refused events need none.
        if (m_CurrentTrackingStatus != TrackingStatus.Denied)
        {
            SendDesignEvent(FormatWave(WAVE_DURATION_FORMAT, index), now - m_LastWaveTime);
        }
        // The next wave's interval counts from this completion.
        m_LastWaveTime = now;
    }

    /// <summary>
    /// One reading goes through two separate gates: consent for the design event, the service's
    /// start state for the other.
    /// </summary>
    private void OnFPSMeasured(InGameFPSCounter counter, float average)
    {
        SendDesignEvent(AVERAGE_FPS, average);
        SendSecondaryEvent(SECONDARY_AVERAGE_FPS, average);
    }

    /// <summary>
    /// Takes the level from the last LevelStart; level 4, wave 12 gives "Level004:Wave012".
    /// </summary>
    private string FormatWave(string format, int index) =>
        string.Format(System.Globalization.CultureInfo.InvariantCulture, format, m_CurrentLevel, index);

    /// <summary>
    /// Checks no consent itself: SendDesignEvent and UpdateTrackingStatus call it after a grant.
    /// </summary>
    private static void WriteDesignEvent(string id, float value) =>
        AnalyticsJournal.Write("DesignEvent", writer =>
        {
            writer.WriteString("name", id);
            writer.WriteNumber("value", value);
        });
}
