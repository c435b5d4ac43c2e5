using System.Numerics;
using Vantor.Engine;

namespace Vantor;

/// <summary>
/// A square height map: res × res samples of heights in 0..1 (row j along z, column k along x), spread over
/// <see cref="Size"/> (x width, y height of a sample at 1, z depth).
/// </summary>
public class TerrainData : DataAsset
{
    public int m_HeightmapResolution = 33;
    public Vector3 m_Size = new(100f, 20f, 100f);

    private float[,] m_Heights = new float[0, 0];

    public int HeightmapResolution => m_HeightmapResolution;

    public Vector3 Size => m_Size;

    /// <summary>The sample at row <paramref name="_Row"/>, column <paramref name="_Column"/>; 0 outside the written map.</summary>
    public float GetHeight(int _Row, int _Column) =>
        _Row >= 0 && _Column >= 0 && _Row < m_Heights.GetLength(0) && _Column < m_Heights.GetLength(1) ? m_Heights[_Row, _Column] : 0f;

    /// <summary>Writes <paramref name="_Heights"/> with its first sample at (<paramref name="_Row"/>, <paramref name="_Column"/>), growing the map to the resolution.</summary>
    public void SetHeights(int _Row, int _Column, float[,] _Heights)
    {
        ArgumentNullException.ThrowIfNull(_Heights);
        var resolution = Math.Max(m_HeightmapResolution, 0);
        if (m_Heights.GetLength(0) != resolution)
        {
            m_Heights = new float[resolution, resolution];
        }
        for (var j = 0; j < _Heights.GetLength(0) && _Row + j < resolution; j++)
        {
            for (var k = 0; k < _Heights.GetLength(1) && _Column + k < resolution; k++)
            {
                m_Heights[_Row + j, _Column + k] = _Heights[j, k];
            }
        }
    }
}
