using System.Numerics;
using ShootingSystem;
using Vantor.Engine;

namespace Vantor;

/// <summary>How coins fly across the screen: the coin image, timing, the spread of start and end points, and the eases.</summary>
public class CurrencyAnimatorSettings : DataAsset
{
    /// <summary>The template of one coin image.</summary>
    public RectTransform? currencyTemplate;

    public float duration = 3f;

    /// <summary>Each coin takes its distance / <see cref="speed"/> instead of <see cref="duration"/>.</summary>
    public bool isSpeedBased;

    /// <summary>Screen pixels per second.</summary>
    public float speed;

    /// <summary>Coin i starts after this value at i, times i.</summary>
    public CurvedValue curvedDelayStep = CurvedValue.Default;

    /// <summary>Random offset range of the start points, in viewport units, on each axis.</summary>
    public Vector2 startRandRadius;

    public Vector2 endRandRadius;

    public AnimationCurve xCurve = AnimationCurve.Linear(0f, 0f, 1f, 1f);

    public AnimationCurve yCurve = AnimationCurve.Linear(0f, 0f, 1f, 1f);
}
