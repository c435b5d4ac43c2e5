using System.Numerics;
using TavrixPackages.Tech;
using Vantor.Engine;

namespace Vantor;

/// <summary>An indicator over the marker's target while the target is on screen and the edge arrow is hidden.</summary>
public class OnScreenMarkerDisplay : Behaviour
{
    /// <summary>World offset from the target to the indicator.</summary>
    public Vector3 m_Offset;
    public Camera? m_Camera;
    public ScreenMarker? m_ScreenMarker;
    public RectTransform? m_OnScreenDisplayObject;

    protected override void Start()
    {
        m_Camera ??= Camera.Main;
        // Under the marker's parent it stays upright and unscaled while the marker turns.
        if (m_OnScreenDisplayObject is not null && m_ScreenMarker is not null)
        {
            m_OnScreenDisplayObject.SetParent(m_ScreenMarker.Transform.Parent, worldPositionStays: false);
        }
    }

    protected override void Update()
    {
        if (m_OnScreenDisplayObject is null || m_ScreenMarker is null)
        {
            return;
        }
        var target = m_ScreenMarker.Target;
        var isOnScreen = false;
        if (!m_ScreenMarker.IsActive && target.IsAlive() && m_Camera is not null)
        {
            var screenPoint = m_Camera.WorldToScreenPoint(target!.Position + m_Offset);
            // A point behind the camera projects mirrored onto the screen.
            isOnScreen = screenPoint.Z > 0f;
            m_OnScreenDisplayObject.SetPositionAndRotation(new Vector3(screenPoint.X, screenPoint.Y, 0f), Quaternion.Identity);
        }
        SetShown(isOnScreen);
    }

    protected override void OnDisable() => SetShown(false);

    // The indicator left the marker's hierarchy, so it goes with the marker by hand.
    protected override void OnDestroy()
    {
        if (m_OnScreenDisplayObject.IsAlive())
        {
            Destroy(m_OnScreenDisplayObject!.GameObject);
        }
    }

    private void SetShown(bool _IsShown) => m_OnScreenDisplayObject?.GameObject.SetActive(_IsShown);
}
