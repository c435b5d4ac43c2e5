namespace Vantor.Engine;

/// <summary>The audio clock and the device backend.</summary>
public static class AudioSettings
{
    /// <summary>
    /// Seconds on the audio clock. It advances once per frame by the unscaled frame time (a paused game still
    /// hears its sounds end), on every machine the same, with or without a device.
    /// </summary>
    public static double DspTime => AudioSystem.DspTime;

    /// <summary>Where voices are played; <see cref="NullAudioBackend"/> unless the front end installs a device. Null restores it.</summary>
    public static IAudioBackend Backend
    {
        get => AudioSystem.Backend;
        set => AudioSystem.Backend = value ?? NullAudioBackend.Instance;
    }
}
