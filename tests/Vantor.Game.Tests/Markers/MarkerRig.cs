/*
 * Builds the small scene that the marker tests share: a tagged main camera, a canvas with a
 * stretched layer, and a marker manager with its template and four margins. Create returns the
 * camera and manager together, Target makes objects to be tracked, and Only and Pointing read back
 * the resulting marker.
 */
using System.Numerics;
using TavrixPackages.Tech;
using Vantor.Engine;
using Vantor.Game.Tests.Fixtures;

namespace Vantor.Game.Tests.Markers;

/// <summary>A main camera at the origin looking down +Z and a marker manager on a screen canvas, margins of <see cref="Margin"/> pixels.</summary>
internal sealed class MarkerRig
{
    public const float Margin = 100f;

    private MarkerRig(Camera camera, ScreenMarkersManager manager)
    {
        Camera = camera;
        Manager = manager;
    }

    public Camera Camera { get; }

    public ScreenMarkersManager Manager { get; }

    /// <summary>
    /// The side margin can be set to 0 by tests that need a marker's horizontal position free of
    /// the inset, while top and bottom keep the standard one.
    /// </summary>
    public static MarkerRig Create(float _SideMargin = Margin)
    {
        var camera = new GameObject("Main Camera") { Tag = Engine.Camera.MainCameraTag }.AddComponent<Camera>();
        var canvas = UIFactory.CreateCanvas("HUD", 0);
        var layer = UIFactory.CreateStretched("Markers", canvas.Transform);
        var manager = SceneObjects.Create<ScreenMarkersManager>("Manager", m =>
        {
            m.m_MarkerTemplate = Template();
            m.m_Margins =
            [
                Side(MarginSide.LEFT, _SideMargin),
                Side(MarginSide.RIGHT, _SideMargin),
                Side(MarginSide.TOP, Margin),
                Side(MarginSide.BOTTOM, Margin),
            ];
        }, layer);
        return new MarkerRig(camera, manager);
    }

    public static Transform Target(Vector3 _Position)
    {
        var target = new GameObject("Target");
        target.Transform.Position = _Position;
        return target.Transform;
    }

    /// <summary>
    /// Fails the calling test unless exactly one marker exists, and counts hidden markers too.
    /// </summary>
    public ScreenMarker Only => Assert.Single(Manager.Markers);

    /// <summary>Where the marker's bottom points, on screen.</summary>
    public static Vector2 Pointing(ScreenMarker _Marker)
    {
        // Rotates the unit down vector by the marker's rotation. No rotation gives (0, -1), and a
        // quarter turn counterclockwise gives (1, 0), which points right.
        var down = Vector3.Transform(-Vector3.UnitY, _Marker.Rt!.Rotation);
        return new Vector2(down.X, down.Y);
    }

    private static Margin Side(MarginSide _Side, float _Size) =>
        new() { m_MarginSide = _Side, m_MarginType = MarginType.PIXEL_BASED, m_MarginSize = _Size };

    private static ScreenMarker Template()
    {
        var root = GameObject.CreateTemplate<RectTransform>("Marker");
        root.AddComponent<CanvasGroup>();
        var arrow = GameObject.Create<RectTransform>("Arrow", root.Transform);
        arrow.AddComponent<Image>();
        // Added last, when the canvas group and the child arrow image are already in place.
        return root.AddComponent<ScreenMarker>();
    }
}
