using GameArchitecture;

namespace Vantor;

/// <summary>
/// The game's progression event handler. It sends design events: those without a value through the publisher services,
/// those with a value to the local journal once the player's consent is known (queued until then, dropped when denied).
/// The gameplay tracking of waves, input, power-ups and frame rate joins with the tracking issue.
/// </summary>
public class VantorTrackingEventHandler : GameProgressionEventHandler
{
    private static readonly List<MoxlenAnalyticsProvider> m_DesignOnlyProviderList = [MoxlenAnalyticsProvider.Design];

    private List<(string Id, float Value)>? m_DesignQueuedValueEvents;

    private TrackingStatus m_CurrentTrackingStatus = TrackingStatus.Pending;

    /// <summary>A design event without a value.</summary>
    public static void SendDesignEvent(string id) => Moxlen.TrackCustomEvent(id, null, null, m_DesignOnlyProviderList, null);

    /// <summary>Placeholder: the gameplay tracking subscribes to the loader's joystick and waves here.</summary>
    public void Setup(VantorGRLoader? loader)
    {
    }

    /// <summary>Placeholder: undoes <see cref="Setup"/>.</summary>
    public void Clear()
    {
    }

    public void UpdateTrackingStatus(bool consent)
    {
        m_CurrentTrackingStatus = consent ? TrackingStatus.CanTrack : TrackingStatus.Denied;
        var queued = m_DesignQueuedValueEvents;
        m_DesignQueuedValueEvents = null;
        if (!consent || queued is null)
        {
            return;
        }
        foreach (var (id, value) in queued)
        {
            WriteDesignEvent(id, value);
        }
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

    private static void WriteDesignEvent(string id, float value) =>
        AnalyticsJournal.Write("DesignEvent", writer =>
        {
            writer.WriteString("name", id);
            writer.WriteNumber("value", value);
        });
}
