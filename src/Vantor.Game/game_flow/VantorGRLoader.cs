using GameArchitecture;

namespace Vantor;

/// <summary>The game scene's rule loader: the scene controllers the game rule drives. Any of them may be absent.</summary>
public class VantorGRLoader : GameRuleLoader
{
    public LevelLoader? m_LevelLoader;

    public PlayAreaLimiter? m_PlayAreaLimiter;

    public PlayerAircraftSelector? m_AircraftSelector;

    public PowerUpSpawner? m_PowerUpSpawner;

    public Joystick? m_Input;

    public SkyVisualController? m_SkyVisualController;

    public ZoningController? m_ZoningController;

    public CameraController? m_CameraController;

    public BaseController? m_BaseController;

    public SagaMapController? m_SagaMapController;

    public Hangar? m_HangarInstance;

    public AudioController? m_AudioController;
}
