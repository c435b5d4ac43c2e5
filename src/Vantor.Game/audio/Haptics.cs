using Vantor.Engine;

namespace Vantor;

/// <summary>The haptics facility: pulses go to the platform's backend while the player's vibration setting is on.</summary>
public static class Haptics
{
    /// <summary>Key of the stored vibration setting (1 on, 0 off; absent means on).</summary>
    public const string VIBRATION_ENABLED_KEY = "HapticsEnabled";

    /// <summary>The platform's motor; none (as in a headless run) plays nothing.</summary>
    public static IHapticsBackend? Backend { get; set; }

    /// <summary>The player's vibration setting, kept across runs; the vibration toggle sets it.</summary>
    public static bool IsVibrationEnabled
    {
        get => KeyValueStore.GetInt(VIBRATION_ENABLED_KEY, 1) != 0;
        set => KeyValueStore.SetInt(VIBRATION_ENABLED_KEY, value ? 1 : 0);
    }

    /// <summary>False where the backend says the device cannot vibrate; true without one (headless runs keep every setting).</summary>
    public static bool HasMotor => Backend?.HasMotor ?? true;

    /// <summary>Plays a pulse of <paramref name="_Kind"/> when vibration is on, never falling back to a plain vibration.</summary>
    public static void Play(HapticKind _Kind)
    {
        if (_Kind != HapticKind.None && IsVibrationEnabled)
        {
            Backend?.Play(_Kind);
        }
    }
}
