using Vantor.Engine;

namespace Vantor;

/// <summary>
/// The colours a skybox material carries: the sky gradient the front end paints behind the world and the hemisphere
/// ambient light that comes with it. A property the material lacks leaves the scene's value as it is.
/// </summary>
public static class SkyboxProperties
{
    public const string TOP = "_SkyTopColor";
    public const string HORIZON = "_SkyHorizonColor";
    public const string BOTTOM = "_SkyBottomColor";
    public const string AMBIENT_SKY = "_AmbientSky";
    public const string AMBIENT_EQUATOR = "_AmbientEquator";
    public const string AMBIENT_GROUND = "_AmbientGround";

    public static void Apply(Material? _Skybox)
    {
        if (_Skybox is null)
        {
            return;
        }
        if (_Skybox.HasProperty(TOP))
        {
            RenderSettings.SkyTopColor = _Skybox.GetColor(TOP);
        }
        if (_Skybox.HasProperty(HORIZON))
        {
            RenderSettings.SkyHorizonColor = _Skybox.GetColor(HORIZON);
        }
        if (_Skybox.HasProperty(BOTTOM))
        {
            RenderSettings.SkyBottomColor = _Skybox.GetColor(BOTTOM);
        }
        if (_Skybox.HasProperty(AMBIENT_SKY))
        {
            RenderSettings.AmbientSkyColor = _Skybox.GetColor(AMBIENT_SKY);
        }
        if (_Skybox.HasProperty(AMBIENT_EQUATOR))
        {
            RenderSettings.AmbientEquatorColor = _Skybox.GetColor(AMBIENT_EQUATOR);
        }
        if (_Skybox.HasProperty(AMBIENT_GROUND))
        {
            RenderSettings.AmbientGroundColor = _Skybox.GetColor(AMBIENT_GROUND);
        }
    }
}
