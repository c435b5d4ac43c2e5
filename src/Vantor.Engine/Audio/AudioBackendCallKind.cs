namespace Vantor.Engine;

/// <summary>Which <see cref="IAudioBackend"/> method a recorded call was.</summary>
public enum AudioBackendCallKind
{
    Start,
    Update,
    Pause,
    Resume,
    Stop,
}
