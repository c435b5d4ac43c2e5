/*
 * Destroys a tank and a jet and follows the rigidbodies under their "Debris" object through the
 * wreck and into the next life. The tank's pieces must start from the same local places each time
 * and fly up and outwards; the jet's must carry on along its flight and fall. Reuse is played by
 * waiting out the disable delay, activating the object and calling Regenerate.
 */
using System.Numerics;
using Vantor.Content;
using Vantor.Content.Air;
using Vantor.Content.Vehicles;
using Vantor.Engine;

namespace Vantor.Game.Tests.Content;

public sealed class WreckDebrisTests : GameTestBase
{
    /// <summary>
    /// Includes inactive objects, so the pieces are found before the vehicle is destroyed.
    /// </summary>
    private static Rigidbody[] Pieces(Vehicle vehicle) =>
        vehicle.m_DestructionObject!.Transform.Find("Debris")!.GameObject.GetComponentsInChildren<Rigidbody>(true);

    [Fact]
    public void A_destroyed_tank_throws_its_debris_up_and_out_and_a_tank_reused_from_its_pool_throws_it_again_from_the_same_places()
    {
        var tank = EngineObject.Instantiate(VehicleTemplates.Create().Tank, new Vector3(0f, 0f, 10f), Quaternion.Identity);
        GameLoop.RunFrame(0.02f);
        var pieces = Pieces(tank);
        Assert.NotEmpty(pieces);
        // Copied into an array at once: a lazy query would read the positions again later and
        // compare the pieces with themselves.
        var places = pieces.Select(p => p.Transform.LocalPosition).ToArray();
        Assert.All(pieces, p => Assert.False(p.Enabled));

        for (var life = 0; life < 2; life++)
        {
            tank.Destroy();
            // In the second life the pieces have already flown once, so this holds only if they
            // were put back in place.
            Assert.Equal(places, pieces.Select(p => p.Transform.LocalPosition));
            GameLoop.RunSeconds(0.3f);

            foreach (var (piece, place) in pieces.Zip(places))
            {
                Assert.True(piece.Enabled);
                Assert.Equal(GameLayers.DEBRIS, piece.GameObject.Layer);
                var moved = piece.Transform.LocalPosition - place;
                Assert.True(moved.Y > 0.3f, $"piece rose {moved.Y}");
                // The dot product of the level movement and the level offset from the debris
                // centre is positive when a piece moves away from that centre.
                Assert.True(Vec3.Dot(new Vector3(moved.X, 0f, moved.Z), new Vector3(place.X, 0f, place.Z)) > 0f, "piece flew outwards");
                // A second life must reuse the collider and body of the first, not add another
                // pair.
                Assert.Single(piece.GameObject.GetComponents<CapsuleCollider>());
                Assert.Single(piece.GameObject.GetComponents<Rigidbody>());
            }

            // Back into its pool and out again, as a spawner reuses it.
            GameLoop.RunSeconds(tank.m_DisableDelay);
            Assert.False(tank.GameObject.ActiveSelf);
            tank.GameObject.SetActive(true);
            tank.Regenerate();
            GameLoop.RunFrame(0.02f);
        }
    }

    [Fact]
    public void A_shot_down_jet_sheds_pieces_that_fly_on_with_its_velocity_and_fall_and_are_gone_when_it_flies_again()
    {
        var jet = EngineObject.Instantiate(EnemyAircraftTemplates.Create().Jet, new Vector3(0f, 30f, 0f), Quaternion.Identity);
        GameLoop.RunFrame(0.02f);
        var debris = jet.Transform.Find("Debris")!.GameObject;
        Assert.False(debris.ActiveSelf);
        // Caught at full speed the moment it is hit.
        var flight = new Vector3(12f, 0f, 10f);
        jet.GetComponent<Rigidbody>()!.Velocity = flight;
        var start = debris.GetComponentsInChildren<Rigidbody>(true).Select(p => p.Transform.Position).ToArray();

        jet.Destroy();
        Assert.True(debris.ActiveSelf);
        GameLoop.RunSeconds(0.5f);

        // Leaves inactive pieces out, unlike the query for the start, so equal counts mean that
        // each piece is active.
        var pieces = debris.GetComponentsInChildren<Rigidbody>();
        Assert.Equal(start.Length, pieces.Length);
        foreach (var (piece, from) in pieces.Zip(start))
        {
            var moved = piece.Transform.Position - from;
            // On along the jet's way, and falling.
            Assert.True(Vec3.Dot(moved, Vec3.Normalized(flight)) > flight.Length() * 0.3f, $"piece flew on {moved}");
            Assert.True(piece.Velocity.Y < 0f, "piece falls");
        }

        GameLoop.RunSeconds(jet.m_DisableDelay);
        jet.GameObject.SetActive(true);
        jet.Regenerate();
        // Checked with no frame run in between, so the pieces must be hidden by the time
        // Regenerate returns.
        Assert.False(debris.ActiveSelf);
    }
}
