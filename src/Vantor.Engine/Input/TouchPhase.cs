namespace Vantor.Engine;

/// <summary>Where a finger is in its contact with the screen during this frame.</summary>
public enum TouchPhase
{
    /// <summary>The finger touched the screen this frame.</summary>
    Began,

    /// <summary>The finger moved since the last frame.</summary>
    Moved,

    /// <summary>The finger is down and did not move.</summary>
    Stationary,

    /// <summary>The finger was lifted this frame.</summary>
    Ended,

    /// <summary>The source lost the finger without a release (its last frame).</summary>
    Canceled,
}
