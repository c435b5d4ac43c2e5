using Vantor.Engine;

namespace Vantor.Game.Tests.Fixtures;

/// <summary>Runs a check every frame on the object it is added to, for watching what a whole-game run does.</summary>
public sealed class FrameWatcher : Behaviour
{
    public Action? m_OnFrame;

    protected override void Update() => m_OnFrame?.Invoke();
}
