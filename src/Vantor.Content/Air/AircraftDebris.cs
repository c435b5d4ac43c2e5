using System.Numerics;
using Vantor.Content.Vehicles;
using Vantor.Engine;

namespace Vantor.Content.Air;

/// <summary>
/// Pieces that come off an aircraft as it is shot down: they keep the way it was flying, pop apart and fall, while
/// the wreck itself tumbles down. They hang from the aircraft's frozen root, not from the tumbling wreck, so only
/// their own motion moves them.
/// </summary>
public static class AircraftDebris
{
    // Mass 1, for one physics step: about 2 m/s apart.
    private const float POP = 100f;

    public static void AddTo(Vehicle _Aircraft, Vector3 _Size)
    {
        var flight = _Aircraft.GetComponent<Rigidbody>();
        if (flight is null)
        {
            return;
        }
        var physicalizer = WreckDebris.AddPieces(_Aircraft.Transform, _Size, POP);
        foreach (var piece in physicalizer.GetComponentsInChildren<Rigidbody>(true))
        {
            var inherit = piece.GameObject.AddComponent<InheritVelocity>();
            inherit.m_Target = flight;
            inherit.m_RB = piece;
        }
        var debris = physicalizer.GameObject;
        debris.SetActive(false);
        // Shown the moment it is shot down, while the root still has its flight velocity to hand on.
        _Aircraft.m_OnDestroyed.AddPersistentListener(physicalizer, static p =>
        {
            p.GameObject.SetActive(true);
            p.Physicalize();
        });
        // Gone again whenever the aircraft is made ready for another flight.
        _Aircraft.m_OnActivationStateChanged.AddPersistentListener(debris, static d => d.SetActive(false));
    }
}
