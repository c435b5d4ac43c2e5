/*
 * Checks mixer groups, their exposed parameters and how both reach the audio backend. Volume
 * parameters are in decibels and become a linear gain, while pitch parameters are plain factors; a
 * group multiplies its own values with those of its parent. The last test joins a source to a
 * group and reads the calls that the recording backend received.
 */
using Vantor.Engine;

namespace Vantor.Engine.Tests.Audio;

public sealed class AudioMixerTests : AudioTestBase
{
    /// <summary>
    /// Gain is 10^(dB / 20), so -20 gives 0.1. That formula would give 0.0001 at -80, which four
    /// decimals still show, so that row proves the cut to exact silence.
    /// </summary>
    [Theory]
    [InlineData(0f, 1f)]
    [InlineData(-6.0206f, 0.5f)]
    [InlineData(6.0206f, 2f)]
    [InlineData(-20f, 0.1f)]
    [InlineData(-80f, 0f)]
    [InlineData(-120f, 0f)]
    public void Decibels_convert_to_linear_gain_and_minus_80_mutes(float decibels, float gain) =>
        Assert.Equal(gain, AudioMixer.DecibelsToGain(decibels), 4);

    [Fact]
    public void Group_gain_and_pitch_multiply_down_the_chain()
    {
        var mixer = new AudioMixer("Mix");
        var sfx = mixer.AddGroup("SFX", volumeParameter: "SFX_Volume", pitchParameter: "SFX_Pitch");
        var inGame = mixer.AddGroup("InGame", sfx, "InGame_Volume", "MG_Pitch");

        Assert.True(mixer.SetFloat("SFX_Volume", -6.0206f));
        Assert.True(mixer.SetFloat("InGame_Volume", -20f));
        Assert.True(mixer.SetFloat("SFX_Pitch", 1.5f));
        Assert.True(mixer.SetFloat("MG_Pitch", 0.5f));

        // 0.5 from SFX times 0.1 from its own -20 dB; the pitch below is 1.5 × 0.5.
        Assert.Equal(0.05f, inGame.Gain, 4);
        Assert.Equal(0.5f, sfx.Gain, 4);
        Assert.Equal(0.75f, inGame.Pitch, 5);

        // Muting the parent silences the child, whose own parameter is unchanged.
        mixer.SetFloat("SFX_Volume", AudioMixer.MutedDecibels);
        Assert.Equal(0f, inGame.Gain);
    }

    [Fact]
    public void Groups_expose_their_parameters_at_neutral_values_and_unknown_names_are_refused()
    {
        var mixer = new AudioMixer();
        // Exposed before the group exists: AddGroup then takes over this parameter with its -10
        // instead of resetting it or refusing the name.
        mixer.ExposeParameter("StartLoopGroup_Volume", -10f);
        var group = mixer.AddGroup("Loop", volumeParameter: "StartLoopGroup_Volume", pitchParameter: "Loop_Pitch");

        Assert.True(mixer.GetFloat("StartLoopGroup_Volume", out var volume));
        Assert.Equal(-10f, volume);
        Assert.True(mixer.GetFloat("Loop_Pitch", out var pitch));
        Assert.Equal(1f, pitch);

        Assert.False(mixer.SetFloat("Missing", 3f));
        Assert.False(mixer.GetFloat("Missing", out var missing));
        Assert.Equal(0f, missing);
        // NaN is refused like an unknown name, and the old value stays.
        Assert.False(mixer.SetFloat("Loop_Pitch", float.NaN));
        Assert.Equal(1f, group.Pitch);
    }

    [Fact]
    public void A_group_cannot_hang_under_another_mixers_group_and_names_expose_once()
    {
        var first = new AudioMixer("First");
        var foreign = first.AddGroup("Master");
        var second = new AudioMixer("Second");

        Assert.Throws<ArgumentException>(() => second.AddGroup("SFX", foreign));
        second.ExposeParameter("Volume", 0f);
        // Exposing a name twice throws, unlike naming an exposed parameter in AddGroup.
        Assert.Throws<ArgumentException>(() => second.ExposeParameter("Volume", 0f));
    }

    [Fact]
    public void Source_gain_and_pitch_reach_the_backend_through_its_group()
    {
        var mixer = new AudioMixer();
        var group = mixer.AddGroup("SFX", volumeParameter: "SFX_Volume", pitchParameter: "SFX_Pitch");
        mixer.SetFloat("SFX_Volume", -6.0206f);
        mixer.SetFloat("SFX_Pitch", 2f);
        var source = Source(Clip(1f));
        source.OutputGroup = group;
        source.Volume = 0.8f;
        source.Pitch = 0.75f;

        source.Play();
        RunFrames(1);
        mixer.SetFloat("SFX_Volume", AudioMixer.MutedDecibels);
        RunFrames(1);

        var start = Assert.Single(CallsOf(AudioBackendCallKind.Start));
        // Source volume 0.8 × group gain 0.5; the pitch is 0.75 × 2.
        Assert.Equal(0.4f, start.Settings.Gain, 4);
        Assert.Equal(1.5f, start.Settings.Pitch, 5);
        // The change of volume reaches the voice as one Update rather than a restart, and the
        // muted source keeps advancing.
        var update = Assert.Single(CallsOf(AudioBackendCallKind.Update));
        Assert.Equal(0f, update.Settings.Gain);
        // The group pitch moves the playback on: two frames at 1.5 × the rate.
        Assert.Equal(2 * Frame * 1.5f, source.Time, 5);
    }
}
