using System.Numerics;
using Vantor.Content;
using Vantor.Engine;

namespace Vantor.Game.Tests.Fixtures;

/// <summary>The game's layer pairs and a landing floor whose top is the ground, as every level lays one.</summary>
public static class LandingFloor
{
    public static BoxCollider Lay(float size = 2000f)
    {
        ProjectileLayers.Configure();
        var floor = new GameObject("LandingFloor") { Layer = GameLayers.LANDING }.AddComponent<BoxCollider>();
        floor.Size = new Vector3(size, 4f, size);
        floor.Center = new Vector3(0f, -2f, 0f);
        return floor;
    }
}
