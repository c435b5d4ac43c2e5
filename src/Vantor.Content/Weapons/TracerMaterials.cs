using Vantor.Engine;

namespace Vantor.Content;

/// <summary>Glowing tracer and trail materials, one pair per fire-rate level.</summary>
public static class TracerMaterials
{
    // The machine gun's: hotter colours as it fires faster.
    private static readonly Color[] s_MachineGunLevelColors =
    [
        new(1f, 0.85f, 0.2f),
        new(1f, 0.55f, 0.1f),
        new(1f, 0.95f, 0.85f),
    ];

    // The fever's extra guns: white-hot at every level, so their streams stand out from the gun's own.
    private static readonly Color[] s_FeverLevelColors =
    [
        new(1f, 0.98f, 0.8f),
        new(1f, 0.98f, 0.8f),
        new(1f, 1f, 0.95f),
    ];

    public static ProjectileRendererSettings Create() => Create("MachineGunTracerMaterials", "Tracer", s_MachineGunLevelColors);

    public static ProjectileRendererSettings CreateFever() => Create("FeverTracerMaterials", "FeverTracer", s_FeverLevelColors);

    public static ProjectileRendererSettings Create(string _Name, string _MaterialPrefix, Color[] _LevelColors)
    {
        var settings = new ProjectileRendererSettings { Name = _Name };
        settings.m_FirerateRendererSettings = new ProjectileFirerateRendererSettings[_LevelColors.Length];
        for (var level = 0; level < _LevelColors.Length; level++)
        {
            var color = _LevelColors[level];
            settings.m_FirerateRendererSettings[level] = new ProjectileFirerateRendererSettings
            {
                bulletMaterial = Emissive($"{_MaterialPrefix}Bullet{level}", color, 1f),
                trailMaterial = Emissive($"{_MaterialPrefix}Trail{level}", color, 0.6f),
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
