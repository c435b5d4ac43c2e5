/*
 * Checks that the moving cloud floor follows the aircraft sideways but not up or down. The test
 * takes the level from the catalogue, sets it up with a bare transform as the aircraft, then moves
 * that transform and runs one frame per place.
 */
using System.Numerics;
using Vantor.Content.Levels;
using Vantor.Content.Levels.Pools;
using Vantor.Engine;

namespace Vantor.Game.Tests.Content;

public sealed class CloudDeckContentTests : GameTestBase
{
    [Fact]
    public void The_cloud_deck_keeps_under_the_aircraft_at_its_own_height_wherever_it_flies()
    {
        var template = LevelCatalogueAssets.Create().m_LevelPoolsCycle
            .SelectMany(pool => pool.m_LevelWeights)
            .Single(weight => weight.level!.Name == "CloudDeck").level!;
        var level = EngineObject.Instantiate(template);
        var aircraft = new GameObject("Aircraft").Transform;
        aircraft.Position = new Vector3(0f, 12f, -10f);
        level.Setup(aircraft);
        var deck = level.m_MovingFloor!.Transform;
        // The offset right after Setup is the reference: later X and Z must keep it, while Y stays
        // at the deck's fixed height.
        var under = deck.Position - aircraft.Position;

        foreach (var place in (Vector3[])[new(80f, 12f, 150f), new(-120f, 18f, 40f)])
        {
            aircraft.Position = place;
            GameLoop.RunFrame(GameLoop.DefaultDelta);
            Assert.Equal(CloudDeckLevel.DECK_HEIGHT, deck.Position.Y, 3);
            Assert.Equal(place.X + under.X, deck.Position.X, 3);
            Assert.Equal(place.Z + under.Z, deck.Position.Z, 3);
        }
    }
}
