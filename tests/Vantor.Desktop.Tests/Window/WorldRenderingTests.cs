/*
 * Renders small 3D scenes through the shared window and checks pixels or the renderer's counters,
 * covering background, lighting, fog, blending, culling, mesh uploads and world-space drawing.
 * TestScenes supplies a camera at (0, 2, 0) looking along +Z with a 60° vertical view, and mostly
 * unlit objects whose colour is known in advance. A point d units ahead therefore moves about 1663
 * / d reference units on screen per world unit, measured from (540, 960), and the sample positions
 * follow from that. The game loop is reset around each test.
 */
using System.Numerics;
using Vantor.Engine;
using RaylibColor = Raylib_cs.Color;

namespace Vantor.Desktop.Tests;

[Collection(WindowCollection.Name)]
public sealed class WorldRenderingTests : IDisposable
{
    /// <summary>
    /// TestScenes.Background times 255 (25.5, 51, 127.5), so the two must change together.
    /// </summary>
    private static readonly RaylibColor s_Background = new(26, 51, 128, 255);
    private readonly WindowFixture m_Window;

    public WorldRenderingTests(WindowFixture window)
    {
        m_Window = window;
        GameLoop.Reset();
    }

    public void Dispose() => GameLoop.Reset();

    [WindowFact]
    public void The_background_fills_above_the_ground_and_the_ground_below()
    {
        TestScenes.Camera();
        // The camera is level and 2 units above the plane, so the ground fills the picture below
        // the middle: y 1700 is ground and y 200 is sky. The colour 0.2, 0.8, 0.2 becomes 51, 204,
        // 51.
        TestScenes.Glowing("Ground", Mesh.Plane, new Vector3(0f, 0f, 100f), new Vector3(400f, 1f, 400f), new Color(0.2f, 0.8f, 0.2f));

        using var frame = m_Window.RenderFrames();

        ColorAssert.Near(s_Background, frame.AtReference(540f, 200f), 2, "sky");
        ColorAssert.Near(new RaylibColor(51, 204, 51, 255), frame.AtReference(540f, 1700f), 2, "ground");
    }

    [WindowFact]
    public void The_sky_runs_from_its_top_colour_to_the_horizon()
    {
        // The view reaches only 30° above level, so the gradient must already be close to its top
        // colour at that angle for the first sample to pass.
        TestScenes.Camera(CameraClearFlags.Skybox);
        RenderSettings.SkyTopColor = new Color(0f, 0f, 1f);
        RenderSettings.SkyHorizonColor = new Color(1f, 1f, 1f);

        using var frame = m_Window.RenderFrames();

        // Looking level, the horizon is the middle of the picture.
        ColorAssert.Near(new RaylibColor(0, 0, 255, 255), frame.AtReference(540f, 2f), 8, "top of the sky");
        ColorAssert.Near(new RaylibColor(255, 255, 255, 255), frame.AtReference(540f, 955f), 8, "horizon");
    }

    [WindowFact]
    public void The_worlds_right_is_on_the_right_of_the_screen()
    {
        TestScenes.Camera();
        // The front face is at z 11, where a world unit is about 151 reference units: x 2.5 lands
        // about 378 right of centre, which the sample at 380 matches.
        TestScenes.Glowing("Right", Mesh.Box, new Vector3(2.5f, 2f, 12f), Vector3.One * 2f, Color.Red);
        TestScenes.Glowing("Left", Mesh.Box, new Vector3(-2.5f, 2f, 12f), Vector3.One * 2f, Color.Blue);
        TestScenes.Glowing("Up", Mesh.Box, new Vector3(0f, 6f, 12f), Vector3.One * 2f, Color.Green);

        using var frame = m_Window.RenderFrames();

        var middle = Letterbox.ReferenceHeight / 2f;
        ColorAssert.Near(new RaylibColor(255, 0, 0, 255), frame.AtReference(540f + 380f, middle), 2, "box at +X");
        ColorAssert.Near(new RaylibColor(0, 0, 255, 255), frame.AtReference(540f - 380f, middle), 2, "box at -X");
        // The box's centre is 4 above the camera, so 4 × 151 is about 605 above the middle. This
        // catches a picture that is upside down, as the other two catch a mirrored one.
        ColorAssert.Near(new RaylibColor(0, 255, 0, 255), frame.AtReference(540f, middle - 600f), 2, "box above");
    }

    [WindowFact]
    public void The_sun_lights_the_faces_it_shines_on()
    {
        var camera = TestScenes.Camera();
        camera.Transform.Position = new Vector3(0f, 8f, -8f);
        camera.Transform.LookAt(new Vector3(0f, 0f, 4f));
        var sun = new GameObject("Sun").AddComponent<Light>();
        sun.Transform.Rotation = Quat.Euler(90f, 0f, 0f);
        var box = TestScenes.Glowing("Box", Mesh.Box, new Vector3(0f, 0f, 4f), Vector3.One * 4f, Color.Black);
        // Glowing builds a black material that shows only emission. Swapping to white with no
        // emission makes the light the only source of brightness.
        box.SharedMaterial!.Color = Color.White;
        box.SharedMaterial.EmissionColor = Color.Black;

        using var frame = m_Window.RenderFrames();

        // Straight down: the top face gets all the light, the face toward the camera none.
        var top = frame.AtReference(540f, 700f);
        var front = frame.AtReference(540f, 1200f);
        Assert.True(top.R > 200 && front.R < 40, $"top {top.R}, front {front.R}");
    }

    [WindowFact]
    public void Fog_turns_far_objects_into_the_fog_colour()
    {
        TestScenes.Camera();
        RenderSettings.FogEnabled = true;
        RenderSettings.FogColor = new Color(1f, 1f, 1f);
        // The near box's front is at z 5.5, before the fog starts, and keeps its red; the far box
        // begins at z 74, past the end, and must be wholly fog colour.
        RenderSettings.FogStart = 10f;
        RenderSettings.FogEnd = 50f;
        TestScenes.Glowing("Near", Mesh.Box, new Vector3(-1f, 2f, 6f), Vector3.One, Color.Red);
        TestScenes.Glowing("Far", Mesh.Box, new Vector3(20f, 2f, 80f), Vector3.One * 12f, Color.Red);

        using var frame = m_Window.RenderFrames();

        var middle = Letterbox.ReferenceHeight / 2f;
        ColorAssert.Near(new RaylibColor(255, 0, 0, 255), frame.AtReference(540f - 300f, middle), 2, "near box");
        // At z 74 a unit is about 22 reference units, so the far box covers roughly 315 to 584
        // right of centre and the sample falls inside it.
        ColorAssert.Near(new RaylibColor(255, 255, 255, 255), frame.AtReference(540f + 400f, middle), 2, "far box");
    }

    [WindowFact]
    public void Transparent_objects_blend_over_what_is_behind_them_in_any_order()
    {
        TestScenes.Camera();
        // Added nearest first: drawing in that order would hide the far one behind the near glass's depth.
        TestScenes.Glowing("Near glass", Mesh.Box, new Vector3(0f, 2f, 5f), new Vector3(2f, 2f, 0.1f), new Color(1f, 0f, 0f, 0.5f), transparent: true);
        TestScenes.Glowing("Far glass", Mesh.Box, new Vector3(0f, 2f, 8f), new Vector3(4f, 4f, 0.1f), new Color(0f, 0f, 1f, 0.5f), transparent: true);
        TestScenes.Glowing("Wall", Mesh.Box, new Vector3(0f, 2f, 12f), new Vector3(30f, 30f, 0.1f), Color.White);

        using var frame = m_Window.RenderFrames();

        var centre = frame.AtReference(540f, Letterbox.ReferenceHeight / 2f);
        // White, then half blue, then half red over that.
        ColorAssert.Near(new RaylibColor(191, 64, 128, 255), centre, 6, "both panes over the wall");
    }

    [WindowFact]
    public void Lines_trails_and_particles_are_drawn_in_the_world()
    {
        TestScenes.Camera();
        var line = new GameObject("Line").AddComponent<LineRenderer>();
        line.UseWorldSpace = true;
        line.SetPositions([new Vector3(-10f, 2f, 10f), new Vector3(10f, 2f, 10f)]);
        // At 10 units away a width of 0.5 is about 83 reference units, so the sample on the middle
        // row is well inside the line.
        line.StartWidth = line.EndWidth = 0.5f;
        line.StartColor = line.EndColor = Color.Yellow;
        var puffs = new GameObject("Puffs").AddComponent<Engine.ParticleSystem>();
        puffs.Transform.Position = new Vector3(0f, 5f, 10f);
        // With no speed, a zero-sized shape and no steady rate, the single emitted particle stays
        // at the emitter, and its lifetime of 10 outlasts the frame.
        puffs.StartSpeed = 0f;
        puffs.StartSize = 3f;
        puffs.StartLifetime = 10f;
        puffs.StartColor = Color.Green;
        puffs.RateOverTime = 0f;
        puffs.Shape = new ParticleShape(ParticleShapeType.Sphere, 0f, 0f);
        puffs.Emit(1);

        using var frame = m_Window.RenderFrames();

        var middle = Letterbox.ReferenceHeight / 2f;
        ColorAssert.Near(new RaylibColor(255, 235, 4, 255), frame.AtReference(200f, middle), 3, "line");
        // The particle is 3 units above the camera at distance 10, so 3 × 166 is about 500 above
        // the middle.
        ColorAssert.Near(new RaylibColor(0, 255, 0, 255), frame.AtReference(540f, middle - 500f), 12, "particle centre");
        Assert.True(m_Window.Renderer.Stats.DrawCalls >= 2);
    }

    [WindowFact]
    public void Static_meshes_are_uploaded_once_and_again_only_when_they_change()
    {
        TestScenes.Camera();
        var mesh = new MeshBuilder();
        mesh.Add(Mesh.Box, Matrix4x4.Identity, Color.White);
        var built = mesh.ToMesh("Changing");
        for (var i = 0; i < 5; i++)
        {
            // Five objects share one mesh, so the upload counter tells uploads per mesh from
            // uploads per object.
            TestScenes.Glowing("Box", built, new Vector3(-4f + (i * 2f), 2f, 12f), Vector3.One, Color.White);
        }
        using (m_Window.RenderFrames())
        {
        }
        // The counter belongs to the shared renderer and includes earlier tests, so only
        // differences from this value mean anything.
        var uploads = m_Window.Renderer.Meshes.Uploads;

        using (m_Window.RenderFrames(3))
        {
        }
        Assert.Equal(uploads, m_Window.Renderer.Meshes.Uploads);
        Assert.Equal(5, m_Window.Renderer.Stats.MeshesDrawn);

        // Assigning the property is what marks the mesh as changed, even with the same array. Two
        // frames and five objects must then cost one upload, not one per frame or object.
        built.Vertices = built.Vertices;
        using (m_Window.RenderFrames(2))
        {
        }
        Assert.Equal(uploads + 1, m_Window.Renderer.Meshes.Uploads);
    }

    [WindowFact]
    public void Objects_behind_the_camera_or_on_hidden_layers_are_not_drawn()
    {
        var camera = TestScenes.Camera();
        // Clears bit 5 of the mask, so layer 5 is hidden and the other layers stay visible.
        camera.CullingMask = ~(1 << 5);
        TestScenes.Glowing("Ahead", Mesh.Box, new Vector3(0f, 2f, 10f), Vector3.One, Color.White);
        TestScenes.Glowing("Behind", Mesh.Box, new Vector3(0f, 2f, -10f), Vector3.One, Color.White);
        // At x 2 and distance 10 the box is within the view, which reaches about 3.2 units to each
        // side, so only its layer can keep it out of the count.
        TestScenes.Glowing("Hidden", Mesh.Box, new Vector3(2f, 2f, 10f), Vector3.One, Color.White).GameObject.Layer = 5;

        using var frame = m_Window.RenderFrames();

        Assert.Equal(1, m_Window.Renderer.Stats.MeshesDrawn);
    }

    [WindowFact]
    public void Sprites_and_world_space_canvases_stand_in_the_world()
    {
        TestScenes.Camera();
        var sprite = new GameObject("Marker").AddComponent<SpriteRenderer>();
        sprite.Sprite = SpriteNames.Circle;
        sprite.Color = Color.Red;
        sprite.Transform.Position = new Vector3(-1.8f, 2f, 10f);
        sprite.Transform.LocalScale = Vector3.One * 3f;
        var canvas = GameObject.Create<RectTransform>("Bar canvas").AddComponent<Canvas>();
        canvas.RenderMode = RenderMode.WorldSpace;
        canvas.Transform.Position = new Vector3(1.5f, 2f, 10f);
        ((RectTransform)canvas.Transform).SizeDelta = new Vector2(3f, 1f);
        // In world space a canvas unit is a world unit, so a bar 1.5 wide fills half of the 3-unit
        // canvas.
        var bar = TestScenes.Rect("Bar", canvas, 0f, 0f, 1.5f, 1f).AddComponent<Engine.Image>();
        bar.Color = Color.Green;

        using var frame = m_Window.RenderFrames();

        var middle = Letterbox.ReferenceHeight / 2f;
        // The sprite's 3-unit square spans about 250 reference units each way from its centre at x 241.
        ColorAssert.Near(new RaylibColor(255, 0, 0, 255), frame.AtReference(241f, middle), 2, "sprite centre");
        ColorAssert.Near(new RaylibColor(255, 0, 0, 255), frame.AtReference(241f, middle - 200f), 2, "sprite, towards its top");
        // The corner point is 212 × 1.41, about 300, from the centre: beyond the circle's radius
        // of 250 but within the square.
        ColorAssert.Near(s_Background, frame.AtReference(241f - 212f, middle - 212f), 2, "outside the round sprite, in its square's corner");
        // The bar fills the canvas's left half (x 0 to 1.5, 10 units away); the right half is empty.
        ColorAssert.Near(new RaylibColor(0, 255, 0, 255), frame.AtReference(665f, middle), 2, "bar");
        // 914 is 374 right of centre, or x 2.25 at distance 10, the middle of the empty half.
        ColorAssert.Near(s_Background, frame.AtReference(914f, middle), 2, "right half of the canvas");
    }
}
