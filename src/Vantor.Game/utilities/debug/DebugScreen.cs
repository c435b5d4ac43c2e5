using GameArchitecture;
using Vantor.Engine;

namespace Vantor;

/// <summary>The frame-rate readout of debug builds: the mean since the level started, coloured by how smooth it is.</summary>
public class DebugScreen : Behaviour
{
    public const string CRITICAL_FPS_FORMAT = "Critical FPS value, value this frame was {0}";

    private const float SMOOTH_FPS = 30f;
    private const float CRITICAL_FPS = 15f;

    private static readonly Color s_Smooth = new(0f, 1f, 0f, 1f);
    private static readonly Color s_Uneven = new(249f / 255f, 105f / 255f, 14f / 255f, 1f);
    private static readonly Color s_Critical = new(1f, 0f, 0f, 1f);

    public Text? m_FPSText;

    private readonly GamePhaseChanged m_OnGamePhaseChanged;
    private readonly char[] m_Buffer = new char[32];

    public DebugScreen() => m_OnGamePhaseChanged = OnGamePhaseChanged;

    /// <summary>The readout's colour for a mean of <paramref name="_FPS"/>.</summary>
    public static Color ColorFor(float _FPS) => _FPS > SMOOTH_FPS ? s_Smooth : _FPS > CRITICAL_FPS ? s_Uneven : s_Critical;

    protected override void Awake()
    {
        if (!Application.IsDebugBuild)
        {
            Destroy(GameObject);
            return;
        }
        GameRule.onGamePhaseChanged += m_OnGamePhaseChanged;
    }

    protected override void OnDestroy() => GameRule.onGamePhaseChanged -= m_OnGamePhaseChanged;

    protected override void Update()
    {
        var mean = FPSCounter.GetMeanFPS();
        if (m_FPSText is not null)
        {
            ShowMean(m_FPSText, mean);
            m_FPSText.Color = ColorFor(mean);
        }
        var frame = FPSCounter.GetFrameFPS();
        // A frozen frame (pause, the release lesson) took no time and is not a slow one.
        if (Time.DeltaTime > 0f && frame < CRITICAL_FPS)
        {
            Log.Error(string.Format(System.Globalization.CultureInfo.InvariantCulture, CRITICAL_FPS_FORMAT, frame), this);
        }
    }

    /// <summary>Writes "{0:0.00} FPS", making a new string only when the shown text changes.</summary>
    private void ShowMean(Text _Text, float _Mean)
    {
        if (!_Mean.TryFormat(m_Buffer, out var written, "0.00", System.Globalization.CultureInfo.InvariantCulture) || written + 4 > m_Buffer.Length)
        {
            return;
        }
        " FPS".CopyTo(m_Buffer.AsSpan(written));
        var shown = m_Buffer.AsSpan(0, written + 4);
        if (!shown.SequenceEqual(_Text.Value))
        {
            _Text.Value = new string(shown);
        }
    }

    private void OnGamePhaseChanged(GamePhase _Phase)
    {
        if (_Phase == GamePhase.GAME)
        {
            FPSCounter.StartFPSCounter();
        }
    }
}
