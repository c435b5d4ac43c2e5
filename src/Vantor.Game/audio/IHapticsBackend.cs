namespace Vantor;

/// <summary>A platform's vibration motor, as the haptics facility drives it.</summary>
public interface IHapticsBackend
{
    /// <summary>Plays one pulse of <paramref name="_Kind"/>; a platform that lacks that kind plays nothing rather than a plain vibration.</summary>
    void Play(HapticKind _Kind);
}
