/*
 * Checks the hand-over from a start clip to a loop and then to an end clip. CreateLooper gives the
 * start and loop sources a shared mixer group with its own volume and pitch parameters, while the
 * end source plays through the in-game group. Tests call StartLoop and StopLoop, advance time, and
 * compare the backend's recorded starts and the mixer parameters.
 */
using System.Numerics;
using Vantor.Engine;
using Vantor.Game.Tests.Fixtures;

namespace Vantor.Game.Tests.Audio;

public sealed class SoundLooperTests : GameTestBase
{
    private readonly AudioRig m_Audio;
    private readonly AudioClip m_Start = AudioRig.Clip("Start", 0.8f);
    private readonly AudioClip m_Loop = AudioRig.Clip("Loop", 0.5f);
    private readonly AudioClip m_End = AudioRig.Clip("End", 0.4f);

    public SoundLooperTests() => m_Audio = new AudioRig();

    private SoundLooper CreateLooper(float pitch)
    {
        // Only the start and loop sources use this group, so fading it on a stop leaves the end
        // clip audible.
        var group = m_Audio.Mixer.AddGroup("StartLoop", m_Audio.InGame, SoundLooper.START_LOOP_VOLUME_PARAMETER, SoundLooper.PITCH_PARAMETER);
        return SceneObjects.Create<SoundLooper>("Looper", looper =>
        {
            // Equal bounds turn the random draw into a known pitch.
            looper.m_MinMaxRandomPitch = new Vector2(pitch, pitch);
            looper.m_Mixer = m_Audio.Mixer;
            looper.m_StartClip = m_Start;
            looper.m_LoopClip = m_Loop;
            looper.m_EndClip = m_End;
            looper.m_StartSource = Source(looper, group);
            looper.m_LoopSource = Source(looper, group);
            looper.m_LoopSource.Loop = true;
            looper.m_EndSource = Source(looper, m_Audio.InGame);
        });
    }

    private static AudioSource Source(SoundLooper looper, AudioMixerGroup group)
    {
        var source = looper.GameObject.AddComponent<AudioSource>();
        source.PlayOnAwake = false;
        source.OutputGroup = group;
        return source;
    }

    [Fact]
    public void The_loop_follows_the_start_clip_shortened_by_the_drawn_pitch()
    {
        var looper = CreateLooper(1.02f);
        GameLoop.RunSeconds(0.1f);
        // Taken just before StartLoop, because the loop's start is scheduled on the audio clock
        // relative to this moment.
        var startedAt = AudioSettings.DspTime;
        looper.StartLoop();

        GameLoop.RunSeconds(1.5f);

        var starts = m_Audio.Backend.Calls.Where(call => call.Kind == AudioBackendCallKind.Start).ToList();
        Assert.Equal([m_Start, m_Loop], starts.Select(call => call.Clip!));
        // The 0.8 s start clip played at pitch 1.02 lasts 0.8 / 1.02 = 0.784 s, and the loop must
        // begin right then.
        Assert.Equal(startedAt + 0.784, starts[1].StartDspTime, 3);
        Assert.Equal(1.02f, starts[0].Settings.Pitch, 4);
        Assert.Equal(1.02f, m_Audio.Parameter(SoundLooper.PITCH_PARAMETER));
    }

    [Fact]
    public void Stopping_plays_the_end_clip_and_fades_the_start_and_loop_at_five_hundred_decibels_a_second()
    {
        var looper = CreateLooper(1f);
        looper.StartLoop();
        // Runs past the 0.8 s start clip, so the loop is playing when the stop comes.
        GameLoop.RunSeconds(1f);

        looper.StopLoop();
        GameLoop.RunSeconds(0.1f);

        Assert.Equal(m_End, m_Audio.Started()[^1]);
        // From 0 dB, 0.1 s at 500 dB a second gives about -50. After 0.3 s the fade would be at
        // -150, so it must be held at the muted level.
        Assert.InRange(m_Audio.Parameter(SoundLooper.START_LOOP_VOLUME_PARAMETER), -80f, -40f);
        GameLoop.RunSeconds(0.2f);
        Assert.Equal(AudioMixer.MutedDecibels, m_Audio.Parameter(SoundLooper.START_LOOP_VOLUME_PARAMETER));

        looper.StartLoop();
        // A new start must lift the volume at once, or it would play into the group the last stop
        // left muted.
        Assert.Equal(0f, m_Audio.Parameter(SoundLooper.START_LOOP_VOLUME_PARAMETER));
    }
}
