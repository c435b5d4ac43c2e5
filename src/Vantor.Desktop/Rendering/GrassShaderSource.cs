namespace Vantor.Desktop;

/// <summary>
/// The grass shells' fragment stage: the lit shader's light and fog, with the shell layer in the vertex colour's red
/// channel. Each shell keeps only the blades of a world-space grid whose random height reaches it, so the upper shells
/// thin out into tufts; tips are lighter than roots.
/// </summary>
internal static class GrassShaderSource
{
    /// <summary>The shader name grass materials carry.</summary>
    public const string Name = Vantor.GrassMeshExtrusion.GRASS_SHADER;

    public const string Fragment =
        LitShaderSource.Shading +
        """
        uniform vec4 u_Color;
        uniform vec3 u_Emission;

        const float BLADES_PER_UNIT = 3.5;

        void main()
        {
            float layer = v_Color.r;
            vec2 blade = floor(v_WorldPosition.xz * BLADES_PER_UNIT);
            float height = fract(sin(dot(blade, vec2(12.9898, 78.233))) * 43758.5453);
            if (layer > 0.0 && height < layer)
            {
                discard;
            }
            finalColor = shadeAlbedo(vec4(u_Color.rgb * mix(0.8, 1.1, layer), 1.0), u_Emission);
        }
        """;
}
