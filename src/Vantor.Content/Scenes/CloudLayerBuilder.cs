using System.Numerics;
using Vantor.Engine;

namespace Vantor.Content.Scenes;

/// <summary>
/// Soft clouds riding with the camera around the edges of the view: over the menu they frame the parked aircraft, and
/// in play they drift past while the aircraft climbs or sinks to a new altitude, fading as it levels out. One merged
/// mesh of flattened puffs under one see-through material.
/// </summary>
public static class CloudLayerBuilder
{
    private const int PUFFS = 16;
    private const int SEED = 4021;
    private const float FADE_DISTANCE = 8f;

    // The puffs' own alpha caps the layer's: even fully shown, the world shows through.
    private static readonly Color s_Puff = new(1f, 1f, 1f, 0.75f);
    private static readonly Color s_ShadedPuff = new(0.86f, 0.89f, 0.94f, 0.75f);
    private static readonly Color s_Glow = new(0.3f, 0.31f, 0.34f);

    public static FakeCloudBackground Build(Transform _Camera, PlayerAircraftSelector _Selector)
    {
        var random = new Random(SEED);
        var puffs = new MeshBuilder();
        for (var i = 0; i < PUFFS; i++)
        {
            // Around the rim of the view, leaving the aircraft in the middle clear.
            var angle = (i + (float)random.NextDouble() * 0.6f) * MathF.Tau / PUFFS;
            var reach = 15f + ((float)random.NextDouble() * 6f);
            var place = new Vector3(MathF.Cos(angle) * reach * 0.75f, MathF.Sin(angle) * reach, 24f + ((float)random.NextDouble() * 14f));
            var size = 7f + ((float)random.NextDouble() * 6f);
            puffs.Add(Mesh.Sphere, place, Quaternion.Identity, new Vector3(size * 1.6f, size, size * 0.5f), i % 3 == 0 ? s_ShadedPuff : s_Puff);
        }
        var layer = new GameObject("CloudLayer", _Camera);
        layer.Transform.LocalPosition = Vector3.Zero;
        layer.Transform.LocalRotation = Quaternion.Identity;
        var renderer = layer.AddComponent<MeshRenderer>();
        renderer.Mesh = puffs.ToMesh("Clouds");
        // Lit by the sky itself: clouds glow rather than shade like solid ground.
        renderer.SharedMaterial = new Material("Clouds") { Color = Color.White, EmissionColor = s_Glow, Transparent = true };
        var clouds = layer.AddComponent<FakeCloudBackground>();
        clouds.m_Renderer = renderer;
        clouds.m_AircraftSelector = _Selector;
        clouds.m_FadeDistance = FADE_DISTANCE;
        return clouds;
    }
}
