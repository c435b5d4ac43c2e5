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

    public const string Fragment = LitShaderSource.FragmentInputs +
        """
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
            vec3 normal = normalize(v_Normal);
            vec3 ambient = mix(u_AmbientEquator, u_AmbientSky, clamp(normal.y, 0.0, 1.0));
            float diffuse = max(dot(normal, -u_LightDirection), 0.0);
            vec3 albedo = u_Color.rgb * mix(0.8, 1.1, layer);
            finalColor = vec4(applyFog(albedo * (ambient + u_LightColor * diffuse) + u_Emission), 1.0);
        }
        """;
}
