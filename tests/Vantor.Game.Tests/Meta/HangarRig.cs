/*
 * Assembles the scene shared by the hangar tests. The constructor builds matching aircraft and
 * showroom entries, marks the first as unlocked in the save, and creates the screen and the
 * hangar. It stops short of Hangar.Setup, so a test can look at the state before it; most call
 * SetUp, which returns the rig for chaining. The save is shared state: Unlock changes it there and
 * tells neither the selector nor the hangar.
 */
using System.Numerics;
using Vantor.Engine;
using Vantor.Game.Tests.Fixtures;

namespace Vantor.Game.Tests.Meta;

/// <summary>
/// A roster of three aircraft (the first unlocked) with its selector, and a hangar showing them: entries 6 units apart
/// along the hangar's turned x axis, a camera, lights, and the hangar screen listening to it.
/// </summary>
internal sealed class HangarRig
{
    /// <summary>
    /// The order matters: the index picks the place in the row, the durability and the fever name,
    /// and index 0 is the aircraft unlocked from the start.
    /// </summary>
    public static readonly string[] Ids = ["Falcon", "Hornet", "Comet"];
    public static readonly Vector3 FirstAircraft = new(100f, 1f, 0f);
    public static readonly Vector3 FirstCamera = new(100f, 3f, -8f);

    public HangarRig()
    {
        var roster = new Aircraft[Ids.Length];
        var entries = new HangarAircraft[Ids.Length];
        // Entries start under this template parent and are expected to move under the hangar
        // during Setup.
        var templates = GameObject.CreateTemplate("Showroom");
        for (var i = 0; i < Ids.Length; i++)
        {
            roster[i] = GameObject.CreateTemplate(Ids[i] + "Template").AddComponent<Aircraft>();
            roster[i].m_ID = Ids[i];
            entries[i] = CreateEntry(roster[i], templates.Transform, i);
        }
        Selector = SceneObjects.Create<PlayerAircraftSelector>("Selector", s => s.m_Aircrafts = roster);
        var save = VantorSave.Load();
        save.UnlockedAircrafts.Add(Ids[0]);
        save.Save();
        Camera = new GameObject("HangarCamera").Transform;
        Sun = new GameObject("Sun").AddComponent<Light>();
        UI = HangarUIRig.Create();
        Hangar = SceneObjects.Create<Hangar>("Hangar", hangar =>
        {
            // A quarter turn about y maps the hangar's local x onto world -z, so the local offset
            // (6, 0, 0) becomes a world step of (0, 0, -6). An offset applied without the rotation
            // would show up at once.
            hangar.Transform.Rotation = Quat.Euler(0f, 90f, 0f);
            hangar.m_Aircrafts = entries;
            hangar.m_FirstAircraftLocation = Location("FirstAircraft", FirstAircraft);
            hangar.m_FirstCameraLocation = Location("FirstCamera", FirstCamera);
            hangar.m_Offset = new Vector3(6f, 0f, 0f);
            // Differs from the ambient value the lighting test sets, so both the swap and the
            // restore can be seen.
            hangar.m_EnvironmentLightingIntensityMultiplier = 1.5f;
            hangar.m_HangarLight = new GameObject("HangarLight").AddComponent<Light>();
            hangar.m_SunLight = Sun;
        });
    }

    public PlayerAircraftSelector Selector { get; }

    public Hangar Hangar { get; }

    public HangarUI UI { get; }

    public Transform Camera { get; }

    public Light Sun { get; }

    public HangarAircraft Entry(int index) => Hangar.m_Aircrafts[index];

    /// <summary>The hangar set up by the rule, as on entering the main menu.</summary>
    public HangarRig SetUp()
    {
        Hangar.Setup(Selector, Camera);
        return this;
    }

    /// <summary>
    /// Loads, changes and stores the save in one go, so the change is visible to whoever loads it
    /// next.
    /// </summary>
    public static void Unlock(string id)
    {
        var save = VantorSave.Load();
        save.UnlockedAircrafts.Add(id);
        save.Save();
    }

    private static Transform Location(string name, Vector3 position)
    {
        var location = new GameObject(name).Transform;
        location.Position = position;
        return location;
    }

    private static HangarAircraft CreateEntry(Aircraft aircraft, Transform parent, int index)
    {
        var model = new GameObject(aircraft.m_ID + "Showroom", parent);
        var entry = model.AddComponent<HangarAircraft>();
        entry.m_AssociatedAircraft = aircraft;
        // The third entry has no name of its own, which lets a test reach the screen's "NO NAME"
        // fallback.
        entry.m_DisplayName = index == 2 ? string.Empty : aircraft.m_ID;
        entry.m_ButtonIcon = "icon_" + aircraft.m_ID;
        // Durability rises with the index (0.2, 0.4, 0.6), so a bar's fill tells which aircraft is
        // shown; damage and fire rate are the same for each entry.
        entry.m_DisplayStats = new AircraftDisplayStats { m_Durability = 0.2f * (index + 1), m_Damage = 0.5f, m_FireRate = 0.1f, m_FeverName = "Fever" + index };
        entry.m_UnlockedVisual = new GameObject("Unlocked", model.Transform);
        entry.m_LockedVisual = new GameObject("Locked", model.Transform);
        return entry;
    }
}
