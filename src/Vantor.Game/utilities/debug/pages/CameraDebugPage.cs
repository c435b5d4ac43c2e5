/*
 * Builds two debug pages from lambdas that read the controller or effect when invoked, so values
 * are current rather than fixed at creation.
 */
namespace Vantor;

/// <summary>The cameras' debug page: which view is live, and the views the game rule switches.</summary>
internal static class CameraDebugPage
{
    /// <summary>
    /// A missing camera, brain or active view gives "-"; a toggle whose camera is null reads as
    /// off, because null == true is false.
    /// </summary>
    public static DebugPage Create(CameraController _Controller) =>
        new DebugPage("Cameras", 70)
            .Value("Live view", () => _Controller.m_Camera?.GetComponent<Vantor.Engine.CameraBrain>()?.ActiveVirtualCamera?.GameObject.Name ?? "-")
            .Toggle("Objective level view", () => _Controller.m_ObjectiveLevelCamera?.GameObject.ActiveSelf == true, _Controller.EnableObjectiveLevelCamera)
            .Toggle("Success view", () => _Controller.m_SuccessCamera?.GameObject.ActiveSelf == true, _Controller.ActivateSuccessCamera);

    public static DebugPage Create(CameraEffect _Effect) =>
        new DebugPage("Camera Effect", 71)
            .Toggle("Speed effect", () => _Effect.m_IsActive, on => _Effect.m_IsActive = on)
            .Toggle("Shake", () => _Effect.m_ShakeActive, on => _Effect.m_ShakeActive = on);
}
