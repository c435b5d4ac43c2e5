using Vantor.Engine;

namespace Vantor;

/// <summary>
/// A short kick of camera shake from something that just happened (a blast, a hit), fading to nothing over its
/// duration. The strongest recent kick wins; the in-game view adds it to its own speed shake.
/// </summary>
public static class CameraImpulse
{
    public const float DURATION = 0.35f;

    private static float s_Strength;
    private static float s_StartTime = float.NegativeInfinity;

    static CameraImpulse() => GameLoop.AfterReset += Clear;

    /// <summary>Kicks the camera with <paramref name="_Strength"/> (noise amplitude gain) unless a stronger kick still shakes it.</summary>
    public static void Shake(float _Strength)
    {
        if (_Strength <= 0f || _Strength < AmplitudeAt(Time.ScaledTime))
        {
            return;
        }
        s_Strength = _Strength;
        s_StartTime = Time.ScaledTime;
    }

    /// <summary>The amplitude still left of the last kick at <paramref name="_Time"/>.</summary>
    public static float AmplitudeAt(float _Time)
    {
        var age = _Time - s_StartTime;
        return age < 0f || age >= DURATION ? 0f : s_Strength * (1f - (age / DURATION));
    }

    public static float Current => AmplitudeAt(Time.ScaledTime);

    private static void Clear()
    {
        s_Strength = 0f;
        s_StartTime = float.NegativeInfinity;
    }
}
