using Vantor.Engine;

namespace Vantor;

/// <summary>The base view: while the base is shown the real camera frames its layout and renders only what the base needs.</summary>
public partial class CameraController
{
    public VirtualCamera? m_BaseCamera;

    /// <summary>What the real camera renders while the base is shown.</summary>
    public int m_BaseRenderLayerMask = -1;

    private int m_GameplayLayerMask = -1;
    private bool m_IsBaseShown;
    private Action<bool, BaseData, BaseController>? m_OnBaseStateChanged;
    private Action<BaseController>? m_OnBaseCompleted;

    private void AwakeBaseView()
    {
        if (m_Camera is not null)
        {
            m_GameplayLayerMask = m_Camera.CullingMask;
        }
        SetViewActive(m_BaseCamera, false);
        m_OnBaseStateChanged = OnBaseStateChanged;
        m_OnBaseCompleted = OnBaseCompleted;
        BaseController.EventOnBaseStateChanged += m_OnBaseStateChanged;
        BaseController.EventOnBaseCompleted += m_OnBaseCompleted;
    }

    private void DestroyBaseView()
    {
        BaseController.EventOnBaseStateChanged -= m_OnBaseStateChanged;
        BaseController.EventOnBaseCompleted -= m_OnBaseCompleted;
    }

    private void OnBaseStateChanged(bool shown, BaseData data, BaseController controller)
    {
        m_IsBaseShown = shown;
        ApplyCullingMask(shown);
        SetViewActive(m_BaseCamera, shown);
        if (shown && m_BaseCamera is not null)
        {
            var lookAt = controller.VisualInstance?.LookAtPoint;
            m_BaseCamera.Follow = lookAt;
            m_BaseCamera.LookAt = lookAt;
        }
    }

    /// <summary>The base's mask while it is shown; the hangar's showroom stands in the gameplay world, so it takes the gameplay mask.</summary>
    private void ApplyCullingMask(bool baseShown)
    {
        if (m_Camera is not null)
        {
            m_Camera.CullingMask = baseShown ? m_BaseRenderLayerMask : m_GameplayLayerMask;
        }
    }

    private void OnBaseCompleted(BaseController controller)
    {
        if (m_BaseCamera is not null)
        {
            m_BaseCamera.Follow = null;
        }
    }
}
