using Vantor.Engine;

namespace Vantor;

/// <summary>
/// The roster and the player's current aircraft. Placeholder until the roster lands: it holds the roster but puts no
/// aircraft in the scene.
/// </summary>
public class PlayerAircraftSelector : Behaviour
{
    /// <summary>The roster in display order; entry 0 is the starter aircraft.</summary>
    public Aircraft[] m_Aircrafts = [];

    public AircraftController? m_AircraftController;

#pragma warning disable CS0067 // Raised by the roster's selection, which replaces this placeholder.
    public event Action<Aircraft>? onAircraftSelected;
#pragma warning restore CS0067

    public Aircraft[] Aircrafts => m_Aircrafts;

    public AircraftController? AircraftController => m_AircraftController;

    public void Init()
    {
    }

    public Aircraft? GetCurrentAircraft() => null;
}
