/*
 * Checks when a trail records points, when it drops them and how it treats manual edits. The
 * constructor, which xUnit runs anew for each test, prepares one trail with a short lifetime and a
 * minimum vertex distance. MoveFrames then moves the object and steps the loop, so expected points
 * can be counted by hand.
 */
using System.Numerics;
using Vantor.Engine;

namespace Vantor.Engine.Tests.Rendering;

public sealed class TrailRendererTests : EngineTestBase
{
    private const float Frame = 0.1f;

    private readonly TrailRenderer m_Trail;

    public TrailRendererTests()
    {
        m_Trail = new GameObject("tracer").AddComponent<TrailRenderer>();
        // Lies halfway between two frame times, so rounding of the summed 0.1 s steps cannot
        // decide whether a point has expired.
        m_Trail.Time = 0.45f;
        m_Trail.MinVertexDistance = 0.5f;
    }

    private void MoveFrames(int frames, Vector3 step)
    {
        for (var i = 0; i < frames; i++)
        {
            // The move comes before the frame, so the trail sees the new position in that same
            // frame.
            m_Trail.Transform.Position += step;
            GameLoop.RunFrame(Frame);
        }
    }

    [Fact]
    public void Records_a_point_per_frame_of_movement_and_drops_points_older_than_its_time()
    {
        MoveFrames(10, Vector3.UnitZ);

        // Points live 0.45 s: the last five frames' positions, oldest first.
        var positions = new Vector3[8];
        Assert.Equal(5, m_Trail.GetPositions(positions));
        Assert.Equal(new Vector3(0f, 0f, 6f), positions[0]);
        Assert.Equal(new Vector3(0f, 0f, 10f), positions[4]);
    }

    [Fact]
    public void Short_moves_add_no_point_and_a_trail_at_rest_shrinks_to_its_head()
    {
        MoveFrames(1, Vector3.UnitX);
        MoveFrames(3, new Vector3(0.1f, 0f, 0f));
        // Three moves of 0.1 add up to 0.3, short of the 0.5 minimum, so only the point at x = 1
        // is recorded.
        Assert.Equal(1, m_Trail.PositionCount);
        Assert.Equal(Vector3.UnitX, m_Trail.GetPosition(0));

        GameLoop.RunFrames(5, Frame);
        Assert.Equal(1, m_Trail.PositionCount);
        VectorAssert.Near(new Vector3(1.3f, 0f, 0f), m_Trail.GetPosition(0));
    }

    [Fact]
    public void Nothing_new_is_recorded_while_not_emitting_and_clear_forgets_all()
    {
        MoveFrames(3, Vector3.UnitY);
        m_Trail.Emitting = false;
        MoveFrames(2, Vector3.UnitY);
        // The object has moved on to y = 5, but the newest point stays at y = 3, where emission
        // stopped.
        Assert.Equal(new Vector3(0f, 3f, 0f), m_Trail.GetPosition(m_Trail.PositionCount - 1));

        m_Trail.Clear();
        Assert.Equal(0, m_Trail.PositionCount);
    }

    [Fact]
    public void A_full_ring_gives_up_its_oldest_points()
    {
        // Such a long lifetime rules out ageing, so only the capacity can remove points: of six
        // recorded, z = 3 to 6 remain.
        m_Trail.Time = 100f;
        m_Trail.Capacity = 4;

        MoveFrames(6, Vector3.UnitZ);

        Assert.Equal(4, m_Trail.PositionCount);
        Assert.Equal(new Vector3(0f, 0f, 3f), m_Trail.GetPosition(0));
        Assert.Equal(new Vector3(0f, 0f, 6f), m_Trail.GetPosition(3));
    }

    [Fact]
    public void Set_positions_replaces_the_trail_and_ages_from_now()
    {
        Vector3[] points = [new(1f, 0f, 0f), new(2f, 0f, 0f), new(3f, 0f, 0f)];
        m_Trail.Emitting = false;
        m_Trail.SetPositions(points);

        var read = new Vector3[3];
        m_Trail.GetPositions(read);
        Assert.Equal(points, read);

        // The points count their age from SetPositions, so 0.5 s exceeds the 0.45 s lifetime and
        // all expire.
        GameLoop.RunFrames(5, Frame);
        Assert.Equal(0, m_Trail.PositionCount);
    }

    [Fact]
    public void Points_do_not_age_while_time_is_frozen()
    {
        MoveFrames(3, Vector3.UnitZ);
        Time.TimeScale = 0f;

        // At normal speed these frames would last 2 s and outlive every point.
        GameLoop.RunFrames(20, Frame);

        Assert.Equal(3, m_Trail.PositionCount);
    }
}
