namespace Vantor.Engine;

/// <summary>
/// Scene-wide look: linear fog, three-colour ambient light and the sky gradient. Sky presets write these;
/// the front end reads them every frame. Fog hides the far clip plane, so its colour normally equals the horizon.
/// </summary>
public static class RenderSettings
{
    private static readonly Color s_DefaultHorizon = new(0.75f, 0.86f, 0.95f, 1f);
    private static readonly Color s_DefaultSkyTop = new(0.33f, 0.6f, 0.92f, 1f);
    private static readonly Color s_DefaultSkyBottom = new(0.85f, 0.9f, 0.95f, 1f);
    private static readonly Color s_DefaultGround = new(0.42f, 0.4f, 0.36f, 1f);

    static RenderSettings() => Reset();

    public static bool FogEnabled { get; set; }

    public static Color FogColor { get; set; }

    /// <summary>Distance from the camera where fog begins.</summary>
    public static float FogStart { get; set; }

    /// <summary>Distance from the camera where fog is total.</summary>
    public static float FogEnd { get; set; }

    /// <summary>Ambient light from above.</summary>
    public static Color AmbientSkyColor { get; set; }

    /// <summary>Ambient light from the sides.</summary>
    public static Color AmbientEquatorColor { get; set; }

    /// <summary>Ambient light from below.</summary>
    public static Color AmbientGroundColor { get; set; }

    /// <summary>Multiplier of the three ambient colours.</summary>
    public static float AmbientIntensity { get; set; }

    public static Color SkyTopColor { get; set; }

    public static Color SkyHorizonColor { get; set; }

    public static Color SkyBottomColor { get; set; }

    internal static void Reset()
    {
        FogEnabled = false;
        FogColor = s_DefaultHorizon;
        FogStart = 0f;
        FogEnd = 300f;
        AmbientSkyColor = s_DefaultSkyTop;
        AmbientEquatorColor = s_DefaultHorizon;
        AmbientGroundColor = s_DefaultGround;
        AmbientIntensity = 1f;
        SkyTopColor = s_DefaultSkyTop;
        SkyHorizonColor = s_DefaultHorizon;
        SkyBottomColor = s_DefaultSkyBottom;
    }
}
