using TavrixPackages.Tech;
using Vantor.Engine;

namespace Vantor;

/// <summary>Shows the marker's objective decoration only on markers that point at an objective.</summary>
public class ScreenMarkerController : Behaviour
{
    public ScreenMarker? m_ScreenMarker;
    public GameObject? m_ObjectiveSpecific;

    /// <summary>Wired to the marker's init event in the marker template.</summary>
    public void OnScreenMarkerInit()
    {
        var target = m_ScreenMarker?.Target;
        m_ObjectiveSpecific?.SetActive(target is not null && target.GetComponent<Objective>() is not null);
    }
}
