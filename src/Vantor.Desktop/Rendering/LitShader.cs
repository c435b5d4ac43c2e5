using System.Numerics;
using Raylib_cs;

namespace Vantor.Desktop;

/// <summary>The world's lit shader on the GPU and the material raylib draws meshes with.</summary>
internal sealed class LitShader : IDisposable
{
    private readonly int m_Model;
    private readonly int m_NormalMatrix;
    private readonly int m_ViewProjection;
    private readonly int m_Color;
    private readonly int m_Emission;
    private readonly int m_LightDirection;
    private readonly int m_LightColor;
    private readonly int m_AmbientSky;
    private readonly int m_AmbientEquator;
    private readonly int m_AmbientGround;
    private readonly int m_CameraPosition;
    private readonly int m_FogColor;
    private readonly int m_Fog;
    private Material m_Material;
    private bool m_Disposed;

    /// <summary>The per-object shader; pass the instanced sources for the one that draws many copies at once.</summary>
    public LitShader(string vertex = LitShaderSource.Vertex, string fragment = LitShaderSource.Fragment)
    {
        Shader = Raylib.LoadShaderFromMemory(vertex, fragment);
        m_Model = Raylib.GetShaderLocation(Shader, "u_Model");
        m_NormalMatrix = Raylib.GetShaderLocation(Shader, "u_NormalMatrix");
        m_ViewProjection = Raylib.GetShaderLocation(Shader, "u_ViewProjection");
        m_Color = Raylib.GetShaderLocation(Shader, "u_Color");
        m_Emission = Raylib.GetShaderLocation(Shader, "u_Emission");
        m_LightDirection = Raylib.GetShaderLocation(Shader, "u_LightDirection");
        m_LightColor = Raylib.GetShaderLocation(Shader, "u_LightColor");
        m_AmbientSky = Raylib.GetShaderLocation(Shader, "u_AmbientSky");
        m_AmbientEquator = Raylib.GetShaderLocation(Shader, "u_AmbientEquator");
        m_AmbientGround = Raylib.GetShaderLocation(Shader, "u_AmbientGround");
        m_CameraPosition = Raylib.GetShaderLocation(Shader, "u_CameraPosition");
        m_FogColor = Raylib.GetShaderLocation(Shader, "u_FogColor");
        m_Fog = Raylib.GetShaderLocation(Shader, "u_Fog");
        m_Material = Raylib.LoadMaterialDefault();
        m_Material.Shader = Shader;
    }

    public Shader Shader { get; }

    /// <summary>The material meshes are drawn with: this shader, raylib's default maps.</summary>
    public Material Material => m_Material;

    /// <summary>True when the driver compiled and linked the shader.</summary>
    public bool IsValid => Raylib.IsShaderValid(Shader);

    /// <summary>Sets what stays the same for every mesh of a frame.</summary>
    public void SetFrame(in SceneLighting lighting, Matrix4x4 viewProjection, Vector3 cameraPosition)
    {
        Raylib.SetShaderValueMatrix(Shader, m_ViewProjection, GlMatrices.ToColumnVectors(viewProjection));
        SetVector3(m_LightDirection, lighting.LightDirection);
        SetVector3(m_LightColor, lighting.LightColor);
        SetVector3(m_AmbientSky, lighting.AmbientSky);
        SetVector3(m_AmbientEquator, lighting.AmbientEquator);
        SetVector3(m_AmbientGround, lighting.AmbientGround);
        SetVector3(m_CameraPosition, cameraPosition);
        SetVector3(m_FogColor, lighting.FogColor);
        SetVector3(m_Fog, new Vector3(lighting.FogStart, lighting.FogEnd, lighting.FogEnabled ? 1f : 0f));
    }

    /// <summary>Sets what one mesh draw needs: its row-vector model matrix, colour and emission.</summary>
    public void SetObject(Matrix4x4 model, Vector4 color, Vector3 emission)
    {
        Raylib.SetShaderValueMatrix(Shader, m_Model, GlMatrices.ToColumnVectors(model));
        Raylib.SetShaderValueMatrix(Shader, m_NormalMatrix, GlMatrices.NormalMatrix(model));
        Raylib.SetShaderValue(Shader, m_Color, color, ShaderUniformDataType.Vec4);
        SetVector3(m_Emission, emission);
    }

    public void Dispose()
    {
        if (m_Disposed)
        {
            return;
        }
        m_Disposed = true;
        // The material's shader is ours: unload it once, through the material.
        Raylib.UnloadMaterial(m_Material);
        m_Material = default;
    }

    private void SetVector3(int location, Vector3 value) =>
        Raylib.SetShaderValue(Shader, location, value, ShaderUniformDataType.Vec3);
}
