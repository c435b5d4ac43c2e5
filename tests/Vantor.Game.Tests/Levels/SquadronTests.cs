/*
 * Checks that a squadron creates its followers from templates and holds them at their offsets in
 * the leader's frame. The first frame creates the copies, Place sets them around a given pose, and
 * later frames follow the leader itself. While following, a height offset is ignored.
 */
using System.Numerics;
using Vantor.Engine;
using Vantor.Game.Tests.Fixtures;
using Vantor.Game.Tests.PlayerAircraft;

namespace Vantor.Game.Tests.Levels;

public sealed class SquadronTests : GameTestBase
{
    [Fact]
    public void Followers_keep_their_places_in_the_leader_s_frame_at_the_leader_s_height()
    {
        var leader = new AircraftRig().Aircraft;
        var followerTemplate = new AircraftRig("Wing").Template;
        var squadron = SceneObjects.Create<SquadronController>("Squadron", s =>
        {
            s.m_SquadronLeader = leader;
            s.m_DefaultAircrafts = [new AircraftInfo { m_Aircraft = followerTemplate, m_Offset = new Vector3(-6f, -2f, -5f) }, new AircraftInfo { m_Aircraft = followerTemplate, m_Offset = new Vector3(6f, 0f, -5f) }];
        });
        squadron.Transform.Position = new Vector3(0f, 5f, 0f);
        GameLoop.RunFrame(GameLoop.DefaultDelta);
        Assert.Equal(2, squadron.CurrentAircrafts.Count);
        Assert.NotSame(followerTemplate, squadron.CurrentAircrafts[0].m_Aircraft);

        squadron.Place(new Vector3(100f, 30f, 0f), Quat.Euler(0f, 90f, 0f));
        // A yaw of 90 degrees turns the offset (-6, -2, -5) into (-5, -2, 6), which gives (95, 28,
        // 6). Place keeps the height offset.
        Assert.True(Vector3.Distance(new Vector3(95f, 28f, 6f), squadron.CurrentAircrafts[0].m_Aircraft!.Transform.Position) < 0.01f);

        leader.Movement!.Teleport(new Vector3(100f, 30f, 0f), Quat.Euler(0f, 90f, 0f));
        // A frame of zero length updates the followers without letting the leader fly on from its
        // teleported place.
        GameLoop.RunFrame(0f);
        Assert.True(Vector3.Distance(new Vector3(95f, 30f, 6f), squadron.CurrentAircrafts[0].m_Aircraft!.Transform.Position) < 0.01f);
        Assert.True(Vector3.Distance(new Vector3(95f, 30f, -6f), squadron.CurrentAircrafts[1].m_Aircraft!.Transform.Position) < 0.01f);
    }
}
