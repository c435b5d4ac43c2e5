/*
 * Checks the gain and pan that a source's position relative to the listener produces, as read from
 * the settings in the recorded Start and Update calls. Sources are placed and set up before Play,
 * and a frame is run before the calls are read. Listeners stay at the origin unless a test moves
 * them, so a source's position is also its offset.
 */
using System.Numerics;
using Vantor.Engine;

namespace Vantor.Engine.Tests.Audio;

public sealed class SpatialAudioTests : AudioTestBase
{
    /// <summary>
    /// Between 2 and 10 units the level falls linearly, so distance 6 gives 0.5. The blend mixes
    /// that with full level: at 0.5 it becomes 0.75, and at 0 distance has no effect.
    /// </summary>
    [Theory]
    [InlineData(1f, 0.5f, 1f)]
    [InlineData(1f, 2f, 1f)]
    [InlineData(1f, 6f, 0.5f)]
    [InlineData(1f, 12f, 0f)]
    [InlineData(0.5f, 6f, 0.75f)]
    [InlineData(0f, 12f, 1f)]
    public void Distance_to_the_listener_attenuates_linearly_between_min_and_max_by_the_blend(float blend, float distance, float gain)
    {
        new GameObject("camera").AddComponent<AudioListener>();
        var source = Source(Clip(1f));
        source.SpatialBlend = blend;
        source.MinDistance = 2f;
        source.MaxDistance = 10f;
        source.Transform.Position = new Vector3(0f, 0f, distance);

        source.Play();
        RunFrames(1);

        Assert.Equal(gain, Assert.Single(CallsOf(AudioBackendCallKind.Start)).Settings.Gain, 5);
    }

    /// <summary>
    /// Spread scales the pan down in proportion: 90 of 180 degrees halves it, and 180 centres the
    /// sound.
    /// </summary>
    [Theory]
    [InlineData(5f, 0f, 1f)]
    [InlineData(-5f, 0f, -1f)]
    [InlineData(5f, 90f, 0.5f)]
    [InlineData(5f, 180f, 0f)]
    public void Sounds_to_the_listeners_side_pan_there_unless_spread_wide(float x, float spread, float pan)
    {
        new GameObject("camera").AddComponent<AudioListener>();
        var source = Source(Clip(1f));
        source.SpatialBlend = 1f;
        source.Spread = spread;
        source.MaxDistance = 100f;
        source.Transform.Position = new Vector3(x, 0f, 0f);

        source.Play();
        RunFrames(1);

        Assert.Equal(pan, Assert.Single(CallsOf(AudioBackendCallKind.Start)).Settings.Pan, 5);
    }

    [Fact]
    public void Without_a_listener_3d_sounds_are_heard_as_2d_and_the_last_enabled_listener_is_heard()
    {
        var source = Source(Clip(1f));
        source.SpatialBlend = 1f;
        source.MaxDistance = 10f;
        source.Transform.Position = new Vector3(0f, 0f, 50f);
        source.Play();
        RunFrames(1);
        Assert.Equal(1f, Assert.Single(CallsOf(AudioBackendCallKind.Start)).Settings.Gain);

        using var log = new LogCapture();
        new GameObject("far").AddComponent<AudioListener>();
        var near = new GameObject("near").AddComponent<AudioListener>();
        near.Transform.Position = new Vector3(0f, 0f, 50f);
        RunFrames(1);

        // Two enabled listeners cause one warning. The later one sits on the source, so the gain
        // stays 1 and no Update is sent for unchanged settings.
        Assert.Equal(1, log.Count(LogLevel.Warning));
        Assert.Empty(CallsOf(AudioBackendCallKind.Update));
        // The listener at the origin takes over; 50 units is beyond MaxDistance 10, so the gain
        // drops to 0 and one Update follows.
        near.Enabled = false;
        RunFrames(1);
        Assert.Equal(0f, Assert.Single(CallsOf(AudioBackendCallKind.Update)).Settings.Gain);
    }
}
