namespace Vantor.Engine.Tweening;

/// <summary>
/// Tweens one value of type <typeparamref name="T"/> from what the getter reads when the delay ends to
/// an end value, writing it through the setter. The getter and setter are typed delegates, so a
/// running tweener neither boxes nor allocates.
/// </summary>
public sealed class Tweener<T> : Tween
{
    private readonly Func<T> m_Getter;
    private readonly Action<T> m_Setter;
    private readonly T m_EndValue;
    private readonly TweenInterpolator<T> m_Interpolator;
    private T? m_StartValue;

    internal Tweener(Func<T> getter, Action<T> setter, T endValue, float duration, TweenInterpolator<T> interpolator)
        : base(duration)
    {
        ArgumentNullException.ThrowIfNull(getter);
        ArgumentNullException.ThrowIfNull(setter);
        m_Getter = getter;
        m_Setter = setter;
        m_EndValue = endValue;
        m_Interpolator = interpolator;
    }

    private protected override void Startup()
    {
        m_StartValue = m_Getter();
        if (IsSpeedBased && Parent is null)
        {
            var speed = Duration;
            Duration = speed > 0f ? m_Interpolator.Distance(m_StartValue, m_EndValue) / speed : 0f;
        }
    }

    private protected override void Render(int round, float roundTime, bool silent)
    {
        var progress = EasedProgress(round, roundTime);
        if (LoopType == LoopType.Incremental)
        {
            progress += round;
        }
        m_Setter(m_Interpolator.Evaluate(m_StartValue!, m_EndValue, progress));
    }
}
