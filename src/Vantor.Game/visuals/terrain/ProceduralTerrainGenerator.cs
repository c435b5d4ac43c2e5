/*
 * Builds a square height map by summing noise layers, then hands it to the terrain data in one
 * write. The parameterless Generate checks the assigned asset and passes it to the overload that
 * does the work.
 */
using Vantor.Engine;

namespace Vantor;

/// <summary>A design-time tool: fills a terrain's height map with layered Perlin noise. Play never calls it.</summary>
public class ProceduralTerrainGenerator : Behaviour
{
    public PerlinLayer[] m_PerlinLayers = [];
    public TerrainData? m_TerrainData;

    public void Generate()
    {
        if (m_TerrainData is null)
        {
            Log.Warning($"{Name} has no terrain data to generate.", this);
            return;
        }
        Generate(m_TerrainData);
    }

    public void Generate(TerrainData _TerrainData)
    {
        ArgumentNullException.ThrowIfNull(_TerrainData);
        var resolution = _TerrainData.HeightmapResolution;
        // Starts at zero on each run, so generating again replaces the heights instead of adding
        // to them.
        var heights = new float[resolution, resolution];
        foreach (var layer in m_PerlinLayers)
        {
            if (layer is null)
            {
                continue;
            }
            for (var j = 0; j < resolution; j++)
            {
                for (var k = 0; k < resolution; k++)
                {
                    var noise = Mathf.PerlinNoise(layer.m_Offset.X + ((float)j / resolution * layer.m_Scale), layer.m_Offset.Y + ((float)k / resolution * layer.m_Scale));
                    // With a multiplier of 2, 0.7 becomes 0.9, while 0.8 would become 1.1 and is
                    // cut to 1.
                    noise = Mathf.Clamp01(((noise - 0.5f) * layer.m_MultiplyFromMiddle) + 0.5f);
                    // Non-negative ratios that add up to at most 1 keep the sum within 0..1.
                    heights[j, k] += noise * layer.m_Ratio;
                }
            }
        }
        _TerrainData.SetHeights(0, 0, heights);
    }
}
