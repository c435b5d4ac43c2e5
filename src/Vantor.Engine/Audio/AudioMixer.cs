namespace Vantor.Engine;

/// <summary>
/// Routes sources through groups whose volume (dB) and pitch (rate multiplier) come from exposed parameters that
/// game code sets by name. A mixer is a shared asset: sources reference its groups, and it is not meant to be copied.
/// </summary>
public sealed class AudioMixer : EngineObject
{
    /// <summary>Volumes at or below this are silent.</summary>
    public const float MutedDecibels = -80f;

    private readonly Dictionary<string, int> m_ParameterIndices = new(StringComparer.Ordinal);
    private readonly List<float> m_ParameterValues = new();
    private readonly List<AudioMixerGroup> m_Groups = new();

    public AudioMixer()
        : this("AudioMixer")
    {
    }

    public AudioMixer(string name) => Name = name;

    public IReadOnlyList<AudioMixerGroup> Groups => m_Groups;

    /// <summary>Linear gain of a volume in decibels: 0 dB is 1, <see cref="MutedDecibels"/> and below are 0.</summary>
    public static float DecibelsToGain(float decibels) =>
        decibels <= MutedDecibels ? 0f : MathF.Pow(10f, decibels / 20f);

    /// <summary>Makes a parameter settable by name, starting at <paramref name="value"/>.</summary>
    public void ExposeParameter(string name, float value)
    {
        ArgumentException.ThrowIfNullOrEmpty(name);
        if (m_ParameterIndices.ContainsKey(name))
        {
            throw new ArgumentException($"Mixer {Name} already exposes {name}.", nameof(name));
        }
        m_ParameterIndices.Add(name, m_ParameterValues.Count);
        m_ParameterValues.Add(value);
    }

    /// <summary>
    /// Adds a group under <paramref name="parent"/> (a group of this mixer, or none for a top group). Its volume and
    /// pitch follow the named parameters; a name not exposed yet is exposed at 0 dB or pitch 1.
    /// </summary>
    public AudioMixerGroup AddGroup(string name, AudioMixerGroup? parent = null, string? volumeParameter = null, string? pitchParameter = null)
    {
        if (parent is not null && parent.Mixer != this)
        {
            throw new ArgumentException($"Group {parent.Name} belongs to another mixer than {Name}.", nameof(parent));
        }
        var group = new AudioMixerGroup(
            name,
            this,
            parent,
            volumeParameter,
            IndexOrExpose(volumeParameter, 0f),
            pitchParameter,
            IndexOrExpose(pitchParameter, 1f));
        m_Groups.Add(group);
        return group;
    }

    /// <summary>Sets an exposed parameter; false (nothing changes) for a name this mixer does not expose or a non-number.</summary>
    public bool SetFloat(string name, float value)
    {
        if (!m_ParameterIndices.TryGetValue(name, out var index) || float.IsNaN(value))
        {
            return false;
        }
        m_ParameterValues[index] = value;
        return true;
    }

    /// <summary>Reads an exposed parameter; false and 0 for a name this mixer does not expose.</summary>
    public bool GetFloat(string name, out float value)
    {
        if (m_ParameterIndices.TryGetValue(name, out var index))
        {
            value = m_ParameterValues[index];
            return true;
        }
        value = 0f;
        return false;
    }

    internal float ParameterValue(int index) => m_ParameterValues[index];

    private int IndexOrExpose(string? parameter, float neutralValue)
    {
        if (string.IsNullOrEmpty(parameter))
        {
            return -1;
        }
        if (!m_ParameterIndices.TryGetValue(parameter, out var index))
        {
            index = m_ParameterValues.Count;
            ExposeParameter(parameter, neutralValue);
        }
        return index;
    }
}
