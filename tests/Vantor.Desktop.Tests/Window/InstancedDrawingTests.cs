/*
 * Checks that boxes sharing one mesh are drawn together without losing their own colour, position,
 * rotation or scale. Each test builds a scene, renders it through the shared WindowFixture, then
 * reads both the renderer's counters and the pixels. World points are projected by the camera and
 * looked up with Snapshot.AtScreen, so the expected places follow the camera. GameLoop state is
 * static, so it is reset before and after each test.
 */
using System.Numerics;
using Vantor.Engine;
using RaylibColor = Raylib_cs.Color;

namespace Vantor.Desktop.Tests;

[Collection(WindowCollection.Name)]
public sealed class InstancedDrawingTests : IDisposable
{
    private static readonly Color[] s_Colors = [Color.Red, Color.Green, Color.Blue];
    private readonly WindowFixture m_Window;

    public InstancedDrawingTests(WindowFixture window)
    {
        m_Window = window;
        GameLoop.Reset();
    }

    public void Dispose() => GameLoop.Reset();

    [WindowFact]
    public void Copies_of_one_mesh_cost_one_draw_call_and_keep_their_own_colours()
    {
        TestScenes.Camera();
        TestScenes.Glowing("Box0", Mesh.Box, new Vector3(-5f, 2f, 20f), Vector3.One * 1.5f, s_Colors[0]);
        int single;
        using (m_Window.RenderFrames())
        {
            // One box gives the baseline, so draw calls that have nothing to do with the boxes
            // count equally on both sides of the later comparison.
            single = m_Window.Renderer.Stats.DrawCalls;
        }
        for (var i = 1; i < 12; i++)
        {
            // Two rows of six: box 7 has i % 6 = 1 and i / 6 = 1, so it stands at (-3, 5, 20) and
            // takes colour 7 % 3 = 1, green. The loop starts at 1 because Box0 already exists.
            TestScenes.Glowing($"Box{i}", Mesh.Box, new Vector3(-5f + (i % 6 * 2f), 2f + (i / 6 * 3f), 20f), Vector3.One * 1.5f, s_Colors[i % 3]);
        }

        using var frame = m_Window.RenderFrames();

        Assert.Equal(single, m_Window.Renderer.Stats.DrawCalls);
        Assert.Equal(12, m_Window.Renderer.Stats.MeshesDrawn);
        var camera = Camera.Main!;
        for (var i = 0; i < 12; i++)
        {
            // Repeats the placement formula used to build the grid; the two must change together
            // or the samples miss their boxes.
            var screen = camera.WorldToScreenPoint(new Vector3(-5f + (i % 6 * 2f), 2f + (i / 6 * 3f), 20f));
            var expected = s_Colors[i % 3];
            ColorAssert.Near(new RaylibColor((int)(expected.R * 255), (int)(expected.G * 255), (int)(expected.B * 255), 255), frame.AtScreen(screen.X, screen.Y), 3, $"box {i}");
        }
    }

    [WindowFact]
    public void Copies_are_lit_through_their_own_turn_and_stretch()
    {
        var camera = TestScenes.Camera();
        camera.Transform.Position = new Vector3(0f, 8f, -8f);
        camera.Transform.LookAt(new Vector3(0f, 0f, 4f));
        var sun = new GameObject("Sun").AddComponent<Light>();
        // A quarter turn about X points the light straight down, so only faces that end up looking
        // upward are lit.
        sun.Transform.Rotation = Quat.Euler(90f, 0f, 0f);
        var material = new Material("White") { Color = Color.White, EmissionColor = Color.Black };
        foreach (var x in new[] { -3f, 3f })
        {
            var box = new GameObject("Box").AddComponent<MeshRenderer>();
            box.Mesh = Mesh.Box;
            box.SharedMaterial = material;
            // Tipped forward a quarter turn and stretched (2.5 wide, 4 deep, 1 high): the face on top is one of its
            // own front or back faces, lit only if its normal is turned with it.
            box.Transform.SetPositionAndRotation(new Vector3(x, 0f, 4f), Quat.Euler(90f, 0f, 0f));
            box.Transform.LocalScale = new Vector3(2.5f, 4f, 1f);
        }

        using var frame = m_Window.RenderFrames();

        Assert.Equal(2, m_Window.Renderer.Stats.MeshesDrawn);
        foreach (var x in new[] { -3f, 3f })
        {
            // After the turn the local Z scale of 1 is the height and the local Y scale of 4 the
            // depth. The top is therefore at y 0.5 and the front face at z 4 - 2 = 2, with 1.99
            // just in front of it.
            var top = camera.WorldToScreenPoint(new Vector3(x, 0.5f, 4f));
            var front = camera.WorldToScreenPoint(new Vector3(x, 0f, 1.99f));
            var topColor = frame.AtScreen(top.X, top.Y);
            var frontColor = frame.AtScreen(front.X, front.Y);
            Assert.True(topColor.R > 200 && frontColor.R < 40, $"box at {x}: top {topColor.R}, front {frontColor.R}");
        }
    }
}
