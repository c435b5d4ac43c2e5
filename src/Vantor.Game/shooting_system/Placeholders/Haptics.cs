namespace Vantor;

// Stand-in until sound and haptics land: the haptics facility, reduced to announcing each pulse.
public static class Haptics
{
    public static event Action<HapticKind>? onPulse;

    /// <summary>Plays a pulse of <paramref name="_Kind"/>, never falling back to a plain vibration.</summary>
    public static void Play(HapticKind _Kind) => onPulse?.Invoke(_Kind);
}
