/*
 * Checks the static sound manager's pool: when a source is created, reused, attached to a parent
 * or destroyed. PlaySfx returns the source it used, so tests compare instances, names and parents,
 * and advance time to let short clips finish. The pool and OutputGroup are shared by the whole
 * process and have to be reset around tests.
 */
using System.Numerics;
using Vantor.Engine;
using Vantor.Game.Tests.Fixtures;

namespace Vantor.Game.Tests.Audio;

public sealed class SoundManagerTests : GameTestBase
{
    private readonly AudioRig m_Audio;
    private readonly AudioClip m_Short = AudioRig.Clip("Short", 0.1f);
    private readonly AudioClip m_Long = AudioRig.Clip("Long", 1f);

    // After the base class's reset, which puts the silent backend back.
    public SoundManagerTests()
    {
        m_Audio = new AudioRig();
        // The pool outlives a test; emptying it makes numbering start again at AudioSource1.
        SoundManager.Clear();
    }

    [Fact]
    public void Overlapping_sounds_take_a_source_each_and_a_finished_source_is_reused()
    {
        var first = SoundManager.PlaySfx(m_Short, 1f, false, null);
        var second = SoundManager.PlaySfx(m_Long, 1f, false, null);
        var third = SoundManager.PlaySfx(m_Long, 1f, false, null);
        Assert.Equal(["AudioSource1", "AudioSource2", "AudioSource3"], new[] { first.Name, second.Name, third.Name });
        Assert.All([first, second, third], source => Assert.Equal("SoundManagerPool", source.Transform.Parent!.Name));

        // Ends the 0.1 s clip while both 1 s clips still play, so only the first source is free.
        GameLoop.RunSeconds(0.2f);

        Assert.Same(first, SoundManager.PlaySfx(m_Short, 1f, false, null));
        // The first source was taken again just above and no time has passed, so a fourth one is
        // needed.
        Assert.Equal("AudioSource4", SoundManager.PlaySfx(m_Short, 1f, false, null).Name);
    }

    [Fact]
    public void Pooled_sounds_play_through_the_effects_group_at_their_volume_and_pitch()
    {
        SoundManager.OutputGroup = m_Audio.Effects;
        try
        {
            SoundManager.PlaySfx(m_Short, 0.5f, false, 1.5f, null);
            GameLoop.RunFrame(GameLoop.DefaultDelta);
        }
        finally
        {
            // Restored even when the test throws, because the static group would otherwise route
            // the sounds of later tests.
            SoundManager.OutputGroup = null;
        }
        var start = Assert.Single(m_Audio.Backend.Calls);
        // The group's level is in decibels, so it is turned into a linear gain before being
        // multiplied by the sound's volume of 0.5.
        Assert.Equal(0.5f * AudioMixer.DecibelsToGain(AudioRig.InitialSfx), start.Settings.Gain, 4);
        Assert.Equal(1.5f, start.Settings.Pitch);
    }

    [Fact]
    public void A_parent_takes_the_source_at_its_origin_and_positional_sounds_are_fully_three_dimensional()
    {
        var parent = new GameObject("Turret").Transform;
        parent.Position = new Vector3(3f, 4f, 5f);
        var attached = SoundManager.PlaySfx(m_Long, 1f, true, parent);
        Assert.Same(parent, attached.Transform.Parent);
        Assert.Equal(parent.Position, attached.Transform.Position);
        // A parent alone does not make a sound spatial; that takes the settings passed in the
        // later calls.
        Assert.Equal(0f, attached.SpatialBlend);
        Assert.True(attached.Loop);

        var settings = new AudioSourceSpatializationSettings { minDistance = 2f, maxDistance = 30f, spread = 90f };
        var placed = SoundManager.PlaySfx(m_Long, 1f, false, new Vector3(0f, 0f, 9f), Quaternion.Identity, settings);
        Assert.Equal(new Vector3(0f, 0f, 9f), placed.Transform.Position);
        Assert.Equal((1f, 90f, 2f, 30f), (placed.SpatialBlend, placed.Spread, placed.MinDistance, placed.MaxDistance));

        var follower = SoundManager.PlaySfx(m_Long, 1f, false, parent, settings);
        Assert.Same(parent, follower.Transform.Parent);
        Assert.Equal(1f, follower.SpatialBlend);
    }

    [Fact]
    public void Clear_destroys_the_sources_and_a_source_destroyed_with_its_parent_is_dropped()
    {
        var parent = new GameObject("Enemy").Transform;
        var doomed = SoundManager.PlaySfx(m_Short, 1f, false, parent);
        // Lets the clip finish, so the destroyed source is one the pool would otherwise pick for
        // reuse.
        GameLoop.RunSeconds(0.2f);
        EngineObject.DestroyImmediate(parent.GameObject);

        var replacement = SoundManager.PlaySfx(m_Short, 1f, false, null);
        Assert.NotSame(doomed, replacement);
        // The destroyed source no longer counts, so its replacement gets number 1 again.
        Assert.Equal("AudioSource1", replacement.Name);

        var looping = SoundManager.PlaySfx(m_Long, 1f, true, null);
        // Leaves the replacement idle and the looping source still playing, so Clear has to
        // destroy both kinds.
        GameLoop.RunSeconds(0.2f);
        SoundManager.Clear();
        var fresh = SoundManager.PlaySfx(m_Short, 1f, false, null);
        GameLoop.RunFrames(1);

        Assert.NotSame(replacement, fresh);
        Assert.False(replacement.IsAlive());
        Assert.False(looping.IsAlive());
        // Only the fresh source may be left under the pool; the frame before lets deferred
        // destruction finish first.
        Assert.Equal(1, fresh.Transform.Parent!.ChildCount);
    }
}
