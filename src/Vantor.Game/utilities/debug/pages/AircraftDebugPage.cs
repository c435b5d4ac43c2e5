/*
 * Builds the page from lambdas that capture the aircraft, so values are read anew each time a line
 * is shown, with "-" when there is no Health.
 */
namespace Vantor;

/// <summary>The player aircraft's debug page: its state, and shortcuts for trying the fever and the gun.</summary>
internal static class AircraftDebugPage
{
    /// <summary>
    /// The title takes the ID once, at creation; the fever button reads the required charge at each
    /// press.
    /// </summary>
    public static DebugPage Create(Aircraft _Aircraft) =>
        new DebugPage("Aircraft " + _Aircraft.ID, 40)
            .Value("Health", () => _Aircraft.Health is { } health ? DebugText.Pair(health.CurrentAmount, health.MaxHealth) : "-")
            .Value("Fever charge", () => DebugText.Pair(_Aircraft.CurrentFeverCharge, _Aircraft.RequiredFeverCharge))
            .Value("Bombs", () => DebugText.YesNo(_Aircraft.IsBombEnabled))
            .Button("Charge the fever", () => _Aircraft.IncreaseFeverCharge(_Aircraft.RequiredFeverCharge))
            .Value("Machine gun on", () => DebugText.YesNo(_Aircraft.MachineGun?.GameObject.ActiveSelf == true))
            .Button("Toggle machine gun", _Aircraft.ToggleMG);
}
