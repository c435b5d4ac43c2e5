namespace Vantor.Engine;

/// <summary>What happens once a system has stopped and its last particle has died.</summary>
public enum ParticleStopAction
{
    None,

    /// <summary>The system's scene object is deactivated.</summary>
    Disable,

    /// <summary>The system's scene object is destroyed.</summary>
    Destroy,

    /// <summary>Components on the same object implementing <see cref="IParticleSystemStoppedHandler"/> are told.</summary>
    Callback,
}
