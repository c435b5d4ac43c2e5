using System.Globalization;
using GameArchitecture;
using Vantor.Engine;

namespace Vantor;

/// <summary>
/// Measures the frame rate while a level is played, in one-second buckets of unscaled time, and reports the average
/// once the level ends or the game loses focus, for the tracking to send.
/// </summary>
public class InGameFPSCounter : Behaviour
{
    /// <summary>Shorter measurements are not reported.</summary>
    public float m_MinMeasureTime = 3f;

    /// <summary>A one-second count never exceeds the application's target frame rate.</summary>
    public bool m_CapToTargetFrameRate = true;

    public bool m_Display;

    public int m_GUITextSize = 30;

    /// <summary>Where the last average is written while <see cref="Display"/> is on; may be absent.</summary>
    public Text? m_DisplayText;

    private readonly GamePhaseChanged m_OnGamePhaseChanged;
    private float m_TotalMeasureTime;
    private float m_LastMeasureTime;
    private int m_TotalFPS;
    private int m_MeasureCount;
    private int m_FPSCount;
    private bool m_IsMeasuring;
    private bool m_IsPlaying;

    public InGameFPSCounter() => m_OnGamePhaseChanged = OnGamePhaseChanged;

    /// <summary>Raised with the counter and the average frames per second of a finished measurement.</summary>
    public static event Action<InGameFPSCounter, float>? onMeasured;

    public bool Display
    {
        get => m_Display;
        set
        {
            m_Display = value;
            m_DisplayText?.GameObject.SetActive(value);
        }
    }

    public bool IsMeasuring => m_IsMeasuring;

    protected override void Awake()
    {
        GameRule.onGamePhaseChanged += m_OnGamePhaseChanged;
        m_DisplayText?.GameObject.SetActive(m_Display);
    }

    protected override void OnDestroy() => GameRule.onGamePhaseChanged -= m_OnGamePhaseChanged;

    protected override void OnApplicationFocus(bool hasFocus)
    {
        if (!m_IsPlaying)
        {
            return;
        }
        if (hasFocus)
        {
            StartMeasure();
        }
        else
        {
            StopMeasure();
        }
    }

    protected override void Update()
    {
        if (!m_IsMeasuring)
        {
            return;
        }
        var now = Time.UnscaledTime;
        var frame = Time.UnscaledDeltaTime;
        if (frame > 1f)
        {
            // A hitch counts as one frame spread over the whole seconds it took.
            m_TotalFPS++;
            m_TotalMeasureTime += now - m_LastMeasureTime;
            m_LastMeasureTime = now;
            m_MeasureCount += (int)MathF.Floor(frame);
            m_FPSCount = 0;
            return;
        }
        m_FPSCount++;
        if (now - m_LastMeasureTime < 1f)
        {
            return;
        }
        var target = Application.TargetFrameRate;
        m_TotalFPS += m_CapToTargetFrameRate && target > 0 ? Math.Min(m_FPSCount, target) : m_FPSCount;
        m_MeasureCount++;
        m_TotalMeasureTime += now - m_LastMeasureTime;
        m_FPSCount = 0;
        m_LastMeasureTime = now;
    }

    private void OnGamePhaseChanged(GamePhase _Phase)
    {
        switch (_Phase)
        {
            case GamePhase.GAME:
                m_IsPlaying = true;
                StartMeasure();
                break;
            case GamePhase.SUCCESS:
            case GamePhase.FAILURE:
                m_IsPlaying = false;
                StopMeasure();
                break;
        }
    }

    private void StartMeasure()
    {
        if (m_IsMeasuring)
        {
            return;
        }
        m_TotalFPS = 0;
        m_MeasureCount = 0;
        m_FPSCount = 0;
        m_TotalMeasureTime = 0f;
        m_LastMeasureTime = Time.UnscaledTime;
        m_IsMeasuring = true;
    }

    private void StopMeasure()
    {
        if (!m_IsMeasuring)
        {
            return;
        }
        m_IsMeasuring = false;
        if (m_TotalMeasureTime < m_MinMeasureTime || m_MeasureCount <= 0)
        {
            return;
        }
        var average = (float)m_TotalFPS / m_MeasureCount;
        if (m_DisplayText is not null)
        {
            m_DisplayText.Value = string.Format(CultureInfo.InvariantCulture, "Average {0:0.0} FPS", average);
        }
        onMeasured?.Invoke(this, average);
    }
}
