/*
 * Tests terrain heights built by summing Perlin noise layers into a TerrainData heightmap. In a
 * layer, contrast stretches the noise away from its middle, the result is clamped to 0..1 and then
 * multiplied by the ratio. Create wires generator and data, Generate fills the map, and Heights
 * reads it back for checking.
 */
using System.Numerics;
using Vantor.Engine;
using Vantor.Game.Tests.Fixtures;

namespace Vantor.Game.Tests.Visuals;

public sealed class ProceduralTerrainGeneratorTests : GameTestBase
{
    private static (ProceduralTerrainGenerator Generator, TerrainData Data) Create(params PerlinLayer[] layers)
    {
        var data = new TerrainData { m_HeightmapResolution = 9 };
        var generator = SceneObjects.Create<ProceduralTerrainGenerator>("Terrain", g =>
        {
            g.m_TerrainData = data;
            g.m_PerlinLayers = layers;
        });
        return (generator, data);
    }

    private static float[] Heights(TerrainData data)
    {
        var heights = new float[data.HeightmapResolution * data.HeightmapResolution];
        for (var i = 0; i < heights.Length; i++)
        {
            // Turns the flat index into two coordinates; at resolution 9, i = 10 reads (1, 1).
            heights[i] = data.GetHeight(i / data.HeightmapResolution, i % data.HeightmapResolution);
        }
        return heights;
    }

    [Fact]
    public void Layers_add_up_and_no_contrast_flattens_a_layer_to_half_its_ratio()
    {
        // Zero contrast leaves 0.5 everywhere, so 0.5 × 0.4 + 0.5 × 1 = 0.7, and the second
        // layer's offset and scale must make no difference.
        var (generator, data) = Create(
            new PerlinLayer { m_MultiplyFromMiddle = 0f, m_Ratio = 0.4f },
            new PerlinLayer { m_MultiplyFromMiddle = 0f, m_Ratio = 1f, m_Offset = new Vector2(3f, 7f), m_Scale = 5f });

        generator.Generate();

        Assert.All(Heights(data), h => Assert.Equal(0.7f, h, 5));
    }

    [Fact]
    public void Strong_contrast_clamps_every_sample_to_nothing_or_the_full_ratio_and_the_noise_varies()
    {
        // Contrast this high throws noise on either side of the middle past the clamp, leaving 0
        // or 1 times the ratio 2.
        var (generator, data) = Create(new PerlinLayer { m_MultiplyFromMiddle = 1e6f, m_Ratio = 2f, m_Scale = 4f, m_Offset = new Vector2(0.37f, 0.71f) });

        generator.Generate();

        var heights = Heights(data);
        Assert.All(heights, h => Assert.True(h == 0f || h == 2f, $"height {h}"));
        // Both extremes must occur; a constant noise would pass the check above.
        Assert.Contains(0f, heights);
        Assert.Contains(2f, heights);
    }

    [Fact]
    public void Without_terrain_data_generating_warns()
    {
        var (generator, _) = Create();
        // Removed after creation, so the warning counted below comes from Generate.
        generator.m_TerrainData = null;
        using var log = new LogCapture();

        generator.Generate();

        Assert.Equal(1, log.Count(LogLevel.Warning));
    }
}
