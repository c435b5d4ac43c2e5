/*
 * Listens for the change to GamePhase.GAME and then sends each live vehicle in its list toward a
 * new object placed m_TargetDistance ahead along the vehicle's facing at that moment. The
 * direction is sampled once, so later turns do not move the point.
 */
using GameArchitecture;
using Vantor.Engine;

namespace Vantor;

/// <summary>Starts vehicles placed in a level when play begins: each heads for a far point straight ahead.</summary>
public class VehicleStarter : Behaviour
{
    public float m_TargetDistance = 100000f;

    public VehicleMovement?[] m_Vehicles = [];

    /// <summary>
    /// Held in a field so that Awake and OnDestroy add and remove one delegate.
    /// </summary>
    private readonly GamePhaseChanged m_OnPhaseChanged;

    public VehicleStarter()
    {
        m_OnPhaseChanged = OnGamePhaseChanged;
    }

    protected override void Awake() => GameRule.onGamePhaseChanged += m_OnPhaseChanged;

    protected override void OnDestroy() => GameRule.onGamePhaseChanged -= m_OnPhaseChanged;

    private void OnGamePhaseChanged(GamePhase _Phase)
    {
        if (_Phase != GamePhase.GAME)
        {
            return;
        }
        foreach (var vehicle in m_Vehicles)
        {
            if (!vehicle.IsAlive())
            {
                continue;
            }
            var target = new GameObject("VehicleTarget", Transform).Transform;
            target.Position = vehicle!.Transform.Position + (vehicle.Transform.Forward * m_TargetDistance);
            vehicle.SetTarget(target);
        }
    }
}
