using System.Globalization;

namespace IncrementalFramework;

/// <summary>Sends an analytics id for every bought step of the tracked values, such as Incremental:Damage:005.</summary>
[Serializable]
public class IncrementalTracking
{
    public string m_Format = "Incremental:{0}:{1:D3}";

    public IncrementalData[] m_IncrementalToTrack = [];

    private Action<string>? m_AnalyticsCall;

    public void Setup(Action<string>? analyticsCall)
    {
        Clear();
        m_AnalyticsCall = analyticsCall;
        foreach (var data in m_IncrementalToTrack)
        {
            data.onInstanceIncremented += OnIncremented;
        }
    }

    /// <summary>Stops tracking, so a rule loaded again does not report each step twice.</summary>
    public void Clear()
    {
        foreach (var data in m_IncrementalToTrack)
        {
            data.onInstanceIncremented -= OnIncremented;
        }
        m_AnalyticsCall = null;
    }

    private void OnIncremented(IncrementalData data) =>
        m_AnalyticsCall?.Invoke(string.Format(CultureInfo.InvariantCulture, m_Format, data.Key, data.GetCurrentStep()));
}
