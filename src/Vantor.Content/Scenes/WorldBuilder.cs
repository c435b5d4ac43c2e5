using System.Numerics;
using Vantor.Engine;

namespace Vantor.Content.Scenes;

/// <summary>
/// The world every level is shown in: sky and fog, the sun, the runway the aircraft parks on in the menu, and the
/// camera looking down the runway. The ground around the runway comes with each level.
/// </summary>
public static class WorldBuilder
{
    /// <summary>Sky colour at the horizon, also the fog colour and the camera's clear colour.</summary>
    public static readonly Color Horizon = new(0.72f, 0.85f, 0.96f);
    private static readonly Color s_SkyTop = new(0.3f, 0.55f, 0.92f);
    private static readonly Color s_Runway = new(0.45f, 0.45f, 0.47f);
    private static readonly Color s_Marking = new(0.95f, 0.95f, 0.95f);

    private const float FOG_START = 60f;
    private const float FOG_END = 190f;
    private const float RUNWAY_LENGTH = 120f;
    private const int RUNWAY_MARKS = 10;
    private const float SUNRISE_SECONDS = 1.6f;

    /// <summary>Builds the world and returns its real camera and its sun.</summary>
    public static (Camera Camera, Light Sun) Build()
    {
        SetSkyAndFog(FOG_START, FOG_END);
        var camera = AddCamera();
        var sun = AddSun();
        AddRunway();
        return (camera, sun);
    }

    /// <summary>The day sky: blue above the horizon colour, fog between the two distances, soft hemisphere light.</summary>
    public static void SetSkyAndFog(float fogStart, float fogEnd)
    {
        RenderSettings.FogEnabled = true;
        RenderSettings.FogColor = Horizon;
        RenderSettings.FogStart = fogStart;
        RenderSettings.FogEnd = fogEnd;
        RenderSettings.SkyTopColor = s_SkyTop;
        RenderSettings.SkyHorizonColor = Horizon;
        RenderSettings.SkyBottomColor = Horizon;
        RenderSettings.AmbientSkyColor = new Color(0.55f, 0.62f, 0.75f);
        RenderSettings.AmbientEquatorColor = new Color(0.45f, 0.47f, 0.5f);
        RenderSettings.AmbientGroundColor = new Color(0.3f, 0.28f, 0.24f);
    }

    private static Camera AddCamera()
    {
        var camera = new GameObject("Main Camera") { Tag = Camera.MainCameraTag }.AddComponent<Camera>();
        camera.FieldOfView = 55f;
        camera.NearClip = 0.3f;
        camera.FarClip = FOG_END + 10f;
        camera.ClearFlags = CameraClearFlags.Skybox;
        camera.BackgroundColor = Horizon;
        camera.Transform.Position = new Vector3(0f, 18f, -24f);
        camera.Transform.LookAt(new Vector3(0f, 0f, 20f));
        camera.GameObject.AddComponent<AudioListener>();
        return camera;
    }

    private static Light AddSun()
    {
        var sun = new GameObject("Sun").AddComponent<Light>();
        sun.Color = new Color(1f, 0.96f, 0.88f);
        sun.Intensity = 0.9f;
        sun.Transform.Rotation = Quat.Euler(55f, -35f, 0f);
        // The day brightens over the first moments after launch.
        var dawn = sun.GameObject.AddComponent<LightAnimation>();
        dawn.lightIntenseCurve = AnimationCurve.EaseInOut(0f, 0.35f, SUNRISE_SECONDS, sun.Intensity);
        dawn.m_DefaultIntensity = sun.Intensity;
        return sun;
    }

    // The runway the aircraft parks on in the menu; the ground around it comes with each level.
    private static void AddRunway()
    {
        var ground = new GameObject("Ground");
        AddPart(ground.Transform, "Runway", Mesh.Plane, new Vector3(0f, 0.05f, RUNWAY_LENGTH / 2f - 20f), new Vector3(10f, 1f, RUNWAY_LENGTH), s_Runway);
        for (var i = 0; i < RUNWAY_MARKS; i++)
        {
            var z = -15f + (i * RUNWAY_LENGTH / RUNWAY_MARKS);
            AddPart(ground.Transform, "Marking", Mesh.Box, new Vector3(0f, 0.08f, z), new Vector3(0.6f, 0.05f, 5f), s_Marking);
        }
    }

    private static void AddPart(Transform parent, string name, Mesh mesh, Vector3 position, Vector3 scale, Color color)
    {
        var renderer = new GameObject(name, parent).AddComponent<MeshRenderer>();
        renderer.Mesh = mesh;
        renderer.SharedMaterial = new Material(name) { Color = color };
        renderer.Transform.Position = position;
        renderer.Transform.LocalScale = scale;
    }
}
