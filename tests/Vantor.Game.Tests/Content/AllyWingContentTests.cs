/*
 * Runs the wing that AllyWingBuilder adds to a level through the start of play, then checks its
 * flight and its memory use. The level must be set up with the leader before the wing is added,
 * and the squadron stays empty until the phase changes to GAME.
 */
using System.Numerics;
using GameArchitecture;
using Vantor.Content.Air;
using Vantor.Engine;
using Vantor.Game.Tests.Fixtures;
using Vantor.Testing;

namespace Vantor.Game.Tests.Content;

/// <summary>The wingmen a level gives the player: they join when play starts and bank as the player does.</summary>
public sealed class AllyWingContentTests : GameTestBase
{
    [Fact]
    public void Wingmen_join_when_play_starts_and_fly_with_the_leader_without_allocating()
    {
        var scene = RuleScene.Create();
        var leader = RuleScene.CreateAircraft();
        var level = RuleScene.CreateLevel(Vector3.Zero, startFlying: true);
        level.Setup(leader.Transform);
        var wing = AllyWingBuilder.AddTo(level);
        GameLoop.RunFrames(2);
        Assert.Empty(wing.m_Squadron!.CurrentAircrafts);

        scene.Rule.ChangePhase(GamePhase.GAME);
        GameLoop.RunFrames(2);
        var followers = wing.m_Squadron.CurrentAircrafts;
        Assert.Equal(2, followers.Count);

        var banked = Quat.Euler(0f, 30f, 20f);
        leader.Transform.Rotation = banked;
        GameLoop.RunFrame(GameLoop.DefaultDelta);
        for (var i = 0; i < followers.Count; i++)
        {
            // The dot product is the cosine of half the angle between the rotations, so 0.9999
            // allows a difference of about 1.6 degrees.
            Assert.True(Quaternion.Dot(banked, followers[i].m_Aircraft!.Transform.Rotation) > 0.9999f, $"wingman {i} flies as the leader");
        }

        // These frames let one-time allocations happen before the measurement, which then has to
        // find zero bytes over 30 more.
        GameLoop.RunFrames(30);
        Assert.Equal(0, AllocationProbe.BytesAllocatedBy(() => GameLoop.RunFrames(30)));
    }
}
