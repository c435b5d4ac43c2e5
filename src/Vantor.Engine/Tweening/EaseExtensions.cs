namespace Vantor.Engine.Tweening;

/// <summary>Eases for code that animates by itself, without a tween object.</summary>
public static class EaseExtensions
{
    /// <summary>Eased progress for <paramref name="t"/> in [0, 1], exactly as a tween with this ease moves.</summary>
    public static float Evaluate(this Ease ease, float t) => EaseFunctions.Evaluate(ease, t);
}
