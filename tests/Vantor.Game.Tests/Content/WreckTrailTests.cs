/*
 * Follows one smoke trail from its pool to a falling jet and back. Destroying the jet takes a
 * trail and parents it to the wreck; clearing the wreck lets it go where it is, and it returns to
 * the pool once its own time has run out.
 */
using System.Numerics;
using Vantor.Content.Air;
using Vantor.Engine;

namespace Vantor.Game.Tests.Content;

public sealed class WreckTrailTests : GameTestBase
{
    [Fact]
    public void A_shot_down_jet_trails_pooled_smoke_that_stays_in_the_sky_to_fade_when_the_wreck_is_cleared_and_then_goes_back()
    {
        WreckTrails.AddTicker();
        var jet = EngineObject.Instantiate(EnemyAircraftTemplates.Create().Jet, new Vector3(0f, 30f, 40f), Quaternion.Identity);
        GameLoop.RunFrame(0.02f);
        var pool = WreckTrails.Smoke.m_Pool;
        var ready = pool.CountInactive;
        Assert.True(ready > 0, "the pool is made with the scene");
        var emitter = jet.m_DestructionObject!.GetComponent<PooledTrail>()!;
        Assert.Null(emitter.Trail);

        jet.Destroy();
        // Held in a local because the emitter forgets its trail when the wreck is cleared.
        var trail = emitter.Trail!;
        Assert.Equal(ready - 1, pool.CountInactive);
        Assert.Same(jet.m_DestructionObject.Transform, trail.Transform.Parent);
        GameLoop.RunSeconds(1f);
        // It draws the way down behind the wreck.
        Assert.True(trail.PositionCount > 3, $"the trail has {trail.PositionCount} points");
        // Together with the second above, this ends just past the disable delay.
        GameLoop.RunSeconds(jet.m_DisableDelay - 1f + 0.05f);

        // The wreck is gone; its smoke is not, and it does not follow anything.
        Assert.False(jet.GameObject.ActiveSelf);
        Assert.Null(emitter.Trail);
        Assert.Null(trail.Transform.Parent);
        Assert.True(trail.GameObject.ActiveInHierarchy);
        var left = trail.Transform.Position;
        GameLoop.RunSeconds(trail.Time * 0.5f);
        Assert.Equal(left, trail.Transform.Position);
        Assert.True(trail.GameObject.ActiveInHierarchy);

        // The two halves and the margin add up to more than the trail's full time since it was let
        // go.
        GameLoop.RunSeconds(trail.Time * 0.5f + 0.05f);
        Assert.False(trail.GameObject.ActiveInHierarchy);
        Assert.Equal(ready, pool.CountInactive);
    }
}
