/*
 * Checks the start, loop and end sounds of MainScript's buttons. A recording audio backend keeps
 * the start times, and a mixer with an exposed pitch and group volume shows what a press or
 * release did to them. PressBtn starts the first clip and schedules the loop behind it; ReleaseBtn
 * plays the end clip and fades the group that carries the other two.
 */
using Vantor.Engine;
using Vantor.Game.Tests.Fixtures;

namespace Vantor.Game.Tests.GameFlow;

public sealed class MainScriptTests : GameTestBase
{
    private readonly RecordingAudioBackend m_Audio = new();
    private readonly AudioMixer m_Mixer = new("SFX");
    private readonly MainScript m_Demo;

    public MainScriptTests()
    {
        AudioSettings.Backend = m_Audio;
        m_Mixer.ExposeParameter("SFX_Pitch", 1f);
        var group = m_Mixer.AddGroup("StartLoop", volumeParameter: "StartLoopGroup_Volume");
        m_Demo = SceneObjects.Create<MainScript>("Demo", demo =>
        {
            for (var i = 0; i < 3; i++)
            {
                // Button 1 uses clips 0, 1 and 2 as start, loop and end. The lengths differ, so a
                // loop timed by the wrong clip would miss its expected start.
                demo.clips.Add(SoundSynth.Tone("Sound" + i, Waveform.Sine, 440f, 0.5f + i));
            }
            demo.SFX_Mixer = m_Mixer;
            demo.StartAndLoopMixerGroup = group;
            demo.audioFX_start = demo.GameObject.AddComponent<AudioSource>();
            demo.audioFX_loop = new GameObject("Loop", demo.Transform).AddComponent<AudioSource>();
            demo.audioFX_end = new GameObject("End", demo.Transform).AddComponent<AudioSource>();
        });
    }

    /// <summary>
    /// NaN stands for a parameter the mixer doesn't expose and makes a comparison with a real
    /// volume fail.
    /// </summary>
    private float Volume => m_Mixer.GetFloat("StartLoopGroup_Volume", out var volume) ? volume : float.NaN;

    [Fact]
    public void Pressing_plays_the_start_sound_now_and_schedules_the_loop_for_when_it_ends_at_the_drawn_pitch()
    {
        // Begins from a lowered volume, as after a fade, so that the 0 below proves the press
        // restores it.
        m_Mixer.SetFloat("StartLoopGroup_Volume", -40f);

        m_Demo.PressBtn(1);
        GameLoop.RunSeconds(1f);

        Assert.Equal(0f, Volume);
        m_Mixer.GetFloat("SFX_Pitch", out var pitch);
        Assert.InRange(pitch, 0.97f, 1.03f);
        var starts = m_Audio.Calls.Where(c => c.Kind == AudioBackendCallKind.Start).ToArray();
        var start = starts.Single(c => c.Clip == m_Demo.clips[0]);
        var loop = starts.Single(c => c.Clip == m_Demo.clips[1]);
        // Pitch changes the playing time: a clip of 0.5 seconds at pitch 1.03 ends after about
        // 0.485 seconds, and the loop has to start there.
        Assert.Equal(start.StartDspTime + m_Demo.clips[0].Length / pitch, loop.StartDspTime, 4);
    }

    [Fact]
    public void Releasing_plays_the_end_sound_and_fades_the_start_and_loop_group_by_500_decibels_a_second()
    {
        m_Demo.PressBtn(1);

        m_Demo.ReleaseBtn(1);
        // Six frames of 0.01 seconds are 0.06 seconds, and 0.06 * 500 = 30 decibels below the
        // starting 0.
        GameLoop.RunFrames(6, 0.01f);
        Assert.Equal(-30f, Volume, 2);
        GameLoop.RunSeconds(1f);

        // The fade stops at the mixer's muted level instead of sinking further.
        Assert.Equal(AudioMixer.MutedDecibels, Volume);
        Assert.Same(m_Demo.clips[2], m_Demo.audioFX_end!.Clip);
        Assert.True(m_Demo.fadeout);
    }

    /// <summary>
    /// With three clips only button 1 has a full set. Press and release warn once each, which makes
    /// two.
    /// </summary>
    [Theory]
    [InlineData(0)]
    [InlineData(2)]
    public void A_button_without_sounds_is_ignored_with_a_warning(int button)
    {
        using var log = new LogCapture();

        m_Demo.PressBtn(button);
        m_Demo.ReleaseBtn(button);

        Assert.Equal(2, log.Count(LogLevel.Warning));
        Assert.Null(m_Demo.audioFX_start!.Clip);
    }
}
