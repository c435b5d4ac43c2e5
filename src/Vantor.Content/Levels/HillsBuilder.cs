using System.Numerics;
using Vantor.Engine;

namespace Vantor.Content.Levels;

/// <summary>
/// Rolling hills in a ring just outside the play area, so its edge reads as a valley rim rather than the end of the
/// world. Each hill is a height map filled by the terrain generator from layered noise, faded to flat at its rim so
/// it rises out of the ground without a cliff; all hills of a level merge into one mesh under the grass's theme.
/// </summary>
public static class HillsBuilder
{
    private const int HILLS = 12;
    private const int RESOLUTION = 25;
    private const float HILL_SIZE = 110f;
    private const float HILL_HEIGHT = 34f;
    private const float RING_MARGIN = 45f;

    private static readonly Color s_Foot = new(0.86f, 0.88f, 0.86f);
    private static readonly Color s_Crest = Color.White;

    /// <param name="_LandEnd">Hills stand only west of this x: a coast keeps its sea open.</param>
    public static MeshRenderer? AddRing(Transform _Terrain, float _PlayAreaRadius, float _LandEnd)
    {
        var generatorObject = GameObject.CreateTemplate("HillGenerator");
        var generator = generatorObject.AddComponent<ProceduralTerrainGenerator>();
        var data = new TerrainData { Name = "Hill", m_HeightmapResolution = RESOLUTION, m_Size = new Vector3(HILL_SIZE, HILL_HEIGHT, HILL_SIZE) };
        generator.m_TerrainData = data;
        var hills = new MeshBuilder();
        for (var i = 0; i < HILLS; i++)
        {
            var angle = i * MathF.Tau / HILLS;
            var centre = new Vector3(MathF.Sin(angle), 0f, MathF.Cos(angle)) * (_PlayAreaRadius + RING_MARGIN);
            if (centre.X - (HILL_SIZE / 2f) > _LandEnd)
            {
                continue;
            }
            generator.m_PerlinLayers = Layers(i);
            generator.Generate();
            AddHill(hills, data, centre);
        }
        EngineObject.DestroyImmediate(generatorObject);
        if (hills.VertexCount == 0)
        {
            return null;
        }
        var mesh = hills.ToMesh("Hills");
        mesh.RecalculateNormals();
        var renderer = new GameObject("Hills", _Terrain).AddComponent<MeshRenderer>();
        renderer.Mesh = mesh;
        ZoningThemes.Tag(renderer, ZoningThemes.GRASS);
        return renderer;
    }

    // A broad swell and a finer ripple, each hill sampling its own stretch of the noise.
    private static PerlinLayer[] Layers(int _Hill) =>
    [
        new PerlinLayer { m_Offset = new Vector2(_Hill * 3.1f, _Hill * 1.7f), m_Scale = 2.2f, m_MultiplyFromMiddle = 1.6f, m_Ratio = 0.75f },
        new PerlinLayer { m_Offset = new Vector2(40f + _Hill, 11f - _Hill), m_Scale = 6f, m_MultiplyFromMiddle = 1f, m_Ratio = 0.25f },
    ];

    private static void AddHill(MeshBuilder _Hills, TerrainData _Data, Vector3 _Centre)
    {
        var resolution = _Data.HeightmapResolution;
        var size = _Data.Size;
        var first = _Hills.VertexCount;
        for (var j = 0; j < resolution; j++)
        {
            for (var k = 0; k < resolution; k++)
            {
                var u = (float)k / (resolution - 1);
                var v = (float)j / (resolution - 1);
                // Flat at the rim, full height in the middle.
                var rim = MathF.Min(MathF.Min(u, 1f - u), MathF.Min(v, 1f - v)) * 2f;
                var fade = rim * rim * (3f - (2f * rim));
                var height = _Data.GetHeight(j, k) * fade;
                var position = _Centre + new Vector3((u - 0.5f) * size.X, (height * size.Y) - 0.05f, (v - 0.5f) * size.Z);
                _Hills.AddVertex(position, Vector3.UnitY, new Vector3(u, v, 0f), Color.Lerp(s_Foot, s_Crest, height));
            }
        }
        for (var j = 0; j + 1 < resolution; j++)
        {
            for (var k = 0; k + 1 < resolution; k++)
            {
                var a = first + (j * resolution) + k;
                var b = a + 1;
                var c = a + resolution;
                var d = c + 1;
                // Clockwise seen from above: rows run along +z, columns along +x.
                _Hills.AddTriangle(a, c, b);
                _Hills.AddTriangle(b, c, d);
            }
        }
    }
}
