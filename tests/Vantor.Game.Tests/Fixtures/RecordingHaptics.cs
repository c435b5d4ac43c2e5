namespace Vantor.Game.Tests.Fixtures;

/// <summary>Stands in for the platform's motor while in use, keeping each pulse with the scaled time it came at.</summary>
public sealed class RecordingHaptics : IHapticsBackend, IDisposable
{
    private readonly IHapticsBackend? m_Previous;

    public RecordingHaptics()
    {
        m_Previous = Haptics.Backend;
        Haptics.Backend = this;
    }

    public List<(HapticKind Kind, float Time)> Pulses { get; } = new();

    public bool HasMotor { get; init; } = true;

    public void Play(HapticKind _Kind) => Pulses.Add((_Kind, Engine.Time.ScaledTime));

    public void Dispose() => Haptics.Backend = m_Previous;
}
