/*
 * Tests the ground grid that follows the player: 25 chunks in a 5 by 5 square, with the player
 * kept over the middle one. Init clones the scene chunk into the grid, and on later frames the
 * Repeater moves rows or columns from behind the player to the front. m_Chunks is kept in row
 * order, X growing within a row and Z from row to row, so index 12 is the centre. Layout turns the
 * positions into chunk steps, which the tests compare with CentredGrid.
 */
using System.Numerics;
using Vantor.Engine;
using Vantor.Game.Tests.Fixtures;

namespace Vantor.Game.Tests.Visuals;

public sealed class RepeaterTests : GameTestBase
{
    private const float Radius = 10f;
    /// <summary>
    /// The radius is half a chunk's side, so neighbouring centres lie 20 apart and borders 10 from
    /// the centre.
    /// </summary>
    private const float Edge = 2f * Radius;

    private readonly Transform m_Player = new GameObject("Player").Transform;
    private readonly Repeater m_Repeater;
    private readonly Transform m_Ground;

    public RepeaterTests()
    {
        m_Ground = new GameObject("Ground").Transform;
        var chunk = new GameObject("Chunk", m_Ground).Transform;
        // Away from the origin, so a grid laid around zero instead of around the chunk would fail.
        chunk.Position = new Vector3(100f, 0f, 50f);
        m_Repeater = SceneObjects.Create<Repeater>("Repeater", r =>
        {
            r.m_ChunkToRepeat = chunk;
            r.m_Radius = Radius;
        });
        m_Player.Position = chunk.Position;
    }

    /// <summary>The grid's chunks, row by row, as offsets in chunk edges from <paramref name="centre"/>.</summary>
    private Vector2[] Layout(Vector3 centre)
    {
        var cells = new Vector2[Repeater.GRID_SIZE * Repeater.GRID_SIZE];
        for (var i = 0; i < cells.Length; i++)
        {
            var offset = m_Repeater.m_Chunks[i].Position - centre;
            // Rounding hides float noise, since the arrays are compared exactly; a chunk 20 to the
            // right becomes (1, 0).
            cells[i] = new Vector2(MathF.Round(offset.X / Edge, 3), MathF.Round(offset.Z / Edge, 3));
        }
        return cells;
    }

    private static Vector2[] CentredGrid()
    {
        var cells = new Vector2[Repeater.GRID_SIZE * Repeater.GRID_SIZE];
        for (var i = 0; i < cells.Length; i++)
        {
            // For example, i = 7 gives (7 % 5 - 2, 7 / 5 - 2) = (0, -1), and i = 12 gives (0, 0).
            cells[i] = new Vector2((i % Repeater.GRID_SIZE) - Repeater.CENTRE, (i / Repeater.GRID_SIZE) - Repeater.CENTRE);
        }
        return cells;
    }

    [Fact]
    public void Init_lays_a_five_by_five_grid_around_the_scene_chunk_and_a_second_init_reuses_it()
    {
        m_Repeater.Init(m_Player);

        Assert.Equal(CentredGrid(), Layout(m_Player.Position));
        // The scene chunk itself takes the centre slot and keeps its name.
        Assert.Equal("Chunk", m_Repeater.m_Chunks[12].GameObject.Name);
        Assert.Equal(new Vector2Int(2, 2), m_Repeater.CurrentChunkIndices);

        // One shift displaces the grid, so the second Init has something to put back.
        m_Player.Position += new Vector3(Edge, 0f, 0f);
        GameLoop.RunFrame(GameLoop.DefaultDelta);
        m_Player.Position = new Vector3(100f, 0f, 50f);
        m_Repeater.Init(m_Player);

        // Still 25 children: the second Init repositions the chunks and clones no more.
        Assert.Equal(25, m_Ground.ChildCount);
        Assert.Equal(CentredGrid(), Layout(m_Player.Position));
    }

    /// <summary>
    /// Columns run along X and rows along Z; the diagonal cases need both shifts within one frame.
    /// </summary>
    [Theory]
    [InlineData(1, 0)]
    [InlineData(-1, 0)]
    [InlineData(0, 1)]
    [InlineData(0, -1)]
    [InlineData(1, 1)]
    [InlineData(-1, 1)]
    public void Crossing_into_a_neighbour_moves_the_row_or_column_left_behind_to_the_front(int columns, int rows)
    {
        m_Repeater.Init(m_Player);
        // A copy of the order before the shift, because m_Chunks is rearranged. For columns 1 and
        // rows 0, old index 2 × 5 + 2 + 1 = 13 must end up at 12.
        var before = (Transform[])m_Repeater.m_Chunks.Clone();
        var start = m_Player.Position;

        // 0.6 of an edge is 12 units, past the border at 10 but short of the neighbour's centre at
        // 20.
        m_Player.Position += new Vector3(columns * (Edge * 0.6f), 0f, rows * (Edge * 0.6f));
        GameLoop.RunFrame(GameLoop.DefaultDelta);

        var newCentre = start + new Vector3(columns * Edge, 0f, rows * Edge);
        Assert.Equal(CentredGrid(), Layout(newCentre));
        Assert.Equal(new Vector2Int(2, 2), m_Repeater.CurrentChunkIndices);
        // The chunk under the player is the old neighbour, now the centre of the array.
        Assert.Same(before[((2 + rows) * 5) + 2 + columns], m_Repeater.m_Chunks[12]);
        Assert.Equal(25, m_Ground.ChildCount);
    }

    [Fact]
    public void The_first_frame_shifts_nothing_inside_the_centre_chunk_and_a_jump_of_two_chunks_is_caught_up_one_per_frame()
    {
        m_Repeater.Init(m_Player);
        var start = m_Player.Position;
        // 9 units on both axes stays just inside the border at 10.
        m_Player.Position += new Vector3(Radius * 0.9f, 0f, -Radius * 0.9f);
        GameLoop.RunFrame(GameLoop.DefaultDelta);

        Assert.Equal(CentredGrid(), Layout(start));

        // A jump of 40 units needs two shifts, and one frame performs one, hence the two frames
        // below.
        m_Player.Position = start + new Vector3(0f, 0f, 2f * Edge);
        GameLoop.RunFrame(GameLoop.DefaultDelta);
        GameLoop.RunFrame(GameLoop.DefaultDelta);

        Assert.Equal(CentredGrid(), Layout(m_Player.Position));
    }

    [Fact]
    public void Hierarchy_order_follows_the_grid_and_renaming_numbers_the_chunks()
    {
        m_Repeater.Init(m_Player);
        // Shifts the grid once, so the child order is checked against a rearranged array and not
        // the one Init made.
        m_Player.Position += new Vector3(Edge, 0f, 0f);
        GameLoop.RunFrame(GameLoop.DefaultDelta);

        // The argument asks for renaming as well; names take the array index in two digits, such
        // as Chunk_07.
        m_Repeater.UpdateHierarchyOrder(true);

        for (var i = 0; i < 25; i++)
        {
            Assert.Same(m_Repeater.m_Chunks[i], m_Ground.GetChild(i));
            Assert.Equal($"Chunk_{i:D2}", m_Repeater.m_Chunks[i].GameObject.Name);
        }
    }

    [Fact]
    public void Without_a_chunk_init_warns_and_leaves_the_repeater_idle()
    {
        var idle = SceneObjects.Create<Repeater>("Idle");
        using var log = new LogCapture();

        idle.Init(m_Player);
        // A frame after the failed Init must neither throw nor add a second warning.
        GameLoop.RunFrame(GameLoop.DefaultDelta);

        Assert.False(idle.IsInitialized);
        Assert.Equal(1, log.Count(LogLevel.Warning));
    }
}
