using System.Numerics;
using Vantor.Engine;

namespace Vantor.Desktop;

/// <summary>One camera's matrices for a frame (row-vector, OpenGL depth) and its axes in the world.</summary>
internal readonly struct CameraView
{
    public CameraView(Camera camera)
    {
        var transform = camera.Transform;
        Position = transform.Position;
        var rotation = transform.Rotation;
        Right = Vector3.Transform(Vector3.UnitX, rotation);
        Up = Vector3.Transform(Vector3.UnitY, rotation);
        Forward = Vector3.Transform(Vector3.UnitZ, rotation);
        View = GlMatrices.View(Position, rotation);
        Projection = camera.Orthographic
            ? GlMatrices.Orthographic(camera.OrthographicSize, camera.Aspect, camera.NearClip, camera.FarClip)
            : GlMatrices.Perspective(camera.FieldOfView, camera.Aspect, camera.NearClip, camera.FarClip);
        ViewProjection = View * Projection;
    }

    public Matrix4x4 View { get; }

    public Matrix4x4 Projection { get; }

    public Matrix4x4 ViewProjection { get; }

    public Vector3 Position { get; }

    public Vector3 Right { get; }

    public Vector3 Up { get; }

    public Vector3 Forward { get; }

    /// <summary>Height of the horizon in the view, −1 (bottom) to 1 (top); null when the camera looks straight up or down.</summary>
    public float? HorizonHeight()
    {
        var flat = new Vector3(Forward.X, 0f, Forward.Z);
        if (flat.LengthSquared() < 1e-6f)
        {
            return null;
        }
        // A direction (w = 0) lands where the horizon is, however far away.
        var clip = Vector4.Transform(new Vector4(Vector3.Normalize(flat), 0f), ViewProjection);
        return clip.W > 1e-6f ? clip.Y / clip.W : null;
    }
}
