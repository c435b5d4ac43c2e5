using Vantor.Engine;

namespace Vantor.Content.Air;

/// <summary>
/// The black smoke a shot-down aircraft trails on its way down. The trails come from one pool: when the wreck is
/// cleared away its smoke stays in the sky and fades.
/// </summary>
public static class WreckTrails
{
    private const int POOL_SIZE = 12;
    private const float TRAIL_TIME = 2.5f;
    private const float START_WIDTH = 2.2f;
    private const float END_WIDTH = 0.8f;

    private static readonly Color s_Smoke = new(0.16f, 0.15f, 0.15f, 0.8f);

    /// <summary>The shared pool of smoke trails.</summary>
    public static SharedTrails Smoke { get; } = new()
    {
        Name = "WreckSmokeTrails",
        m_Pool = new FXPooling.TrailPool { m_TrailTemplate = CreateTemplate(), m_InitialPoolSize = POOL_SIZE },
    };

    /// <summary>A wreck trails smoke while it is shown.</summary>
    public static void AddTo(GameObject _Wreck) => _Wreck.AddComponent<PooledTrail>().m_Trails = Smoke;

    /// <summary>The scene object that makes the pool ready and brings faded trails back.</summary>
    public static void AddTicker()
    {
        // Filled while inactive, so it wakes with its pool.
        var ticker = new GameObject("WreckSmokeTrails");
        ticker.SetActive(false);
        ticker.AddComponent<TrailPoolTicker>().m_Trails = Smoke;
        ticker.SetActive(true);
    }

    private static TrailRenderer CreateTemplate()
    {
        var trail = GameObject.CreateTemplate("WreckSmokeTrail").AddComponent<TrailRenderer>();
        trail.Time = TRAIL_TIME;
        trail.StartWidth = START_WIDTH;
        trail.EndWidth = END_WIDTH;
        trail.StartColor = s_Smoke;
        trail.EndColor = s_Smoke with { A = 0f };
        return trail;
    }
}
