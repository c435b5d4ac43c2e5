namespace Vantor.Desktop;

/// <summary>
/// GLSL of the world's shader: one directional light, hemisphere ambient (sky, horizon, ground), linear fog,
/// vertex colour times material colour plus emission, and alpha. Lighting runs in the engine's world space.
/// </summary>
internal static class LitShaderSource
{
    // Attribute names are raylib's, so its mesh upload binds the right buffers to them.
    public const string Vertex =
        """
        #version 330
        in vec3 vertexPosition;
        in vec3 vertexNormal;
        in vec4 vertexColor;

        uniform mat4 u_Model;
        uniform mat4 u_NormalMatrix;
        uniform mat4 u_ViewProjection;

        out vec3 v_WorldPosition;
        out vec3 v_Normal;
        out vec4 v_Color;

        void main()
        {
            vec4 world = u_Model * vec4(vertexPosition, 1.0);
            v_WorldPosition = world.xyz;
            v_Normal = mat3(u_NormalMatrix) * vertexNormal;
            v_Color = vertexColor;
            gl_Position = u_ViewProjection * world;
        }
        """;

    /// <summary>What every world fragment stage reads: the vertex stage's outputs and the frame's and object's uniforms.</summary>
    public const string FragmentInputs =
        """
        #version 330
        in vec3 v_WorldPosition;
        in vec3 v_Normal;
        in vec4 v_Color;

        uniform vec4 u_Color;
        uniform vec3 u_Emission;
        uniform vec3 u_LightDirection;
        uniform vec3 u_LightColor;
        uniform vec3 u_AmbientSky;
        uniform vec3 u_AmbientEquator;
        uniform vec3 u_AmbientGround;
        uniform vec3 u_CameraPosition;
        uniform vec3 u_FogColor;
        uniform vec3 u_Fog;

        out vec4 finalColor;

        // u_Fog: start, end, 1 when fog is on.
        vec3 applyFog(vec3 lit)
        {
            float distanceToCamera = length(v_WorldPosition - u_CameraPosition);
            float fog = u_Fog.z * clamp((distanceToCamera - u_Fog.x) / max(u_Fog.y - u_Fog.x, 0.0001), 0.0, 1.0);
            return mix(lit, u_FogColor, fog);
        }

        """;

    public const string Fragment = FragmentInputs +
        """
        void main()
        {
            vec3 normal = normalize(v_Normal);
            float up = clamp(normal.y, -1.0, 1.0);
            vec3 ambient = up >= 0.0
                ? mix(u_AmbientEquator, u_AmbientSky, up)
                : mix(u_AmbientEquator, u_AmbientGround, -up);
            float diffuse = max(dot(normal, -u_LightDirection), 0.0);
            vec4 albedo = v_Color * u_Color;
            vec3 lit = albedo.rgb * (ambient + u_LightColor * diffuse) + u_Emission;
            finalColor = vec4(applyFog(lit), albedo.a);
        }
        """;
}
