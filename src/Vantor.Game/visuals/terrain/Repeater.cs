using Vantor.Engine;

namespace Vantor;

/// <summary>
/// Makes the ground endless: copies of one chunk in a 5 × 5 grid around the player, the row or column left behind
/// moved to the front whenever the player crosses into another chunk. Chunks are moved, never made or destroyed,
/// after the grid is laid.
/// </summary>
public class Repeater : Behaviour
{
    public const int GRID_SIZE = 5;
    public const int CENTRE = 2;

    public Transform? m_ChunkToRepeat;

    /// <summary>Half a chunk's edge: chunks are 2 × this wide.</summary>
    public float m_Radius = 50f;

    public Transform? m_PlayerTransform;

    /// <summary>Row-major: index = row × 5 + column; rows along z, columns along x.</summary>
    public Transform[] m_Chunks = new Transform[GRID_SIZE * GRID_SIZE];

    private readonly Transform[] m_Line = new Transform[GRID_SIZE];
    private Vector2Int m_CurrentChunkIndices;
    private bool m_IsInitialized;
    private System.Numerics.Vector3 m_Centre;

    public bool IsInitialized => m_IsInitialized;

    /// <summary>Column and row of the chunk the player was last found in.</summary>
    public Vector2Int CurrentChunkIndices => m_CurrentChunkIndices;

    /// <summary>
    /// Lays the grid around the scene's chunk and starts following <paramref name="_Player"/>. Called again (a new
    /// aircraft for the same level) it lays the same chunks back around the centre instead of copying them again.
    /// </summary>
    public void Init(Transform _Player)
    {
        if (m_ChunkToRepeat is null)
        {
            Log.Warning($"{Name} has no chunk to repeat.", this);
            return;
        }
        m_PlayerTransform = _Player;
        if (!m_IsInitialized)
        {
            m_Centre = m_ChunkToRepeat.Position;
            CreateChunks();
        }
        PlaceChunks();
        ChunkChange();
        m_IsInitialized = true;
    }

    protected override void Update()
    {
        if (!m_IsInitialized || m_PlayerTransform is null)
        {
            return;
        }
        var change = ChunkChange();
        if (change.X == 0 && change.Y == 0)
        {
            return;
        }
        // One chunk per frame at most: a bigger jump is caught up over the next frames.
        if (change.Y != 0)
        {
            ShiftRows(Math.Sign(change.Y));
        }
        if (change.X != 0)
        {
            ShiftColumns(Math.Sign(change.X));
        }
        m_CurrentChunkIndices = new Vector2Int(CENTRE, CENTRE);
    }

    /// <summary>Gives each chunk its grid index as sibling order and, when asked, names it after the source and the index.</summary>
    public void UpdateHierarchyOrder(bool _Rename)
    {
        var sourceName = m_ChunkToRepeat?.GameObject.Name ?? Name;
        for (var i = 0; i < m_Chunks.Length; i++)
        {
            var chunk = m_Chunks[i];
            if (chunk is null)
            {
                continue;
            }
            chunk.SetSiblingIndex(i);
            if (_Rename)
            {
                chunk.GameObject.Name = string.Format(System.Globalization.CultureInfo.InvariantCulture, "{0}_{1:D2}", sourceName, i);
            }
        }
    }

    private void CreateChunks()
    {
        var source = m_ChunkToRepeat!;
        for (var i = 0; i < m_Chunks.Length; i++)
        {
            m_Chunks[i] = i == (CENTRE * GRID_SIZE) + CENTRE
                ? source
                : EngineObject.Instantiate(source.GameObject, source.Position, source.Rotation, source.Parent).Transform;
        }
    }

    private void PlaceChunks()
    {
        var edge = 2f * m_Radius;
        for (var row = 0; row < GRID_SIZE; row++)
        {
            for (var column = 0; column < GRID_SIZE; column++)
            {
                var position = m_Centre;
                position.X += (column - CENTRE) * edge;
                position.Z += (row - CENTRE) * edge;
                m_Chunks[(row * GRID_SIZE) + column].Position = position;
            }
        }
    }

    /// <summary>Finds the player's cell from the corner chunk, stores it and returns how far it moved.</summary>
    private Vector2Int ChunkChange()
    {
        var corner = m_Chunks[0].Position;
        var player = m_PlayerTransform!.Position;
        var edge = 2f * m_Radius;
        var cell = new Vector2Int(
            (int)MathF.Floor((player.X - (corner.X - m_Radius)) / edge),
            (int)MathF.Floor((player.Z - (corner.Z - m_Radius)) / edge));
        var change = new Vector2Int(cell.X - m_CurrentChunkIndices.X, cell.Y - m_CurrentChunkIndices.Y);
        m_CurrentChunkIndices = cell;
        return change;
    }

    // The row left behind jumps 5 chunks ahead along z and takes the front of the array.
    private void ShiftRows(int _Direction)
    {
        var leaving = _Direction > 0 ? 0 : GRID_SIZE - 1;
        var jump = 2f * m_Radius * GRID_SIZE * _Direction;
        for (var column = 0; column < GRID_SIZE; column++)
        {
            var chunk = m_Chunks[(leaving * GRID_SIZE) + column];
            var position = chunk.Position;
            position.Z += jump;
            chunk.Position = position;
            m_Line[column] = chunk;
        }
        if (_Direction > 0)
        {
            Array.Copy(m_Chunks, GRID_SIZE, m_Chunks, 0, GRID_SIZE * (GRID_SIZE - 1));
            Array.Copy(m_Line, 0, m_Chunks, GRID_SIZE * (GRID_SIZE - 1), GRID_SIZE);
        }
        else
        {
            Array.Copy(m_Chunks, 0, m_Chunks, GRID_SIZE, GRID_SIZE * (GRID_SIZE - 1));
            Array.Copy(m_Line, 0, m_Chunks, 0, GRID_SIZE);
        }
    }

    // The same for columns along x, row by row.
    private void ShiftColumns(int _Direction)
    {
        var leaving = _Direction > 0 ? 0 : GRID_SIZE - 1;
        var jump = 2f * m_Radius * GRID_SIZE * _Direction;
        for (var row = 0; row < GRID_SIZE; row++)
        {
            var start = row * GRID_SIZE;
            var chunk = m_Chunks[start + leaving];
            var position = chunk.Position;
            position.X += jump;
            chunk.Position = position;
            if (_Direction > 0)
            {
                Array.Copy(m_Chunks, start + 1, m_Chunks, start, GRID_SIZE - 1);
                m_Chunks[start + GRID_SIZE - 1] = chunk;
            }
            else
            {
                Array.Copy(m_Chunks, start, m_Chunks, start + 1, GRID_SIZE - 1);
                m_Chunks[start] = chunk;
            }
        }
    }
}
