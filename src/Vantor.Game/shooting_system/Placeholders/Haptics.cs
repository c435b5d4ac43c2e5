using Vantor.Engine;

namespace Vantor;

// Stand-in until sound and haptics land: the haptics facility, reduced to announcing each pulse and its on/off setting.
public static class Haptics
{
    /// <summary>Key of the stored vibration setting (1 on, 0 off; absent means on).</summary>
    public const string VIBRATION_ENABLED_KEY = "HapticsEnabled";

    public static event Action<HapticKind>? onPulse;

    /// <summary>The player's vibration setting, kept by the facility across runs.</summary>
    public static bool IsVibrationEnabled
    {
        get => KeyValueStore.GetInt(VIBRATION_ENABLED_KEY, 1) != 0;
        set => KeyValueStore.SetInt(VIBRATION_ENABLED_KEY, value ? 1 : 0);
    }

    /// <summary>Plays a pulse of <paramref name="_Kind"/> when vibration is on, never falling back to a plain vibration.</summary>
    public static void Play(HapticKind _Kind)
    {
        if (IsVibrationEnabled)
        {
            onPulse?.Invoke(_Kind);
        }
    }
}
