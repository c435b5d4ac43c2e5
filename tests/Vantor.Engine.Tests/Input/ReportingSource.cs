using Vantor.Engine;

namespace Vantor.Engine.Tests.Input;

/// <summary>A source that plays raw per-frame reports, for cases a script cannot express (lost fingers, click bursts).</summary>
public sealed class ReportingSource : IInputSource
{
    private readonly Queue<Action<InputSnapshot>> m_Frames = new();

    public ReportingSource Then(Action<InputSnapshot> frame)
    {
        m_Frames.Enqueue(frame);
        return this;
    }

    public void Poll(InputSnapshot snapshot)
    {
        if (m_Frames.TryDequeue(out var frame))
        {
            frame(snapshot);
        }
    }
}
