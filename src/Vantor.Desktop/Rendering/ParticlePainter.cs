/*
 * Turns the particles of active systems into textured quads that face the camera. Fill picks the
 * systems a camera draws, and DrawSystem copies each one's particles into a reused array and
 * appends one quad per particle. Nothing is drawn here: the caller uploads the buffer and draws it
 * with TextureId, so this object must stay undisposed until then.
 */
using System.Numerics;
using Raylib_cs;
using Vantor.Engine;

namespace Vantor.Desktop;

/// <summary>
/// Draws every live particle as a soft round puff facing the camera, sized and coloured as the simulation says.
/// </summary>
internal sealed class ParticlePainter : IDisposable
{
    private const int PuffSize = 64;

    private readonly Texture2D m_Puff;
    private Particle[] m_Particles = new Particle[256];

    public ParticlePainter()
    {
        var image = Raylib.GenImageGradientRadial(PuffSize, PuffSize, 0.35f, new Raylib_cs.Color(255, 255, 255, 255), new Raylib_cs.Color(255, 255, 255, 0));
        m_Puff = Raylib.LoadTextureFromImage(image);
        // The texture is a copy on the GPU, so the image in main memory can go at once.
        Raylib.UnloadImage(image);
        Raylib.SetTextureFilter(m_Puff, TextureFilter.Bilinear);
    }

    /// <summary>The puff every particle is drawn with.</summary>
    public uint TextureId => m_Puff.Id;

    /// <summary>Adds a quad for every live particle the camera sees to <paramref name="quads"/>.</summary>
    public void Fill(Camera camera, in CameraView view, WorldQuadBuffer quads)
    {
        var systems = Engine.ParticleSystem.Active;
        for (var i = 0; i < systems.Count; i++)
        {
            var system = systems[i];
            if (system.ParticleCount > 0 && camera.DrawsLayer(system.GameObject.Layer))
            {
                DrawSystem(system, view, quads);
            }
        }
    }

    public void Dispose() => Raylib.UnloadTexture(m_Puff);

    private void DrawSystem(Engine.ParticleSystem system, in CameraView view, WorldQuadBuffer quads)
    {
        // At least doubling keeps slowly rising counts from reallocating each frame: 300 particles
        // against 256 slots give 512. The old contents are dropped, as GetParticles fills the
        // array next.
        if (m_Particles.Length < system.ParticleCount)
        {
            m_Particles = new Particle[Math.Max(system.ParticleCount, m_Particles.Length * 2)];
        }
        var count = system.GetParticles(m_Particles);
        var local = system.SimulationSpace == ParticleSimulationSpace.Local;
        var matrix = local ? system.Transform.LocalToWorldMatrix : Matrix4x4.Identity;
        var tint = system.SharedMaterial?.Color ?? Engine.Color.White;
        for (var i = 0; i < count; i++)
        {
            ref readonly var particle = ref m_Particles[i];
            // Only the centre goes through the system's matrix; the size is used as it is, so
            // scaling the transform spreads local particles without enlarging their puffs.
            var center = local ? Vector3.Transform(particle.Position, matrix) : particle.Position;
            var half = particle.Size * 0.5f;
            var right = view.Right * half;
            var up = view.Up * half;
            var color = ColorConversion.ToRaylib(particle.Color * tint);
            quads.TexturedQuad(center - right - up, center + right - up, center + right + up, center - right + up, color);
        }
    }
}
