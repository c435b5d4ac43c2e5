using Vantor.Engine;

namespace Vantor;

/// <summary>
/// The start-up of the publisher services: counts down after the first request, then reports ready to every subscriber,
/// including those that subscribe later.
/// </summary>
internal sealed class MoxlenStartup
{
    private readonly List<Action<MoxlenInitResult>> m_Subscribers = new();
    private bool m_Started;
    private float m_StartTime;

    public MoxlenInitResult? Result { get; private set; }

    public bool IsReady => Result is not null;

    public void Start()
    {
        if (m_Started)
        {
            return;
        }
        m_Started = true;
        m_StartTime = Time.UnscaledTime;
        var host = new GameObject("PublisherServices");
        host.AddComponent<MoxlenHost>();
        EngineObject.DontDestroyOnLoad(host);
    }

    public bool IsDue(float initDelay) => m_Started && !IsReady && Time.UnscaledTime - m_StartTime >= initDelay;

    public void Subscribe(Action<MoxlenInitResult> onInitFinished)
    {
        if (Result is not null)
        {
            Notify(onInitFinished, Result);
            return;
        }
        m_Subscribers.Add(onInitFinished);
        Start();
    }

    public void Unsubscribe(Action<MoxlenInitResult> onInitFinished) => m_Subscribers.Remove(onInitFinished);

    public void Complete(MoxlenInitResult result)
    {
        Result = result;
        var subscribers = m_Subscribers.ToArray();
        m_Subscribers.Clear();
        foreach (var subscriber in subscribers)
        {
            Notify(subscriber, result);
        }
    }

    private static void Notify(Action<MoxlenInitResult> subscriber, MoxlenInitResult result)
    {
        // One faulty listener must not keep the others from hearing that the services are ready.
        try
        {
            subscriber(result);
        }
        catch (Exception exception)
        {
            Log.Exception(exception);
        }
    }
}
