namespace Vantor.Game.Tests.WholeGame;

/// <summary>Counts the times the player's aircraft is shot down and when, in unscaled seconds.</summary>
public sealed class ShotDownCounter : IDisposable
{
    private readonly Action<Aircraft> m_OnDestroyed;

    public ShotDownCounter()
    {
        m_OnDestroyed = _ => Times.Add(Vantor.Engine.Time.UnscaledTime);
        Aircraft.onDestroyed += m_OnDestroyed;
    }

    public List<float> Times { get; } = new();

    public void Dispose() => Aircraft.onDestroyed -= m_OnDestroyed;
}
