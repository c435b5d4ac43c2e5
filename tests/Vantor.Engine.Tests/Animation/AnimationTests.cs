/*
 * Checks the component that plays a single clip without a controller: playing, ending, looping,
 * automatic start and refused plays. Each test gets its component from NewAnimation, then steps
 * frames and reads IsPlaying, the Ended event and the sampled poses. The clips come from the base
 * class, where one frame is a quarter of FadeIn and an eighth of Idle.
 */
using Vantor.Engine;

namespace Vantor.Engine.Tests.Animation;

public sealed class AnimationTests : AnimationTestBase
{
    private Vantor.Engine.Animation NewAnimation(AnimationClip clip, bool playAutomatically = false)
    {
        // Configuring a template and then copying it means the clip and PlayAutomatically are
        // already in place when the copy activates, so automatic play can start within
        // Instantiate.
        var template = GameObject.CreateTemplate("popup");
        var animation = template.AddComponent<Vantor.Engine.Animation>();
        animation.Clip = clip;
        animation.PlayAutomatically = playAutomatically;
        return EngineObject.Instantiate(animation);
    }

    [Fact]
    public void Plays_for_the_clip_length_poses_each_frame_and_ends_once()
    {
        var poses = new List<float>();
        FadeIn.Sampler = (_, t) => poses.Add(t);
        var animation = NewAnimation(FadeIn);
        var counter = animation.GameObject.AddComponent<EventCounter>();
        var ended = 0;
        animation.Ended.AddListener(() => ended++);

        Assert.True(animation.Play());
        RunFrames(3);
        Assert.True(animation.IsPlaying);
        // The first of these frames reaches 1 and ends the clip; the other two must add no pose,
        // event or second end.
        RunFrames(3);

        Assert.False(animation.IsPlaying);
        Assert.Equal([0.25f, 0.5f, 0.75f, 1f], poses);
        Assert.Equal(["FadeInCompleted"], counter.Received);
        Assert.Equal(1, ended);
    }

    [Fact]
    public void Looping_clip_never_ends_until_stopped()
    {
        var animation = NewAnimation(Idle);
        var ended = 0;
        animation.Ended.AddListener(() => ended++);
        animation.Play();

        // 20 frames are 2.5 s, two and a half cycles of Idle.
        RunFrames(20);
        Assert.True(animation.IsPlaying);
        animation.Stop();

        Assert.False(animation.IsPlaying);
        Assert.Equal(0, ended);
    }

    [Fact]
    public void Plays_automatically_on_each_activation_and_stops_when_deactivated()
    {
        var animation = NewAnimation(FadeIn, playAutomatically: true);
        Assert.True(animation.IsPlaying);

        animation.GameObject.SetActive(false);
        Assert.False(animation.IsPlaying);
        animation.GameObject.SetActive(true);

        Assert.True(animation.IsPlaying);
    }

    [Fact]
    public void Cannot_play_inactive_or_without_a_clip()
    {
        var animation = NewAnimation(FadeIn);
        var empty = animation.GameObject.AddComponent<Vantor.Engine.Animation>();
        using var log = new LogCapture();

        Assert.False(empty.Play());
        animation.GameObject.SetActive(false);
        Assert.False(animation.Play());

        Assert.Equal(2, log.Count(LogLevel.Warning));
    }
}
