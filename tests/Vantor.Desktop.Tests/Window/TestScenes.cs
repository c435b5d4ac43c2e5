using System.Numerics;
using Vantor.Desktop;
using Vantor.Engine;

namespace Vantor.Desktop.Tests;

/// <summary>
/// Small scenes with colours a test can predict: unlit objects show their emission exactly (no light, black
/// ambient, fog off), so a pixel either is a colour or is not.
/// </summary>
internal static class TestScenes
{
    public static readonly Color Background = new(0.1f, 0.2f, 0.5f);

    /// <summary>A camera at (0, 2, 0) looking along +Z over flat black light.</summary>
    public static Camera Camera(CameraClearFlags clear = CameraClearFlags.SolidColor)
    {
        RenderSettings.FogEnabled = false;
        RenderSettings.AmbientSkyColor = Color.Black;
        RenderSettings.AmbientEquatorColor = Color.Black;
        RenderSettings.AmbientGroundColor = Color.Black;
        var camera = new GameObject("Camera") { Tag = Engine.Camera.MainCameraTag }.AddComponent<Camera>();
        camera.FieldOfView = 60f;
        camera.NearClip = 0.1f;
        camera.FarClip = 300f;
        camera.ClearFlags = clear;
        camera.BackgroundColor = Background;
        camera.Transform.Position = new Vector3(0f, 2f, 0f);
        return camera;
    }

    /// <summary>An object that shows exactly <paramref name="color"/> where nothing else lights it.</summary>
    public static MeshRenderer Glowing(string name, Mesh mesh, Vector3 position, Vector3 scale, Color color, bool transparent = false)
    {
        var renderer = new GameObject(name).AddComponent<MeshRenderer>();
        renderer.Mesh = mesh;
        // Black albedo carrying the alpha, the colour as emission: what shows is exactly the colour.
        renderer.SharedMaterial = new Material(name)
        {
            Color = Color.Black.WithAlpha(color.A),
            EmissionColor = color,
            Transparent = transparent,
        };
        renderer.Transform.Position = position;
        renderer.Transform.LocalScale = scale;
        return renderer;
    }

    /// <summary>A screen-space canvas covering the screen.</summary>
    public static Canvas Canvas() => GameObject.Create<RectTransform>("Canvas").AddComponent<Canvas>();

    /// <summary>A rectangle under <paramref name="parent"/> given by its top-left corner and size in reference units.</summary>
    public static GameObject Rect(string name, Component parent, float left, float top, float width, float height)
    {
        var gameObject = GameObject.Create<RectTransform>(name, parent.Transform);
        var rect = (RectTransform)gameObject.Transform;
        rect.AnchorMin = new Vector2(0f, 1f);
        rect.AnchorMax = new Vector2(0f, 1f);
        rect.Pivot = new Vector2(0f, 1f);
        rect.SizeDelta = new Vector2(width, height);
        rect.AnchoredPosition = new Vector2(left, -top);
        return gameObject;
    }
}
