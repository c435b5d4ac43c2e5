namespace Vantor.Engine;

/// <summary>
/// A curve of keys joined by cubic Hermite segments (each key's value and in/out tangents). Outside
/// the key range it holds the first or last key's value; one key gives a constant and no key gives 0.
/// Keys are kept sorted by time, at most one per time. <see cref="Evaluate"/>, <see cref="Length"/>
/// and the indexer allocate nothing; <see cref="Keys"/> hands out a copy (editing, content code).
/// </summary>
[Serializable]
public sealed class AnimationCurve
{
    // Sorted by time; templates and data-asset copies deep-copy this array.
    [SerializeField]
    private Keyframe[] m_Keys;

    /// <summary>A curve without keys (evaluates to 0).</summary>
    public AnimationCurve()
    {
        m_Keys = [];
    }

    /// <summary>A curve of the given keys (copied and sorted by time; a later key at an existing time is dropped).</summary>
    public AnimationCurve(params Keyframe[] keys)
    {
        m_Keys = SortedCopy(keys);
    }

    /// <summary>A copy of <paramref name="other"/>.</summary>
    public AnimationCurve(AnimationCurve other)
    {
        ArgumentNullException.ThrowIfNull(other);
        m_Keys = other.Length == 0 ? [] : (Keyframe[])other.m_Keys.Clone();
    }

    /// <summary>The number of keys.</summary>
    public int Length => m_Keys?.Length ?? 0;

    /// <summary>The key at <paramref name="index"/> (0 = earliest).</summary>
    public Keyframe this[int index] => m_Keys[index];

    /// <summary>A copy of the keys, sorted by time; setting copies and sorts (a later key at an existing time is dropped).</summary>
    public Keyframe[] Keys
    {
        get => Length == 0 ? [] : (Keyframe[])m_Keys.Clone();
        set => m_Keys = SortedCopy(value);
    }

    /// <summary>A straight line from (t0, v0) to (t1, v1); a single key when the times are equal.</summary>
    public static AnimationCurve Linear(float timeStart, float valueStart, float timeEnd, float valueEnd)
    {
        if (timeStart == timeEnd)
        {
            return new AnimationCurve(new Keyframe(timeStart, valueStart));
        }
        var tangent = (valueEnd - valueStart) / (timeEnd - timeStart);
        return new AnimationCurve(
            new Keyframe(timeStart, valueStart, 0f, tangent),
            new Keyframe(timeEnd, valueEnd, tangent, 0f));
    }

    /// <summary>An S-curve from (t0, v0) to (t1, v1) with flat ends (smoothstep); a single key when the times are equal.</summary>
    public static AnimationCurve EaseInOut(float timeStart, float valueStart, float timeEnd, float valueEnd)
    {
        if (timeStart == timeEnd)
        {
            return new AnimationCurve(new Keyframe(timeStart, valueStart));
        }
        return new AnimationCurve(
            new Keyframe(timeStart, valueStart, 0f, 0f),
            new Keyframe(timeEnd, valueEnd, 0f, 0f));
    }

    /// <summary>The constant <paramref name="value"/> keyed at both times.</summary>
    public static AnimationCurve Constant(float timeStart, float timeEnd, float value) =>
        Linear(timeStart, value, timeEnd, value);

    /// <summary>The curve's value at <paramref name="time"/>. Allocates nothing.</summary>
    public float Evaluate(float time)
    {
        var keys = m_Keys;
        if (keys is null || keys.Length == 0)
        {
            return 0f;
        }
        var last = keys.Length - 1;
        if (last == 0 || float.IsNaN(time) || time <= keys[0].Time)
        {
            return keys[0].Value;
        }
        if (time >= keys[last].Time)
        {
            return keys[last].Value;
        }

        // The segment [lo, lo + 1] with keys[lo].Time <= time < keys[lo + 1].Time.
        var lo = 0;
        var hi = last;
        while (hi - lo > 1)
        {
            var mid = (lo + hi) >> 1;
            if (keys[mid].Time <= time)
            {
                lo = mid;
            }
            else
            {
                hi = mid;
            }
        }
        return Hermite(keys[lo], keys[lo + 1], time);
    }

    /// <summary>Adds a key and returns its index; −1 (nothing added) when a key already exists at that time.</summary>
    public int AddKey(Keyframe key)
    {
        var keys = m_Keys ?? [];
        var index = 0;
        while (index < keys.Length && keys[index].Time < key.Time)
        {
            index++;
        }
        if (index < keys.Length && keys[index].Time == key.Time)
        {
            return -1;
        }
        var grown = new Keyframe[keys.Length + 1];
        Array.Copy(keys, 0, grown, 0, index);
        grown[index] = key;
        Array.Copy(keys, index, grown, index + 1, keys.Length - index);
        m_Keys = grown;
        return index;
    }

    /// <summary>
    /// Adds a key at (time, value) with smooth tangents: between two keys, the slope from the previous
    /// key to the next; at either end of the curve, flat. −1 when a key already exists at that time.
    /// </summary>
    public int AddKey(float time, float value)
    {
        var keys = m_Keys ?? [];
        var index = 0;
        while (index < keys.Length && keys[index].Time < time)
        {
            index++;
        }
        var tangent = 0f;
        if (index > 0 && index < keys.Length && keys[index].Time != time)
        {
            var previous = keys[index - 1];
            var next = keys[index];
            tangent = (next.Value - previous.Value) / (next.Time - previous.Time);
        }
        return AddKey(new Keyframe(time, value, tangent, tangent));
    }

    /// <summary>Removes the key at <paramref name="index"/>.</summary>
    public void RemoveKey(int index)
    {
        var keys = m_Keys ?? [];
        ArgumentOutOfRangeException.ThrowIfNegative(index);
        ArgumentOutOfRangeException.ThrowIfGreaterThanOrEqual(index, keys.Length);
        var shrunk = new Keyframe[keys.Length - 1];
        Array.Copy(keys, 0, shrunk, 0, index);
        Array.Copy(keys, index + 1, shrunk, index, keys.Length - index - 1);
        m_Keys = shrunk;
    }

    /// <summary>
    /// Replaces the key at <paramref name="index"/> by <paramref name="key"/> and returns its new index;
    /// when another key already sits at the new time, the moved key keeps its old time.
    /// </summary>
    public int MoveKey(int index, Keyframe key)
    {
        var old = this[index];
        RemoveKey(index);
        var newIndex = AddKey(key);
        if (newIndex < 0)
        {
            key.Time = old.Time;
            newIndex = AddKey(key);
        }
        return newIndex;
    }

    /// <summary>Removes every key.</summary>
    public void ClearKeys() => m_Keys = [];

    private static float Hermite(Keyframe k0, Keyframe k1, float time)
    {
        var dt = k1.Time - k0.Time;
        if (!(dt > 0f) || float.IsInfinity(k0.OutTangent) || float.IsInfinity(k1.InTangent))
        {
            // A stepped segment holds the earlier key's value.
            return k0.Value;
        }
        var t = (time - k0.Time) / dt;
        var m0 = k0.OutTangent * dt;
        var m1 = k1.InTangent * dt;
        var t2 = t * t;
        var t3 = t2 * t;
        var h00 = (2f * t3) - (3f * t2) + 1f;
        var h10 = t3 - (2f * t2) + t;
        var h01 = (-2f * t3) + (3f * t2);
        var h11 = t3 - t2;
        return (h00 * k0.Value) + (h10 * m0) + (h01 * k1.Value) + (h11 * m1);
    }

    private static Keyframe[] SortedCopy(Keyframe[]? keys)
    {
        if (keys is null || keys.Length == 0)
        {
            return [];
        }
        var sorted = new Keyframe[keys.Length];
        var count = 0;
        foreach (var key in keys)
        {
            // Stable insertion; a key at a time already present is dropped.
            var index = count;
            while (index > 0 && sorted[index - 1].Time > key.Time)
            {
                index--;
            }
            if (index > 0 && sorted[index - 1].Time == key.Time)
            {
                continue;
            }
            Array.Copy(sorted, index, sorted, index + 1, count - index);
            sorted[index] = key;
            count++;
        }
        if (count != sorted.Length)
        {
            Array.Resize(ref sorted, count);
        }
        return sorted;
    }
}
