using Vantor.Engine;

namespace Vantor;

/// <summary>Whatever locks onto the player's aircraft (an incoming enemy missile).</summary>
public interface IAircraftLocker
{
    /// <summary>The lock's time is up.</summary>
    void TimeEnded(Aircraft _Aircraft);

    /// <summary>The aircraft shook the lock off.</summary>
    void LockCleared(Aircraft _Aircraft);

    Transform GetTransform();
}
