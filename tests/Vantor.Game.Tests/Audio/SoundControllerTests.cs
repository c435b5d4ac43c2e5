/*
 * Checks when a sound controller starts, repeats, fades and ends the clip on its audio source.
 * Create builds the object inactive, configures the controller and then activates it, so playback
 * on creation already sees the test's settings. Tests then advance simulated time and read the
 * starts recorded by the rig's backend, or the state of the source itself.
 */
using System.Numerics;
using Vantor.Engine;
using Vantor.Game.Tests.Fixtures;

namespace Vantor.Game.Tests.Audio;

public sealed class SoundControllerTests : GameTestBase
{
    private readonly AudioRig m_Audio;

    public SoundControllerTests() => m_Audio = new AudioRig();

    /// <summary>The source first, as content adds them: it must be enabled before the controller plays on it.</summary>
    private static SoundController Create(Action<SoundController> configure)
    {
        var gameObject = new GameObject("Sound");
        // Inactive while it is assembled, so nothing wakes until configure has set the fields.
        gameObject.SetActive(false);
        // Keeps the source from starting on its own, so recorded starts come from the controller.
        gameObject.AddComponent<AudioSource>().PlayOnAwake = false;
        var sound = gameObject.AddComponent<SoundController>();
        configure(sound);
        gameObject.SetActive(true);
        return sound;
    }

    [Fact]
    public void Clip_cycling_without_loop_plays_each_clip_in_turn_after_its_length_and_a_random_pause_then_stops()
    {
        AudioClip[] clips = [AudioRig.Clip("A", 0.3f), AudioRig.Clip("B", 0.3f), AudioRig.Clip("C", 0.3f)];
        var sound = Create(s =>
        {
            // Hands over a copy, so the later comparison with clips holds whatever the controller
            // does to its own list.
            s.clips = [.. clips];
            s.changeClip = true;
        });

        // Long enough for the whole cycle: three gaps of at most about 5.3 s take some 16 s.
        GameLoop.RunSeconds(30f);

        var started = m_Audio.Backend.Calls.Where(call => call.Kind == AudioBackendCallKind.Start).ToList();
        // Three clips give four starts: an opening one, whose clip is left unchecked, and then A,
        // B and C in order.
        Assert.Equal(4, started.Count);
        Assert.Equal(clips, started.Skip(1).Select(call => call.Clip!));
        for (var i = 1; i < started.Count; i++)
        {
            // Each gap is the 0.3 s clip plus a pause of 0 to 5 s, with two frames allowed for
            // timing.
            Assert.InRange(started[i].DspTime - started[i - 1].DspTime, 0.3, 5.3 + (2 * GameLoop.DefaultDelta));
        }
        Assert.False(sound.IsPlaying());
    }

    [Fact]
    public void A_delay_when_created_holds_the_first_play_and_destroy_on_end_removes_the_object_after_it()
    {
        var sound = Create(s =>
        {
            s.clips = [AudioRig.Clip("Thud", 0.2f)];
            s.delayWhenCreated = 0.5f;
            s.destroyOnEnd = true;
        });
        // 0.4 s is still inside the 0.5 s delay. At 0.6 s the clip is playing, and at 0.9 s its
        // 0.2 s are over and the object must be gone.
        GameLoop.RunSeconds(0.4f);
        Assert.Empty(m_Audio.Started());

        GameLoop.RunSeconds(0.2f);
        Assert.Single(m_Audio.Started());
        Assert.True(sound.IsAlive());

        GameLoop.RunSeconds(0.3f);
        Assert.False(sound.IsAlive());
    }

    [Fact]
    public void Random_volume_and_pitch_fall_in_their_ranges_and_fading_down_ends_silent_and_stopped()
    {
        var sound = Create(s =>
        {
            s.clips = [AudioRig.Clip("Hum", 1f)];
            s.loop = true;
            s.randomVolume = true;
            s.volume = new Vector2(0.4f, 0.6f);
            s.randomPitch = true;
            s.pitch = new Vector2(0.9f, 1.1f);
        });
        var source = sound.GetComponent<AudioSource>()!;
        Assert.InRange(source.Volume, 0.4f, 0.6f);
        Assert.InRange(source.Pitch, 0.9f, 1.1f);
        Assert.True(sound.IsPlaying());

        sound.StartRoutine(sound.FadeDownVolume(0.5f));
        GameLoop.RunSeconds(0.25f);
        // Halfway through the fade, a drawn volume of 0.4 to 0.6 should be at 0.2 to 0.3; the
        // wider range allows for frame steps.
        Assert.InRange(source.Volume, 0.1f, 0.35f);
        GameLoop.RunSeconds(0.3f);

        Assert.Equal(0f, source.Volume);
        Assert.False(sound.IsPlaying());
    }

    [Fact]
    public void Without_clips_or_on_a_hidden_object_nothing_plays()
    {
        var empty = Create(_ => { });
        var hidden = Create(s =>
        {
            s.clips = [AudioRig.Clip("Beep", 0.1f)];
            // Without this the sound would start on activation, and the starts could not be put
            // down to the PlaySound calls.
            s.playWhenCreated = false;
        });
        hidden.GameObject.SetActive(false);
        using var log = new LogCapture();

        empty.PlaySound();
        hidden.PlaySound();
        GameLoop.RunFrame(GameLoop.DefaultDelta);
        Assert.Empty(m_Audio.Started());
        // Both refusals must be silent: having no clips or being hidden is not logged as a
        // problem.
        Assert.Empty(log.Entries);

        hidden.GameObject.SetActive(true);
        hidden.PlaySound();
        GameLoop.RunFrame(GameLoop.DefaultDelta);
        // Exactly one start shows that the request made while hidden was dropped, not kept until
        // the object was shown.
        Assert.Single(m_Audio.Started());
    }
}
