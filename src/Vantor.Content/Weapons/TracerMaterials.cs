using Vantor.Engine;

namespace Vantor.Content;

/// <summary>The machine gun's tracer and trail materials, one pair per fire-rate level: hotter colours as it fires faster.</summary>
public static class TracerMaterials
{
    private static readonly Color[] s_LevelColors =
    [
        new(1f, 0.85f, 0.2f),
        new(1f, 0.55f, 0.1f),
        new(1f, 0.95f, 0.85f),
    ];

    public static ProjectileRendererSettings Create()
    {
        var settings = new ProjectileRendererSettings { Name = "MachineGunTracerMaterials" };
        settings.m_FirerateRendererSettings = new ProjectileFirerateRendererSettings[s_LevelColors.Length];
        for (var level = 0; level < s_LevelColors.Length; level++)
        {
            var color = s_LevelColors[level];
            settings.m_FirerateRendererSettings[level] = new ProjectileFirerateRendererSettings
            {
                bulletMaterial = Emissive($"TracerBullet{level}", color, 1f),
                trailMaterial = Emissive($"TracerTrail{level}", color, 0.6f),
            };
        }
        return settings;
    }

    private static Material Emissive(string _Name, Color _Color, float _Alpha) => new(_Name)
    {
        Color = new Color(_Color.R, _Color.G, _Color.B, _Alpha),
        EmissionColor = _Color,
        Transparent = _Alpha < 1f,
    };
}
