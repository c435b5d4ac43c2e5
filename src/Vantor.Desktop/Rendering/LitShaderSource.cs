namespace Vantor.Desktop;

/// <summary>
/// GLSL of the world's shaders: one directional light, hemisphere ambient (sky, horizon, ground), linear fog,
/// vertex colour times material colour plus emission, and alpha. Lighting runs in the engine's world space. The
/// instanced pair takes the model matrix, colour and emission from per-instance attributes instead of uniforms, so
/// every copy of a mesh goes in one draw call.
/// </summary>
internal static class LitShaderSource
{
    /// <summary>First attribute location of the per-instance data: four model columns, colour, emission.</summary>
    public const int InstanceLocation = 10;

    // Attribute names are raylib's, so its mesh upload binds the right buffers to them.
    private const string VertexInputs =
        """
        #version 330
        in vec3 vertexPosition;
        in vec3 vertexNormal;
        in vec4 vertexColor;

        uniform mat4 u_ViewProjection;

        out vec3 v_WorldPosition;
        out vec3 v_Normal;
        out vec4 v_Color;

        """;

    public const string Vertex =
        VertexInputs +
        """
        uniform mat4 u_Model;
        uniform mat4 u_NormalMatrix;

        void main()
        {
            vec4 world = u_Model * vec4(vertexPosition, 1.0);
            v_WorldPosition = world.xyz;
            v_Normal = mat3(u_NormalMatrix) * vertexNormal;
            v_Color = vertexColor;
            gl_Position = u_ViewProjection * world;
        }
        """;

    public const string InstancedVertex =
        VertexInputs +
        """
        layout(location = 10) in mat4 instanceModel;
        layout(location = 14) in vec4 instanceColor;
        layout(location = 15) in vec4 instanceEmission;

        out vec4 v_InstanceColor;
        out vec3 v_InstanceEmission;

        void main()
        {
            vec4 world = instanceModel * vec4(vertexPosition, 1.0);
            v_WorldPosition = world.xyz;
            v_Normal = transpose(inverse(mat3(instanceModel))) * vertexNormal;
            v_Color = vertexColor;
            v_InstanceColor = instanceColor;
            v_InstanceEmission = instanceEmission.rgb;
            gl_Position = u_ViewProjection * world;
        }
        """;

    /// <summary>The fragment stages' inputs, light and fog; <c>shade</c> tints the vertex colour, <c>shadeAlbedo</c> takes a colour as it is.</summary>
    public const string Shading =
        """
        #version 330
        in vec3 v_WorldPosition;
        in vec3 v_Normal;
        in vec4 v_Color;

        uniform vec3 u_LightDirection;
        uniform vec3 u_LightColor;
        uniform vec3 u_AmbientSky;
        uniform vec3 u_AmbientEquator;
        uniform vec3 u_AmbientGround;
        uniform vec3 u_CameraPosition;
        uniform vec3 u_FogColor;
        uniform vec3 u_Fog;

        out vec4 finalColor;

        vec4 shadeAlbedo(vec4 albedo, vec3 emission)
        {
            vec3 normal = normalize(v_Normal);
            float up = clamp(normal.y, -1.0, 1.0);
            vec3 ambient = up >= 0.0
                ? mix(u_AmbientEquator, u_AmbientSky, up)
                : mix(u_AmbientEquator, u_AmbientGround, -up);
            float diffuse = max(dot(normal, -u_LightDirection), 0.0);
            vec3 lit = albedo.rgb * (ambient + u_LightColor * diffuse) + emission;
            // u_Fog: start, end, 1 when fog is on.
            float distanceToCamera = length(v_WorldPosition - u_CameraPosition);
            float fog = u_Fog.z * clamp((distanceToCamera - u_Fog.x) / max(u_Fog.y - u_Fog.x, 0.0001), 0.0, 1.0);
            return vec4(mix(lit, u_FogColor, fog), albedo.a);
        }

        vec4 shade(vec4 tint, vec3 emission)
        {
            return shadeAlbedo(v_Color * tint, emission);
        }

        """;

    public const string Fragment =
        Shading +
        """
        uniform vec4 u_Color;
        uniform vec3 u_Emission;

        void main()
        {
            finalColor = shade(u_Color, u_Emission);
        }
        """;

    public const string InstancedFragment =
        Shading +
        """
        in vec4 v_InstanceColor;
        in vec3 v_InstanceEmission;

        void main()
        {
            finalColor = shade(v_InstanceColor, v_InstanceEmission);
        }
        """;
}
