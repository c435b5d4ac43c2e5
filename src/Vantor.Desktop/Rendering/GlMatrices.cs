using System.Numerics;

namespace Vantor.Desktop;

/// <summary>
/// The boundary between the engine's left-handed world (+X right, +Y up, +Z forward, row vectors) and OpenGL.
/// The projection keeps the camera's +Z as "into the screen" and its +X as "right", so nothing is mirrored;
/// the price is that a front face winding clockwise in the world also winds clockwise on screen.
/// </summary>
internal static class GlMatrices
{
    /// <summary>
    /// A perspective projection for a camera looking along its +Z, mapping depth from near to far onto
    /// OpenGL's −1..1 (row-vector form).
    /// </summary>
    public static Matrix4x4 Perspective(float verticalFieldOfViewDegrees, float aspect, float near, float far)
    {
        var focal = 1f / MathF.Tan(verticalFieldOfViewDegrees * (MathF.PI / 180f) * 0.5f);
        var depth = far - near;
        return new Matrix4x4(
            focal / aspect, 0f, 0f, 0f,
            0f, focal, 0f, 0f,
            0f, 0f, (far + near) / depth, 1f,
            0f, 0f, -2f * far * near / depth, 0f);
    }

    /// <summary>An orthographic projection <paramref name="halfHeight"/> world units up and down, same depth mapping.</summary>
    public static Matrix4x4 Orthographic(float halfHeight, float aspect, float near, float far)
    {
        var depth = far - near;
        return new Matrix4x4(
            1f / (halfHeight * aspect), 0f, 0f, 0f,
            0f, 1f / halfHeight, 0f, 0f,
            0f, 0f, 2f / depth, 0f,
            0f, 0f, -(far + near) / depth, 1f);
    }

    /// <summary>World to camera space for a camera at <paramref name="position"/> turned by <paramref name="rotation"/>.</summary>
    public static Matrix4x4 View(Vector3 position, Quaternion rotation)
    {
        var cameraToWorld = Matrix4x4.CreateFromQuaternion(rotation) * Matrix4x4.CreateTranslation(position);
        Matrix4x4.Invert(cameraToWorld, out var worldToCamera);
        return worldToCamera;
    }

    /// <summary>
    /// A row-vector matrix in the form raylib and our shaders take (column vectors): its transpose, so that
    /// GLSL's <c>m * v</c> does what the engine's <c>v * m</c> does.
    /// </summary>
    public static Matrix4x4 ToColumnVectors(Matrix4x4 rowVectorMatrix) => Matrix4x4.Transpose(rowVectorMatrix);

    /// <summary>
    /// The matrix our shader applies to normals for a model matrix: the inverse transpose, which in column form is
    /// the plain inverse of the row-vector matrix (its translation row does not reach the 3×3 the shader uses).
    /// </summary>
    public static Matrix4x4 NormalMatrix(Matrix4x4 rowVectorModel)
    {
        return Matrix4x4.Invert(rowVectorModel, out var inverse) ? inverse : Matrix4x4.Identity;
    }
}
