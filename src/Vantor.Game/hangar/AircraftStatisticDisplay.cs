using System.Numerics;
using Vantor.Engine;

namespace Vantor;

/// <summary>
/// The current aircraft's speed (miles per hour) and altitude (feet), shown with a lively fake wobble around the
/// true values while they stay constant.
/// </summary>
public class AircraftStatisticDisplay : Behaviour
{
    private const float KILOMETRES_TO_MILES = 0.621371f;
    private const float METRES_TO_FEET = 3.28084f;
    private const string DISPLAY_FORMAT = "{0:0}";

    public PlayerAircraftSelector? m_AircraftSelector;

    public Text? m_SpeedTxt;

    public Text? m_AltitudeTxt;

    /// <summary>Game speed x is shown as y kilometres per hour.</summary>
    public Vector2 m_SpeedTranslation = new(45f, 2500f);

    /// <summary>Game height x is shown as y metres.</summary>
    public Vector2 m_HeightTranslation = new(31f, 15000f);

    /// <summary>How far the shown value may stray from the true value.</summary>
    public Vector2 m_FakeVariationRange = new(-5f, 5f);

    /// <summary>The random step of one wobble.</summary>
    public Vector2 m_FakeVariationDeltaRange = new(-3f, 3f);

    /// <summary>Seconds between wobbles.</summary>
    public Vector2 m_FakeVariationInterval = new(0.2f, 0.8f);

    private readonly Action<Aircraft> m_OnAircraftSelected;
    private readonly FormattedText m_SpeedText = new(DISPLAY_FORMAT);
    private readonly FormattedText m_AltitudeText = new(DISPLAY_FORMAT);
    private Aircraft? m_CurrentAircraft;
    private FakeFloatVariation m_FakeSpeedVariation;
    private FakeFloatVariation m_FakeAltitudeVariation;

    public AircraftStatisticDisplay()
    {
        m_OnAircraftSelected = aircraft => m_CurrentAircraft = aircraft;
        m_FakeSpeedVariation = new FakeFloatVariation(this);
        m_FakeAltitudeVariation = new FakeFloatVariation(this);
    }

    protected override void Start()
    {
        if (m_AircraftSelector is null)
        {
            return;
        }
        m_AircraftSelector.onAircraftSelected += m_OnAircraftSelected;
        m_CurrentAircraft = m_AircraftSelector.GetCurrentAircraft();
    }

    protected override void Update()
    {
        var aircraft = m_CurrentAircraft;
        if (!aircraft.IsAlive())
        {
            return;
        }
        var now = Time.ScaledTime;
        var speed = (aircraft!.Movement?.CurrentSpeed ?? 0f) * m_SpeedTranslation.Y / m_SpeedTranslation.X * KILOMETRES_TO_MILES;
        var altitude = aircraft.Transform.Position.Y * m_HeightTranslation.Y / m_HeightTranslation.X * METRES_TO_FEET;
        Show(m_SpeedTxt, m_SpeedText, m_FakeSpeedVariation.Update(speed, now));
        Show(m_AltitudeTxt, m_AltitudeText, m_FakeAltitudeVariation.Update(altitude, now));
    }

    protected override void OnDestroy()
    {
        if (m_AircraftSelector.IsAlive())
        {
            m_AircraftSelector!.onAircraftSelected -= m_OnAircraftSelected;
        }
    }

    private static void Show(Text? label, FormattedText format, float value)
    {
        if (label is not null)
        {
            format.Write(label, value);
        }
    }

    /// <summary>A shown value that equals the true value when it changes and otherwise wanders around it.</summary>
    [Serializable]
    public struct FakeFloatVariation
    {
        public AircraftStatisticDisplay m_Display;
        public float m_CurrentRealValue;
        public float m_CurrentDisplayedValue;
        public float m_NextFakeVariationTime;

        public FakeFloatVariation(AircraftStatisticDisplay _Display)
        {
            m_Display = _Display;
            m_CurrentRealValue = 0f;
            m_CurrentDisplayedValue = 0f;
            m_NextFakeVariationTime = 0f;
        }

        /// <summary>The value to show for the true value <paramref name="_Real"/> at scaled time <paramref name="_Time"/>.</summary>
        public float Update(float _Real, float _Time)
        {
            if (!Mathf.Approximately(_Real, m_CurrentRealValue))
            {
                m_CurrentRealValue = _Real;
                m_CurrentDisplayedValue = _Real;
                m_NextFakeVariationTime = _Time + NextInterval();
            }
            else if (_Time >= m_NextFakeVariationTime)
            {
                m_NextFakeVariationTime = _Time + NextInterval();
                var delta = m_Display.m_FakeVariationDeltaRange;
                var range = m_Display.m_FakeVariationRange;
                m_CurrentDisplayedValue = Mathf.Clamp(m_CurrentDisplayedValue + GameRandom.Range(delta.X, delta.Y), _Real + range.X, _Real + range.Y);
            }
            return m_CurrentDisplayedValue;
        }

        private readonly float NextInterval() => GameRandom.Range(m_Display.m_FakeVariationInterval.X, m_Display.m_FakeVariationInterval.Y);
    }
}
