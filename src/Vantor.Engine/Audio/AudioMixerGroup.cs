namespace Vantor.Engine;

/// <summary>
/// A bus of an <see cref="AudioMixer"/>. Its gain and pitch multiply with its parents', so muting a parent silences
/// every group under it, and a group pitch speeds up (and shortens) everything routed through it.
/// </summary>
public sealed class AudioMixerGroup : EngineObject
{
    private readonly int m_VolumeIndex;
    private readonly int m_PitchIndex;

    internal AudioMixerGroup(string name, AudioMixer mixer, AudioMixerGroup? parent, string? volumeParameter, int volumeIndex, string? pitchParameter, int pitchIndex)
    {
        Name = name;
        Mixer = mixer;
        Parent = parent;
        VolumeParameter = volumeParameter;
        PitchParameter = pitchParameter;
        m_VolumeIndex = volumeIndex;
        m_PitchIndex = pitchIndex;
    }

    public AudioMixer Mixer { get; }

    /// <summary>The group this one feeds; none for a top group.</summary>
    public AudioMixerGroup? Parent { get; }

    /// <summary>Exposed parameter holding this group's volume in dB, or none for 0 dB.</summary>
    public string? VolumeParameter { get; }

    /// <summary>Exposed parameter holding this group's pitch multiplier, or none for 1.</summary>
    public string? PitchParameter { get; }

    /// <summary>Linear gain of this group and every parent.</summary>
    public float Gain
    {
        get
        {
            var gain = 1f;
            for (var group = this; group is not null; group = group.Parent)
            {
                if (group.m_VolumeIndex >= 0)
                {
                    gain *= AudioMixer.DecibelsToGain(Mixer.ParameterValue(group.m_VolumeIndex));
                }
            }
            return gain;
        }
    }

    /// <summary>Pitch of this group and every parent (never below 0).</summary>
    public float Pitch
    {
        get
        {
            var pitch = 1f;
            for (var group = this; group is not null; group = group.Parent)
            {
                if (group.m_PitchIndex >= 0)
                {
                    pitch *= MathF.Max(0f, Mixer.ParameterValue(group.m_PitchIndex));
                }
            }
            return pitch;
        }
    }
}
