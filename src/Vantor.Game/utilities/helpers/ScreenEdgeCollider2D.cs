using System.Numerics;
using Vantor.Engine;

namespace Ostra.SingleFileUtilities;

/// <summary>Four invisible walls just outside an orthographic camera's view.</summary>
public class ScreenEdgeCollider2D : Behaviour
{
    private const float WALL_OFFSET = 0.5f;

    /// <summary>Name of the layer the walls are put on.</summary>
    public string layer = "Default";

    /// <summary>Its own camera; the main camera when none.</summary>
    public Camera? camera;

    public Transform? topWall { get; private set; }

    public Transform? bottomWall { get; private set; }

    public Transform? leftWall { get; private set; }

    public Transform? rightWall { get; private set; }

    protected override void Awake()
    {
        var view = camera ?? Camera.Main;
        if (view is null || !view.Orthographic)
        {
            throw new NotImplementedException("Screen-edge walls need an orthographic camera.");
        }
        var wallLayer = LayerNames.NameToLayer(layer);
        if (wallLayer < 0)
        {
            Log.Warning($"No layer is named \"{layer}\"; the walls stay on the default layer.", this);
            wallLayer = 0;
        }
        var height = 2f * view.OrthographicSize;
        var width = height * Screen.Width / Screen.Height;
        topWall = CreateWall(wallLayer, new Vector3(0f, (height * 0.5f) + WALL_OFFSET, 0f), new Vector3(width, 1f, 1f));
        bottomWall = CreateWall(wallLayer, new Vector3(0f, -((height * 0.5f) + WALL_OFFSET), 0f), new Vector3(width, 1f, 1f));
        leftWall = CreateWall(wallLayer, new Vector3(-((width * 0.5f) + WALL_OFFSET), 0f, 0f), new Vector3(1f, height, 1f));
        rightWall = CreateWall(wallLayer, new Vector3((width * 0.5f) + WALL_OFFSET, 0f, 0f), new Vector3(1f, height, 1f));
    }

    // The engine has no flat physics: a unit box, scaled, stands in for a 2D box in the camera's plane.
    private static Transform CreateWall(int _Layer, Vector3 _Position, Vector3 _Scale)
    {
        var wall = new GameObject("Wall") { Layer = _Layer };
        wall.AddComponent<BoxCollider>();
        wall.Transform.Position = _Position;
        wall.Transform.LocalScale = _Scale;
        return wall.Transform;
    }
}
