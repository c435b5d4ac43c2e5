using Vantor.Engine;
using Vantor.Game.Tests.PlayerAircraft;

namespace Vantor.Game.Tests.Hud;

/// <summary>A selector whose roster is one test aircraft, and the aircraft it put in the scene.</summary>
internal sealed class SelectedAircraft
{
    public SelectedAircraft()
    {
        var rig = new AircraftRig();
        Selector = new GameObject("Selector").AddComponent<PlayerAircraftSelector>();
        Selector.m_Aircrafts = [rig.Template];
        Aircraft = Selector.GetCurrentAircraft()!;
    }

    public PlayerAircraftSelector Selector { get; }

    public Aircraft Aircraft { get; }

    public TestFever Fever => (TestFever)Aircraft.FeverEffect!;

    /// <summary>A screen canvas to put HUD pieces on.</summary>
    public static Canvas Canvas() => UIFactory.CreateCanvas("HUD", 0);
}
