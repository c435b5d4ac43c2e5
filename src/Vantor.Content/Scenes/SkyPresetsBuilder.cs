using Vantor.Engine;

namespace Vantor.Content.Scenes;

/// <summary>
/// The sky's moods, in the order the rule names them: a clear day for the first levels, a hazy dusk, an overcast day,
/// and the bright winter sky the base is shown under. Each preset's fog colour is its horizon, so fog hides the far
/// clip plane into the sky.
/// </summary>
public static class SkyPresetsBuilder
{
    public const int CLEAR_DAY = 0;
    public const int HAZY_DUSK = 1;
    public const int OVERCAST = 2;
    public const int BRIGHT_WINTER = 3;

    public static SkyVisualController Build(Light _Sun)
    {
        var sky = new GameObject("Sky").AddComponent<SkyVisualController>();
        sky.m_Sun = _Sun;
        sky.m_Settings =
        [
            Preset("ClearDay", new Color(0.3f, 0.55f, 0.92f), WorldBuilder.Horizon, new Color(1f, 0.96f, 0.88f), 60f, 190f, 3f,
                new Color(0.55f, 0.62f, 0.75f), new Color(0.45f, 0.47f, 0.5f)),
            Preset("HazyDusk", new Color(0.4f, 0.42f, 0.66f), new Color(0.94f, 0.76f, 0.62f), new Color(1f, 0.78f, 0.56f), 50f, 180f, 1.5f,
                new Color(0.52f, 0.46f, 0.6f), new Color(0.56f, 0.44f, 0.4f)),
            Preset("Overcast", new Color(0.56f, 0.6f, 0.66f), new Color(0.76f, 0.78f, 0.8f), new Color(0.78f, 0.8f, 0.82f), 40f, 175f, 1.5f,
                new Color(0.62f, 0.64f, 0.68f), new Color(0.54f, 0.55f, 0.57f)),
            Preset("BrightWinter", new Color(0.42f, 0.66f, 0.98f), new Color(0.86f, 0.92f, 0.99f), new Color(1f, 0.99f, 0.96f), 70f, 190f, 1f,
                new Color(0.66f, 0.72f, 0.84f), new Color(0.6f, 0.63f, 0.68f)),
        ];
        return sky;
    }

    private static SkyVisualController.Settings Preset(
        string _Name, Color _Top, Color _Horizon, Color _Sun, float _FogStart, float _FogEnd, float _Weight, Color _AmbientSky, Color _AmbientEquator)
    {
        var skybox = new Material($"{_Name}Sky");
        skybox.SetColor(SkyboxProperties.TOP, _Top);
        skybox.SetColor(SkyboxProperties.HORIZON, _Horizon);
        skybox.SetColor(SkyboxProperties.BOTTOM, _Horizon);
        skybox.SetColor(SkyboxProperties.AMBIENT_SKY, _AmbientSky);
        skybox.SetColor(SkyboxProperties.AMBIENT_EQUATOR, _AmbientEquator);
        skybox.SetColor(SkyboxProperties.AMBIENT_GROUND, new Color(0.3f, 0.28f, 0.24f));
        return new SkyVisualController.Settings
        {
            m_Skybox = skybox,
            m_SunColor = _Sun,
            m_FogColor = _Horizon,
            m_FogMinDistance = _FogStart,
            m_FogMaxDistance = _FogEnd,
            m_Weight = _Weight,
        };
    }
}
