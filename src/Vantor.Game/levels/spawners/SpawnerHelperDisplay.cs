/*
 * Relays the static helper event of SpawnerController to the marker manager, adding the helper's
 * transform as a target when shown and removing it when hidden.
 */
using TavrixPackages.Tech;
using Vantor.Engine;

namespace Vantor;

/// <summary>Marks the spawner controller's helper point on screen while it is shown between waves.</summary>
public class SpawnerHelperDisplay : Behaviour
{
    public ScreenMarkersManager? m_ScreenMarkersDisplay;

    private readonly HelperVisibilityChanged m_OnHelperVisibilityChanged;

    public SpawnerHelperDisplay()
    {
        m_OnHelperVisibilityChanged = OnHelperVisibilityChanged;
    }

    /// <summary>
    /// The event is static, so without the matching removal in OnDestroy it would keep calling a
    /// destroyed display.
    /// </summary>
    protected override void Awake() => SpawnerController.onHelperVisibilityChanged += m_OnHelperVisibilityChanged;

    protected override void OnDestroy() => SpawnerController.onHelperVisibilityChanged -= m_OnHelperVisibilityChanged;

    private void OnHelperVisibilityChanged(SpawnerController _Sender, Transform _Helper, bool _IsHelperVisible)
    {
        if (_IsHelperVisible)
        {
            m_ScreenMarkersDisplay?.AddTarget(_Helper);
        }
        else
        {
            // The controller sends a hide only after a show: when its next wave starts or it is
            // destroyed.
            m_ScreenMarkersDisplay?.RemoveTarget(_Helper);
        }
    }
}
