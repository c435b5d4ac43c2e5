namespace Vantor;

/// <summary>A platform's vibration motor, as the haptics facility drives it.</summary>
public interface IHapticsBackend
{
    /// <summary>Plays one pulse of <paramref name="_Kind"/>; a platform that lacks that kind plays nothing rather than a plain vibration.</summary>
    void Play(HapticKind _Kind);

    /// <summary>False where the device cannot vibrate at all: the vibration setting is then not offered.</summary>
    bool HasMotor => true;
}
