/*
 * Flies a player in a straight line over a level built from a template and checks that the
 * repeating ground keeps up for the whole flight. The test moves the player, runs a frame so the
 * Repeater can shift its chunks, then measures the distance to the centre chunk and the bytes
 * allocated.
 */
using System.Numerics;
using Vantor.Content.Levels;
using Vantor.Engine;

namespace Vantor.Game.Tests.Visuals;

public sealed class EndlessGroundTests : GameTestBase
{
    private const float Speed = 45f;
    private const int FiveMinutes = 5 * 60 * 60;
    /// <summary>
    /// Held in a static field so that the loop does not create a delegate per frame.
    /// </summary>
    private static readonly Action s_RunFrame = () => GameLoop.RunFrame(GameLoop.DefaultDelta);

    [Theory]
    [InlineData(TerrainKind.Ground, 0f)]
    [InlineData(TerrainKind.Coast, 30f)]
    public void A_five_minute_straight_flight_never_leaves_the_ground_grid_and_allocates_nothing(TerrainKind kind, float heading)
    {
        var template = LevelTemplateBuilder.CreateRoot("Flight", new Vector2Int(0, 0), kind);
        var level = EngineObject.Instantiate(template);
        var player = new GameObject("Player").Transform;
        level.Setup(player);
        var repeater = level.GetComponentInChildren<Repeater>()!;
        var ground = repeater.m_Chunks[0].Parent!;
        var chunks = ground.ChildCount;
        var direction = Quat.Euler(0f, heading, 0f).Rotate(Vector3.UnitZ);
        var step = direction * (Speed * GameLoop.DefaultDelta);
        var allocated = 0L;
        var farthestFromCentre = 0f;

        for (var frame = 0; frame < FiveMinutes; frame++)
        {
            player.Position += step;
            // The measuring call runs the frame, so it has to stay left of the &&; bytes from the
            // first 60 frames are discarded as warm-up.
            if (AllocationProbe.TryMeasure(s_RunFrame, out var bytes) && frame >= 60)
            {
                allocated += bytes;
            }
            var offset = player.Position - repeater.m_Chunks[12].Position;
            // Takes the larger of the two axis distances, since a chunk is square and its border
            // lies m_Radius away along X or Z.
            farthestFromCentre = MathF.Max(farthestFromCentre, MathF.Max(MathF.Abs(offset.X), MathF.Abs(offset.Z)));
        }

        Assert.True(player.Position.Length() > 13000f);
        Assert.True(farthestFromCentre <= repeater.m_Radius + (Speed * GameLoop.DefaultDelta), $"the player got {farthestFromCentre} from the centre chunk");
        // An unchanged child count shows that chunks are moved, not added.
        Assert.Equal(chunks, ground.ChildCount);
        Assert.Equal(0L, allocated);
    }
}
