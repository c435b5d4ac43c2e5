/*
 * Checks playback timed on the DSP clock: delayed, late and paused starts, scheduled ends, and a
 * change of backend. A source waits until the tick that reaches its start time, and the backend
 * then receives the exact time, not the tick's boundary. Tests step frames, then compare the
 * recorded Start and Stop calls with the source's own Time and IsPlaying.
 */
using Vantor.Engine;

namespace Vantor.Engine.Tests.Audio;

public sealed class AudioSchedulingTests : AudioTestBase
{
    [Fact]
    public void Scheduled_clip_waits_for_its_dsp_time_and_counts_as_playing_meanwhile()
    {
        var source = Source(Clip(1f));
        source.PlayScheduled(0.3);

        RunFrames(2);
        Assert.True(source.IsPlaying);
        Assert.Equal(0f, source.Time);
        Assert.Empty(Backend.Calls);

        RunFrames(1);
        var start = Assert.Single(CallsOf(AudioBackendCallKind.Start));
        Assert.Equal(0.3, start.StartDspTime, 9);
        Assert.Equal(0f, start.OffsetSeconds);
        // The start lies inside the third frame, so only the part of that frame after 0.3 s has
        // been played.
        Assert.Equal(3 * Frame - 0.3f, source.Time, 5);
    }

    [Fact]
    public void Loop_scheduled_at_the_end_of_the_start_clip_under_a_group_pitch_follows_without_a_gap()
    {
        var mixer = new AudioMixer();
        var group = mixer.AddGroup("StartAndLoop", volumeParameter: "StartLoopGroup_Volume", pitchParameter: "MG_Pitch");
        const float pitch = 1.02f;
        mixer.SetFloat("MG_Pitch", pitch);
        var startClip = Clip(0.8f, "start");
        var startSource = Source(startClip, "start");
        var loopSource = Source(Clip(0.5f, "loop"), "loop");
        startSource.OutputGroup = group;
        loopSource.OutputGroup = group;
        loopSource.Loop = true;
        // Moves the clock off zero, so the times below must be taken relative to now.
        RunFrames(1);

        var now = AudioSettings.DspTime;
        // Pitch shortens the real duration: 0.8 s of clip at 1.02 lasts about 0.784 s. Using the
        // bare clip length would leave a gap of about 0.016 s before the loop.
        var loopStart = now + startClip.Length / pitch;
        startSource.PlayScheduled(now);
        loopSource.PlayScheduled(loopStart);
        Assert.Equal(0.784, loopStart - now, 3);

        // 0.784 s after the start: the tick that crosses it ends the start clip and begins the loop.
        RunFrames(6);
        Assert.True(startSource.IsPlaying);
        Assert.Empty(CallsOf(AudioBackendCallKind.Stop));
        RunFrames(1);

        Assert.False(startSource.IsPlaying);
        Assert.True(loopSource.IsPlaying);
        var startEnd = Assert.Single(CallsOf(AudioBackendCallKind.Stop));
        Assert.True(startEnd.ReachedEnd);
        // Starts are recorded in order, so the second one belongs to the loop.
        var loopBegin = CallsOf(AudioBackendCallKind.Start)[1];
        Assert.Equal(loopStart, loopBegin.StartDspTime, 9);
        // Both calls carry the same DspTime, so the end and the new start fall in one tick.
        Assert.Equal(startEnd.DspTime, loopBegin.DspTime);
        Assert.Equal(0f, loopBegin.OffsetSeconds);
        // The time since the exact start, scaled by the group pitch, because clip time runs at the
        // pitched rate.
        Assert.Equal((AudioSettings.DspTime - loopStart) * pitch, loopSource.Time, 4);
    }

    [Fact]
    public void Clip_scheduled_in_the_past_starts_as_far_in_as_it_would_be_by_now()
    {
        RunFrames(4);
        var source = Source(Clip(1f));
        // The start is 0.25 s ago, so the clip begins that far in rather than at 0, and the frame
        // below adds its own length.
        source.PlayScheduled(AudioSettings.DspTime - 0.25);

        RunFrames(1);

        Assert.Equal(0.25f, Assert.Single(CallsOf(AudioBackendCallKind.Start)).OffsetSeconds, 5);
        Assert.Equal(0.25f + Frame, source.Time, 5);
    }

    [Fact]
    public void Scheduled_end_cuts_the_clip()
    {
        var source = Source(Clip(1f));
        // A looping clip would not end by itself, so the stop can only come from the scheduled
        // end, which reports ReachedEnd as false.
        source.Loop = true;
        source.Play();
        source.SetScheduledEndTime(0.3);

        RunFrames(2);
        Assert.True(source.IsPlaying);
        RunFrames(1);

        Assert.False(source.IsPlaying);
        Assert.False(Assert.Single(CallsOf(AudioBackendCallKind.Stop)).ReachedEnd);
    }

    [Fact]
    public void Paused_scheduled_clip_keeps_the_wait_it_had_left()
    {
        var source = Source(Clip(1f));
        // Three frames of waiting: one passes before the pause and two remain, however long the
        // pause lasts.
        source.PlayScheduled(0.375);
        RunFrames(1);
        source.Pause();
        RunFrames(8);

        source.UnPause();
        RunFrames(1);
        Assert.Empty(Backend.Calls);
        RunFrames(1);

        // The start moves with the pause and falls exactly at the end of the second frame after
        // UnPause; a start on the boundary belongs to the tick that ends there.
        Assert.Equal(AudioSettings.DspTime, Assert.Single(CallsOf(AudioBackendCallKind.Start)).StartDspTime, 9);
    }

    [Fact]
    public void A_new_backend_takes_over_the_voices_that_sound()
    {
        var source = Source(Clip(2f));
        source.Play();
        RunFrames(2);
        var next = new RecordingAudioBackend();

        // Swapped while the voice sounds: the old backend gets a Stop, and the new one a Start at
        // the position reached, two frames in, not at the beginning.
        AudioSettings.Backend = next;
        RunFrames(1);

        Assert.False(Assert.Single(CallsOf(AudioBackendCallKind.Stop)).ReachedEnd);
        var resumed = Assert.Single(next.Calls);
        Assert.Equal(AudioBackendCallKind.Start, resumed.Kind);
        Assert.Equal(2 * Frame, resumed.OffsetSeconds, 5);
    }
}
