/*
 * Renders the active cameras' views of the world into the letterboxed area and owns the painters,
 * shaders and mesh cache this takes. Draw sorts the cameras, then for each one paints the
 * background, sets up viewport and matrices, draws meshes, and then adds quads, sprites and
 * canvases with depth writes off. Opaque meshes go through the instancer or singly through
 * DrawMesh, while transparent ones wait in a sorted queue. The lists and arrays are scratch space
 * reused by each camera, so cameras must be drawn one after another. Once the cameras are done,
 * the mesh cache gets its end-of-frame call.
 */
using System.Numerics;
using Raylib_cs;
using Vantor.Engine;

namespace Vantor.Desktop;

/// <summary>
/// Draws the world into the game area for every enabled camera, lowest depth first: the camera's clear, opaque
/// meshes, transparent meshes far to near, then lines, trails, particles, sprites and world-space canvases.
/// </summary>
internal sealed class SceneRenderer(ShapePainter shapes, UiRenderer ui) : IDisposable
{
    private static readonly Engine.Color s_DefaultColor = Engine.Color.White;

    private readonly LitShader m_Shader = new();
    private readonly LitShader m_GrassShader = new(fragment: GrassShaderSource.Fragment);
    private readonly MeshInstancer m_Instancer = new();
    private readonly RibbonPainter m_Ribbons = new();
    private readonly ParticlePainter m_Particles = new();
    private readonly WorldQuadBuffer m_Quads = new();
    private readonly SpritePainter m_Sprites = new(shapes);
    private readonly List<Camera> m_Cameras = new();
    private readonly Engine.Plane[] m_Frustum = new Engine.Plane[GeometryUtility.FrustumPlaneCount];
    /// <summary>
    /// Only the first m_TransparentCount entries belong to the current camera; the rest are stale
    /// and must not be sorted or drawn.
    /// </summary>
    private DepthSortedDraw[] m_Transparent = new DepthSortedDraw[64];
    private int m_TransparentCount;

    public MeshCache Meshes { get; } = new();

    /// <summary>False when the driver refused the lit shader (meshes are then skipped).</summary>
    public bool ShaderIsValid => m_Shader.IsValid;

    public void Draw(Letterbox box, CountedBatch batch, DrawStats stats)
    {
        CollectCameras();
        var area = new Rectangle(box.X, box.Y, box.Width, box.Height);
        for (var i = 0; i < m_Cameras.Count; i++)
        {
            var camera = m_Cameras[i];
            var view = new CameraView(camera);
            // A later camera that clears must not have its meshes hidden by depth from earlier
            // ones. Paint still has to run for the first camera, so it stands first in the
            // condition.
            if (SkyPainter.Paint(camera, view, area) && i > 0)
            {
                batch.Flush(stats);
                GlState.ClearDepth();
            }
            // Sends the batched background before the viewport and matrices change, as it was laid
            // out in window coordinates.
            batch.Flush(stats);
            // The box counts rows from the top but the GL viewport counts from the bottom: with a
            // render height of 1080, a box at Y 100 and 900 high starts at 80.
            Rlgl.Viewport(box.X, Raylib.GetRenderHeight() - box.Y - box.Height, box.Width, box.Height);
            ImmediateWorld.Begin(view);
            GlState.BeginWorld();
            DrawMeshes(camera, view, stats);
            // What follows is flat and blended: it may be seen from either side, and it is still
            // tested against the meshes' depth but must not hide what is drawn after it.
            Rlgl.DisableBackfaceCulling();
            Rlgl.DisableDepthMask();
            DrawQuads(camera, view, stats);
            m_Sprites.Draw(camera);
            ui.DrawWorldCanvases(camera);
            // Sprites and canvases may still sit in the batch, so they are sent while this
            // camera's matrices and viewport hold.
            batch.Flush(stats);
            GlState.EndWorld();
            ImmediateWorld.End();
            Rlgl.Viewport(0, 0, Raylib.GetRenderWidth(), Raylib.GetRenderHeight());
        }
        // The order matters: the cache first disposes the buffers of destroyed meshes, then the
        // instancer drops the groups whose GPU mesh is now disposed.
        if (Meshes.EndFrame())
        {
            m_Instancer.Sweep();
        }
    }

    public void Dispose()
    {
        Meshes.Dispose();
        m_Instancer.Dispose();
        m_Particles.Dispose();
        m_Quads.Dispose();
        m_GrassShader.Dispose();
        m_Shader.Dispose();
    }

    /// <summary>Trails and lines, then particles over them: one upload, one draw call for each.</summary>
    private void DrawQuads(Camera camera, in CameraView view, DrawStats stats)
    {
        m_Quads.Clear();
        m_Ribbons.Fill(camera, view, m_Quads);
        // Marks where ribbons stop and particles begin in the shared buffer, so that each range
        // can be drawn with its own texture. Ribbons take the default white texture, which leaves
        // their vertex colours unchanged.
        var ribbonsEnd = m_Quads.Count;
        m_Particles.Fill(camera, view, m_Quads);
        m_Quads.Upload();
        m_Quads.Draw(0, ribbonsEnd, Rlgl.GetTextureIdDefault(), view, stats);
        m_Quads.Draw(ribbonsEnd, m_Quads.Count, m_Particles.TextureId, view, stats);
    }

    private void CollectCameras()
    {
        m_Cameras.Clear();
        var cameras = Camera.AllCameras;
        for (var i = 0; i < cameras.Count; i++)
        {
            // Insertion keeps equal depths in the order they were enabled.
            var camera = cameras[i];
            var at = m_Cameras.Count;
            // The strict comparison stops behind an equal depth: with 0 and 1 in the list, a new 0
            // passes the 1 and lands at index 1.
            while (at > 0 && m_Cameras[at - 1].Depth > camera.Depth)
            {
                at--;
            }
            m_Cameras.Insert(at, camera);
        }
    }

    private void DrawMeshes(Camera camera, in CameraView view, DrawStats stats)
    {
        if (!m_Shader.IsValid)
        {
            return;
        }
        var lighting = CurrentLighting();
        m_Shader.SetFrame(lighting, view.ViewProjection, view.Position);
        m_GrassShader.SetFrame(lighting, view.ViewProjection, view.Position);
        var instancing = m_Instancer.IsValid;
        if (instancing)
        {
            m_Instancer.SetFrame(lighting, view.ViewProjection, view.Position);
        }
        // The planes and the transparent count belong to one camera and are set again before the
        // renderers are tested.
        camera.CalculateFrustumPlanes(m_Frustum);
        m_TransparentCount = 0;
        var renderers = MeshRenderer.Active;
        for (var i = 0; i < renderers.Count; i++)
        {
            var renderer = renderers[i];
            if (renderer.Mesh is null || !camera.DrawsLayer(renderer.GameObject.Layer))
            {
                continue;
            }
            var bounds = renderer.Bounds;
            if (!GeometryUtility.TestPlanesAABB(m_Frustum, bounds))
            {
                continue;
            }
            if (renderer.SharedMaterial is { Transparent: true })
            {
                // Queues the index into the active list instead of the renderer, so that list must
                // not change before the sorted draws below.
                QueueTransparent(i, Vector3.DistanceSquared(bounds.Center, view.Position));
                continue;
            }
            // Grass shells have their own shader and one mesh per chunk: drawn on their own.
            if (instancing && !IsGrass(renderer.SharedMaterial))
            {
                QueueInstance(renderer);
            }
            else
            {
                DrawMesh(renderer, stats);
            }
        }
        // Opaque meshes must be in the depth buffer before transparent ones blend over them.
        // Without instancing the queue is empty and this does nothing.
        m_Instancer.Flush(m_Shader, stats);
        if (m_TransparentCount == 0)
        {
            return;
        }
        Array.Sort(m_Transparent, 0, m_TransparentCount);
        // Transparent meshes blend in sorted order and must not block each other through depth;
        // writes are turned on again after the loop.
        Rlgl.DisableDepthMask();
        for (var i = 0; i < m_TransparentCount; i++)
        {
            DrawMesh(renderers[m_Transparent[i].Index], stats);
        }
        Rlgl.EnableDepthMask();
    }

    /// <summary>
    /// Draws one renderer at once. The caller must have checked that its mesh is not null; the
    /// cache may upload it here, and a mesh with nothing to draw is skipped.
    /// </summary>
    private void DrawMesh(MeshRenderer renderer, DrawStats stats)
    {
        var gpu = Meshes.Get(renderer.Mesh!);
        if (gpu is null)
        {
            return;
        }
        var material = renderer.SharedMaterial;
        var color = material?.Color ?? s_DefaultColor;
        var emission = material?.EmissionColor ?? Engine.Color.Black;
        var shader = IsGrass(material) ? m_GrassShader : m_Shader;
        shader.SetObject(renderer.Transform.LocalToWorldMatrix, color.ToVector4(), ColorConversion.ToVector3(emission));
        // The model matrix has already gone to the shader through SetObject, so raylib is given
        // identity.
        Raylib.DrawMesh(gpu.Native, shader.Material, Matrix4x4.Identity);
        stats.AddMesh();
    }

    /// <summary>
    /// Also false when the grass shader failed to load, which sends grass through the ordinary lit
    /// path, instanced if possible.
    /// </summary>
    private bool IsGrass(Engine.Material? material) =>
        material is not null && m_GrassShader.IsValid && string.Equals(material.Shader, GrassShaderSource.Name, StringComparison.Ordinal);

    /// <summary>
    /// Takes the same matrix, colour and emission as DrawMesh, so a mesh gets the same inputs
    /// either way. The copy is drawn only at Flush.
    /// </summary>
    private void QueueInstance(MeshRenderer renderer)
    {
        var gpu = Meshes.Get(renderer.Mesh!);
        if (gpu is null)
        {
            return;
        }
        var material = renderer.SharedMaterial;
        var emission = material?.EmissionColor ?? Engine.Color.Black;
        m_Instancer.Add(gpu, new MeshInstance
        {
            Model = renderer.Transform.LocalToWorldMatrix,
            Color = (material?.Color ?? s_DefaultColor).ToVector4(),
            Emission = new Vector4(ColorConversion.ToVector3(emission), 0f),
        });
    }

    private void QueueTransparent(int index, float distanceSquared)
    {
        // Doubles when full, 64 to 128, and keeps what is already queued.
        if (m_TransparentCount == m_Transparent.Length)
        {
            Array.Resize(ref m_Transparent, m_Transparent.Length * 2);
        }
        m_Transparent[m_TransparentCount++] = new DepthSortedDraw(distanceSquared, index);
    }

    private static SceneLighting CurrentLighting()
    {
        // Without a sun the light colour is zero, and the direction is still a unit vector
        // pointing straight down, so the shader gets usable values and the ambient remains.
        var sun = Light.Sun;
        var lightDirection = sun is null ? -Vector3.UnitY : sun.Transform.Forward;
        var lightColor = sun is null ? Vector3.Zero : ColorConversion.ToVector3(sun.Color) * sun.Intensity;
        var ambient = RenderSettings.AmbientIntensity;
        return new SceneLighting(
            lightDirection,
            lightColor,
            ColorConversion.ToVector3(RenderSettings.AmbientSkyColor) * ambient,
            ColorConversion.ToVector3(RenderSettings.AmbientEquatorColor) * ambient,
            ColorConversion.ToVector3(RenderSettings.AmbientGroundColor) * ambient,
            RenderSettings.FogEnabled,
            ColorConversion.ToVector3(RenderSettings.FogColor),
            RenderSettings.FogStart,
            RenderSettings.FogEnd);
    }
}
