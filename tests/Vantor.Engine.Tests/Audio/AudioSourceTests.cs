/*
 * Steps audio sources through the game loop and checks both what they report and what they tell
 * the backend. A test builds clips and sources with the base class helpers, runs frames of 0.125
 * s, then reads IsPlaying and Time and filters the recorded backend calls by kind. Clip lengths
 * are whole multiples of the frame length, so the frame on which a voice ends can be counted
 * exactly.
 */
using Vantor.Engine;

namespace Vantor.Engine.Tests.Audio;

public sealed class AudioSourceTests : AudioTestBase
{
    /// <summary>
    /// Pitch 2 shortens the 0.5 s clip to 0.25 s, two frames of 0.125 s; pitch 0.5 stretches it to
    /// 1 s, eight frames.
    /// </summary>
    [Theory]
    [InlineData(1f, 4)]
    [InlineData(2f, 2)]
    [InlineData(0.5f, 8)]
    public void One_shot_ends_after_its_length_divided_by_the_pitch(float pitch, int framesHeard)
    {
        var source = Source();
        source.Pitch = pitch;
        source.PlayOneShot(Clip(0.5f));

        // Checking one frame before the end and again on it pins the stop to a single frame, so
        // ending early fails as well as ending late.
        RunFrames(framesHeard - 1);
        Assert.True(source.IsPlaying);
        RunFrames(1);

        Assert.False(source.IsPlaying);
        var stop = Assert.Single(CallsOf(AudioBackendCallKind.Stop));
        Assert.True(stop.ReachedEnd);
    }

    [Fact]
    public void Looping_clip_keeps_playing_and_wraps_its_time()
    {
        var source = Source(Clip(0.5f));
        source.Loop = true;
        source.Play();

        // Ten frames are 1.25 s, two and a half passes, which leaves Time at 0.25 s. Once Loop is
        // cleared the current pass runs out, and its last 0.25 s takes two frames.
        RunFrames(10);

        Assert.True(source.IsPlaying);
        Assert.Equal(10 * Frame % 0.5f, source.Time, 5);
        Assert.Empty(CallsOf(AudioBackendCallKind.Stop));

        source.Loop = false;
        RunFrames(2);
        Assert.False(source.IsPlaying);
    }

    [Fact]
    public void Time_scale_zero_does_not_hold_the_audio_clock()
    {
        var source = Source(Clip(0.5f));
        source.Play();
        Time.TimeScale = 0f;

        // Four frames carry DspTime to 0.5 s, the whole clip, so the source has to finish although
        // game time stands still.
        RunFrames(4);

        Assert.Equal(4 * Frame, AudioSettings.DspTime, 6);
        Assert.False(source.IsPlaying);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Disabling_the_source_or_deactivating_its_object_stops_every_voice(bool deactivateObject)
    {
        var source = Source(Clip(2f));
        source.Play();
        source.PlayOneShot(Clip(2f, "shot"));
        RunFrames(1);

        if (deactivateObject)
        {
            source.GameObject.SetActive(false);
        }
        else
        {
            source.Enabled = false;
        }

        Assert.False(source.IsPlaying);
        Assert.Equal(0f, source.Time);
        // One stop belongs to the main clip and one to the one-shot. Both were cut 0.125 s into 2
        // s clips, hence ReachedEnd is false.
        var stops = CallsOf(AudioBackendCallKind.Stop);
        Assert.Equal(2, stops.Count);
        Assert.All(stops, stop => Assert.False(stop.ReachedEnd));
    }

    [Fact]
    public void Play_on_awake_replays_the_clip_each_time_the_object_is_activated()
    {
        var template = GameObject.CreateTemplate("jingle");
        // No play-on-awake setting is touched, so the test relies on a new source having it on.
        template.AddComponent<AudioSource>().Clip = Clip(0.25f);

        var copy = EngineObject.Instantiate(template).GetComponent<AudioSource>()!;
        Assert.True(copy.IsPlaying);
        RunFrames(2);
        Assert.False(copy.IsPlaying);

        copy.GameObject.SetActive(false);
        copy.GameObject.SetActive(true);
        Assert.True(copy.IsPlaying);
    }

    [Fact]
    public void A_disabled_source_or_a_missing_clip_warns_and_plays_nothing()
    {
        using var log = new LogCapture();
        var source = Source();
        source.Play();
        source.PlayOneShot(null);
        source.Clip = Clip(1f);
        source.Enabled = false;
        source.Play();
        RunFrames(1);

        Assert.False(source.IsPlaying);
        // The three warnings come from Play without a clip, PlayOneShot with null and Play while
        // disabled; assigning the clip and disabling the source must add none.
        Assert.Equal(3, log.Count(LogLevel.Warning));
        Assert.Empty(Backend.Calls);
    }

    [Fact]
    public void Pause_holds_the_position_and_unpause_goes_on_from_it()
    {
        var source = Source(Clip(1f));
        source.Play();
        RunFrames(2);

        source.Pause();
        // The pause lasts 2.5 s, longer than the clip itself, so a position that kept running
        // would show. From 0.25 s there are 0.75 s left, six frames after UnPause.
        RunFrames(20);
        Assert.False(source.IsPlaying);
        Assert.Equal(2 * Frame, source.Time, 6);

        source.UnPause();
        RunFrames(5);
        Assert.True(source.IsPlaying);
        RunFrames(1);
        Assert.False(source.IsPlaying);
        Assert.Single(CallsOf(AudioBackendCallKind.Pause));
        Assert.Single(CallsOf(AudioBackendCallKind.Resume));
    }

    [Fact]
    public void Play_restarts_the_main_clip_and_a_new_clip_stops_it_while_one_shots_go_on()
    {
        var source = Source(Clip(1f));
        source.Play();
        RunFrames(3);
        source.Play();
        Assert.Equal(0f, source.Time);
        source.PlayOneShot(Clip(1f, "shot"));
        RunFrames(1);

        source.Clip = Clip(1f, "other");

        // Time follows the main clip, which is now stopped, while IsPlaying stays true through the
        // one-shot. The two stops are the restart and the clip change; Stop then ends the one-shot
        // too.
        Assert.Equal(0f, source.Time);
        Assert.True(source.IsPlaying);
        Assert.Equal(2, CallsOf(AudioBackendCallKind.Stop).Count);
        source.Stop();
        Assert.False(source.IsPlaying);
    }

    [Fact]
    public void Muted_source_still_plays_silently()
    {
        var source = Source(Clip(1f));
        source.Mute = true;
        source.Play();
        RunFrames(1);

        Assert.True(source.IsPlaying);
        Assert.Equal(0f, Assert.Single(CallsOf(AudioBackendCallKind.Start)).Settings.Gain);
    }

    [Fact]
    public void Steady_play_allocates_nothing_per_frame()
    {
        var clip = Clip(0.25f);
        var sources = new AudioSource[4];
        for (var i = 0; i < sources.Length; i++)
        {
            sources[i] = Source(Clip(1f));
            sources[i].Loop = true;
            sources[i].Play();
        }
        // Warm-up with the same kind of load, so that first-use allocations fall outside the
        // measured part.
        for (var i = 0; i < 20; i++)
        {
            sources[i % sources.Length].PlayOneShot(clip);
            RunFrames(1);
        }
        // The recording backend keeps a list of calls, whose growth would otherwise count as
        // allocation by the engine.
        AudioSettings.Backend = NullAudioBackend.Instance;

        var allocated = AllocationProbe.BytesAllocatedBy(() =>
        {
            for (var i = 0; i < 500; i++)
            {
                sources[i % sources.Length].PlayOneShot(clip);
                sources[i % sources.Length].Volume = (i % 10) / 10f;
                GameLoop.RunFrame(Frame);
            }
        });

        Assert.Equal(0L, allocated);
    }
}
