namespace Vantor.Engine;

/// <summary>
/// A colour ramp: colour keys and alpha keys, each blended linearly between neighbouring keys and
/// held at the first or last key outside their range. A new gradient is opaque white. With no colour
/// keys the colour is white; with no alpha keys the alpha is 1. <see cref="Evaluate"/> allocates nothing.
/// </summary>
[Serializable]
public sealed class Gradient
{
    // Sorted by time; templates and data-asset copies deep-copy these arrays.
    [SerializeField]
    private GradientColorKey[] m_ColorKeys;

    [SerializeField]
    private GradientAlphaKey[] m_AlphaKeys;

    /// <summary>Opaque white from 0 to 1.</summary>
    public Gradient()
    {
        m_ColorKeys = [new GradientColorKey(Color.White, 0f), new GradientColorKey(Color.White, 1f)];
        m_AlphaKeys = [new GradientAlphaKey(1f, 0f), new GradientAlphaKey(1f, 1f)];
    }

    /// <summary>A gradient of the given keys (copied and sorted by time).</summary>
    public Gradient(GradientColorKey[] colorKeys, GradientAlphaKey[] alphaKeys)
    {
        m_ColorKeys = SortedCopy(colorKeys);
        m_AlphaKeys = SortedCopy(alphaKeys);
    }

    /// <summary>A copy of the colour keys; setting copies and sorts by time.</summary>
    public GradientColorKey[] ColorKeys
    {
        get => m_ColorKeys is null || m_ColorKeys.Length == 0 ? [] : (GradientColorKey[])m_ColorKeys.Clone();
        set => m_ColorKeys = SortedCopy(value);
    }

    /// <summary>A copy of the alpha keys; setting copies and sorts by time.</summary>
    public GradientAlphaKey[] AlphaKeys
    {
        get => m_AlphaKeys is null || m_AlphaKeys.Length == 0 ? [] : (GradientAlphaKey[])m_AlphaKeys.Clone();
        set => m_AlphaKeys = SortedCopy(value);
    }

    public void SetKeys(GradientColorKey[] colorKeys, GradientAlphaKey[] alphaKeys)
    {
        m_ColorKeys = SortedCopy(colorKeys);
        m_AlphaKeys = SortedCopy(alphaKeys);
    }

    /// <summary>The colour at <paramref name="time"/>: the colour keys' blend with the alpha keys' alpha.</summary>
    public Color Evaluate(float time)
    {
        var color = EvaluateColor(time);
        color.A = EvaluateAlpha(time);
        return color;
    }

    private Color EvaluateColor(float time)
    {
        var keys = m_ColorKeys;
        if (keys is null || keys.Length == 0)
        {
            return Color.White;
        }
        var last = keys.Length - 1;
        if (last == 0 || float.IsNaN(time) || time <= keys[0].Time)
        {
            return keys[0].Color;
        }
        if (time >= keys[last].Time)
        {
            return keys[last].Color;
        }
        var i = 1;
        while (keys[i].Time <= time)
        {
            i++;
        }
        var from = keys[i - 1];
        var to = keys[i];
        return Color.LerpUnclamped(from.Color, to.Color, Fraction(from.Time, to.Time, time));
    }

    private float EvaluateAlpha(float time)
    {
        var keys = m_AlphaKeys;
        if (keys is null || keys.Length == 0)
        {
            return 1f;
        }
        var last = keys.Length - 1;
        if (last == 0 || float.IsNaN(time) || time <= keys[0].Time)
        {
            return keys[0].Alpha;
        }
        if (time >= keys[last].Time)
        {
            return keys[last].Alpha;
        }
        var i = 1;
        while (keys[i].Time <= time)
        {
            i++;
        }
        var from = keys[i - 1];
        var to = keys[i];
        return from.Alpha + ((to.Alpha - from.Alpha) * Fraction(from.Time, to.Time, time));
    }

    private static float Fraction(float from, float to, float time) =>
        to > from ? Mathf.Clamp01((time - from) / (to - from)) : 1f;

    private static GradientColorKey[] SortedCopy(GradientColorKey[]? keys) => SortedCopy(keys, static k => k.Time);

    private static GradientAlphaKey[] SortedCopy(GradientAlphaKey[]? keys) => SortedCopy(keys, static k => k.Time);

    // Insertion sort: stable, so keys sharing a time keep the order they were given in.
    private static T[] SortedCopy<T>(T[]? keys, Func<T, float> timeOf)
    {
        if (keys is null || keys.Length == 0)
        {
            return [];
        }
        var sorted = (T[])keys.Clone();
        for (var i = 1; i < sorted.Length; i++)
        {
            var key = sorted[i];
            var j = i;
            while (j > 0 && timeOf(sorted[j - 1]) > timeOf(key))
            {
                sorted[j] = sorted[j - 1];
                j--;
            }
            sorted[j] = key;
        }
        return sorted;
    }
}
