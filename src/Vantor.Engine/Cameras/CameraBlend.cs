using Vantor.Engine.Tweening;

namespace Vantor.Engine;

/// <summary>How the brain moves from one live view to the next: over <see cref="Time"/> seconds with an ease; 0 cuts.</summary>
public readonly record struct CameraBlend(float Time, Ease Ease)
{
    /// <summary>An instant switch.</summary>
    public static CameraBlend Cut => new(0f, Ease.Linear);
}
