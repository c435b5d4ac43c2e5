using Vantor.Engine;
using Vantor.Engine.Tweening;

namespace Vantor;

/// <summary>
/// The second analytics service, for named events with one numeric value. Locally it writes to the same journal as the
/// publisher services (with consent only) and reports its start on the next frame.
/// </summary>
public static class SecondaryAnalytics
{
    /// <summary>The parameter the service reads an event's number from.</summary>
    public const string VALUE_PARAMETER = "value";

    static SecondaryAnalytics()
    {
        GameLoop.AfterReset += static () => StartSucceeds = true;
    }

    /// <summary>Whether the next start succeeds (a failed start drops the service's events for the run).</summary>
    public static bool StartSucceeds { get; set; } = true;

    /// <summary>Starts the service; <paramref name="onStarted"/> runs once, on a later frame, with the outcome.</summary>
    public static void Start(Action<bool> onStarted)
    {
        ArgumentNullException.ThrowIfNull(onStarted);
        var succeeds = StartSucceeds;
        Tweens.DelayedCall(0f, () => onStarted(succeeds), ignoreTimeScale: true);
    }

    public static void SendEvent(string name, double value) =>
        AnalyticsJournal.Write("SecondaryEvent", writer =>
        {
            writer.WriteString("name", name);
            writer.WriteNumber(VALUE_PARAMETER, value);
        });
}
