using System.Collections;
using Vantor.Engine;

namespace Vantor;

/// <summary>
/// The boot scene's job: wait for the publisher services, or at most a short time, then replace the boot scene with
/// the game scene.
/// </summary>
public class GameSpecificPreload : Behaviour
{
    public const int GAME_SCENE_INDEX = 1;

    /// <summary>Scaled seconds after which the game scene loads even if the services have not reported ready.</summary>
    public const float SERVICES_TIMEOUT = 2f;

    private readonly Action<MoxlenInitResult> m_OnServicesReady;

    private bool m_Load;

    public GameSpecificPreload() => m_OnServicesReady = _ => Launch();

    protected override void Awake()
    {
        StartupDebugPages.Register();
        Moxlen.SubscribeOnInitFinishedEvent(m_OnServicesReady);
    }

    protected override void Start() => StartRoutine(LaunchAfterTimeout());

    protected override void OnDestroy() => Moxlen.UnSubscribeOnInitFinishedEvent(m_OnServicesReady);

    private IEnumerator LaunchAfterTimeout()
    {
        yield return Wait.Seconds(SERVICES_TIMEOUT);
        Launch();
    }

    private void Launch()
    {
        if (m_Load)
        {
            return;
        }
        m_Load = true;
        Application.TargetFrameRate = 60;
        if (SceneManager.SceneCount == 1)
        {
            SceneManager.LoadSceneAsync(GAME_SCENE_INDEX);
        }
    }
}
