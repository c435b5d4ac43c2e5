/*
 * Checks which components the static render lists hold, how the main camera and the sun are chosen
 * from them, and how mesh and line bounds are worked out. Membership follows the enabled flag and
 * the active state of the whole parent chain, and the tests toggle these and read the lists
 * straight away. Destruction is the exception: a frame is run before its effect is checked.
 */
using System.Numerics;
using Vantor.Engine;

namespace Vantor.Engine.Tests.Rendering;

public sealed class RenderRegistryTests : EngineTestBase
{
    [Fact]
    public void Only_enabled_renderers_on_active_objects_are_listed()
    {
        var parent = new GameObject("parent");
        var renderer = new GameObject("hull", parent.Transform).AddComponent<MeshRenderer>();
        // A template is never listed, although its renderer is enabled like any new one.
        var template = GameObject.CreateTemplate("template").AddComponent<MeshRenderer>();
        Assert.Contains(renderer, MeshRenderer.Active);
        Assert.DoesNotContain(template, MeshRenderer.Active);

        renderer.Enabled = false;
        Assert.DoesNotContain(renderer, MeshRenderer.Active);
        renderer.Enabled = true;
        // The renderer's own flag and object are untouched here; deactivating the parent alone
        // takes it off the list.
        parent.SetActive(false);
        Assert.DoesNotContain(renderer, MeshRenderer.Active);
        parent.SetActive(true);
        Assert.Contains(renderer, MeshRenderer.Active);

        EngineObject.Destroy(parent);
        GameLoop.RunFrame(0.01f);
        Assert.Empty(MeshRenderer.Active);
    }

    [Fact]
    public void Reset_leaves_every_registry_empty_and_the_settings_at_their_defaults()
    {
        var go = new GameObject("all");
        go.AddComponent<MeshRenderer>();
        go.AddComponent<SpriteRenderer>();
        go.AddComponent<LineRenderer>();
        go.AddComponent<TrailRenderer>();
        go.AddComponent<ParticleSystem>();
        go.AddComponent<Light>();
        go.AddComponent<Camera>();
        // Remembers the default before overwriting it, so the comparison after Reset does not
        // hard-code a colour.
        var fogColor = RenderSettings.FogColor;
        RenderSettings.FogEnabled = true;
        RenderSettings.FogColor = Color.Magenta;
        Screen.SetResolution(640, 480);

        GameLoop.Reset();

        // Counts cannot be negative, so a sum of 0 means that each list is empty.
        Assert.Equal(0, MeshRenderer.Active.Count + SpriteRenderer.Active.Count + LineRenderer.Active.Count
            + TrailRenderer.Active.Count + ParticleSystem.Active.Count + Light.Active.Count + Camera.AllCameras.Count);
        Assert.Null(Camera.Main);
        Assert.Null(Light.Sun);
        Assert.False(RenderSettings.FogEnabled);
        Assert.Equal(fogColor, RenderSettings.FogColor);
        Assert.Equal((1080, 1920), (Screen.Width, Screen.Height));
    }

    [Fact]
    public void Main_camera_prefers_the_tagged_one_and_falls_back_to_the_first_enabled()
    {
        var overlay = new GameObject("overlay").AddComponent<Camera>();
        var tagged = new GameObject("main") { Tag = Camera.MainCameraTag }.AddComponent<Camera>();
        // The tag outweighs order: the overlay camera was enabled first but has no main tag.
        Assert.Same(tagged, Camera.Main);

        tagged.Enabled = false;
        Assert.Same(overlay, Camera.Main);

        tagged.Enabled = true;
        tagged.GameObject.Tag = "Untagged";
        overlay.GameObject.Tag = Camera.MainCameraTag;
        Assert.Same(overlay, Camera.Main);
        Assert.Equal(2, Camera.AllCameras.Count);
    }

    [Fact]
    public void Sun_is_the_earliest_enabled_light()
    {
        var sun = new GameObject("sun").AddComponent<Light>();
        var hangar = new GameObject("hangar").AddComponent<Light>();
        Assert.Same(sun, Light.Sun);

        sun.Enabled = false;
        Assert.Same(hangar, Light.Sun);
    }

    [Fact]
    public void Mesh_renderer_bounds_follow_the_transform()
    {
        var renderer = new GameObject("crate").AddComponent<MeshRenderer>();
        renderer.Mesh = Mesh.Box;
        renderer.Transform.SetPositionAndRotation(new Vector3(10f, 0f, 5f), Quat.Euler(0f, 45f, 0f));
        renderer.Transform.LocalScale = new Vector3(2f, 3f, 2f);

        var bounds = renderer.Bounds;

        VectorAssert.Near(new Vector3(10f, 0f, 5f), bounds.Center);
        // The unit box is scaled to a 2 by 2 footprint and turned 45°, so its X and Z extents
        // become the diagonal, 2√2 ≈ 2.83. Turning about Y leaves the height at 3.
        VectorAssert.Near(new Vector3(2f * MathF.Sqrt(2f), 3f, 2f * MathF.Sqrt(2f)), bounds.Size, 1e-4f);
    }

    [Fact]
    public void Line_points_in_local_space_move_with_the_transform()
    {
        var line = new GameObject("fuse").AddComponent<LineRenderer>();
        line.UseWorldSpace = false;
        line.StartWidth = 0.2f;
        line.EndWidth = 0.2f;
        line.SetPositions([Vector3.Zero, new Vector3(0f, 0f, 4f)]);
        line.Transform.Position = new Vector3(0f, 10f, 0f);

        var bounds = line.Bounds;
        Assert.Equal(2, line.PositionCount);
        VectorAssert.Near(new Vector3(0f, 10f, 2f), bounds.Center);
        // Half the 0.2 width is added on both sides of every axis, so the 4 long segment measures
        // 4.2 and the flat axes 0.2.
        VectorAssert.Near(new Vector3(0.2f, 0.2f, 4.2f), bounds.Size);

        // Raising the count appends a zero point at index 2. Valid indices then end at 2, so
        // writing index 3 throws and does not grow the line.
        line.PositionCount = 3;
        Assert.Equal(Vector3.Zero, line.GetPosition(2));
        Assert.Throws<ArgumentOutOfRangeException>(() => line.SetPosition(3, Vector3.One));
    }
}
