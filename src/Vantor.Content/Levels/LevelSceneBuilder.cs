using Vantor.Content.Screens;
using Vantor.Engine;

namespace Vantor.Content.Levels;

/// <summary>
/// The game scene's level side: the level loader with the catalogue, the seasons, and the play-area limiter with its
/// warning.
/// The limiter steers the aircraft the rule loader's selector holds and switches its joystick.
/// </summary>
public static class LevelSceneBuilder
{
    public static void Build(VantorGRLoader _Loader, LevelLoaderSettings _Catalogue, Transform _Screens)
    {
        var levelLoader = new GameObject("LevelLoader").AddComponent<LevelLoader>();
        levelLoader.m_LevelLoaderSettings = _Catalogue;
        _Loader.m_LevelLoader = levelLoader;
        _Loader.m_ZoningController = ZoningThemes.BuildController();

        var limiter = new GameObject("PlayAreaLimiter").AddComponent<PlayAreaLimiter>();
        limiter.m_AircraftSelector = _Loader.m_AircraftSelector;
        limiter.m_Input = _Loader.m_Input;
        _Loader.m_PlayAreaLimiter = limiter;

        PlayAreaWarningBuilder.Build(_Screens);
    }
}
