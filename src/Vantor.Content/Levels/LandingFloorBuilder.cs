using System.Numerics;
using Vantor.Engine;

namespace Vantor.Content.Levels;

/// <summary>
/// A solid slab whose top is the visible ground, under the whole repeated terrain: lobbed shells burst on it. Only
/// shells meet its layer, so everything else still falls through to the ground trigger below.
/// </summary>
public static class LandingFloorBuilder
{
    private const float DEPTH = 4f;

    public static void AddTo(Transform _Terrain, float _Width)
    {
        var floor = new GameObject("LandingFloor", _Terrain) { Layer = GameLayers.LANDING };
        var box = floor.AddComponent<BoxCollider>();
        box.Size = new Vector3(_Width, DEPTH, _Width);
        box.Center = new Vector3(0f, -DEPTH / 2f, 0f);
    }
}
