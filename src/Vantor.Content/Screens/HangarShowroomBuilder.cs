using System.Numerics;
using Vantor.Engine;

namespace Vantor.Content.Screens;

/// <summary>
/// The hangar's showroom, away from the levels: a lit floor on which the roster's showroom entries stand in a row,
/// and the spots of the first entry and of the camera looking at it.
/// </summary>
public static class HangarShowroomBuilder
{
    private static readonly Vector3 s_Position = new(600f, 0f, 0f);
    private static readonly Vector3 s_EntryStep = new(14f, 0f, 0f);
    private static readonly Vector3 s_CameraOffset = new(0f, 6f, -20f);
    private static readonly Color s_Floor = new(0.22f, 0.24f, 0.3f);
    private static readonly Color s_Stripe = new(0.98f, 0.62f, 0.12f);
    private static readonly Color s_Wall = new(0.3f, 0.34f, 0.42f);
    private const float OPEN_AMBIENT_INTENSITY = 1.2f;
    private const float FLOOR_LENGTH = 120f;
    // The floor reaches this far to the left of the first entry, past the camera's view when it stands there.
    private const float FLOOR_START = -40f;
    private const float FLOOR_DEPTH = 70f;
    private const float WALL_HEIGHT = 40f;

    /// <param name="sun">The world's sun, switched off while the hangar is open.</param>
    /// <param name="entries">The showroom entries, one per roster aircraft, in roster order.</param>
    public static Hangar Build(Light? sun, HangarAircraft[] entries)
    {
        ArgumentNullException.ThrowIfNull(entries);
        var root = new GameObject("Hangar");
        root.Transform.Position = s_Position;
        AddFloor(root.Transform);
        var first = new GameObject("FirstAircraftLocation", root.Transform).Transform;
        first.LocalPosition = new Vector3(0f, 1.2f, 0f);
        first.LocalRotation = Quat.Euler(0f, 200f, 0f);
        var camera = new GameObject("FirstCameraLocation", root.Transform).Transform;
        camera.LocalPosition = s_CameraOffset;
        // Looking a little below the aircraft keeps it clear of the hangar screen's card.
        camera.LookAt(first.Position - new Vector3(0f, 4f, 0f));
        var light = new GameObject("HangarLight", root.Transform).AddComponent<Light>();
        light.Color = new Color(1f, 0.93f, 0.82f);
        light.Intensity = 1.1f;
        light.Transform.Rotation = Quat.Euler(40f, 20f, 0f);
        var hangar = root.AddComponent<Hangar>();
        hangar.m_Aircrafts = entries;
        hangar.m_FirstAircraftLocation = first;
        hangar.m_FirstCameraLocation = camera;
        hangar.m_Offset = s_EntryStep;
        hangar.m_EnvironmentLightingIntensityMultiplier = OPEN_AMBIENT_INTENSITY;
        hangar.m_HangarLight = light;
        hangar.m_SunLight = sun;
        return hangar;
    }

    /// <summary>One showroom entry per aircraft the selector offers, in its order, kept as templates for the hangar to place.</summary>
    public static HangarAircraft[] BuildEntries(Aircraft[] roster)
    {
        ArgumentNullException.ThrowIfNull(roster);
        var templates = GameObject.CreateTemplate("HangarShowroomEntries");
        var entries = new List<HangarAircraft>(roster.Length);
        foreach (var aircraft in roster)
        {
            var entry = FindRosterEntry(aircraft.ID);
            if (entry is null)
            {
                Log.Warning("The aircraft '" + aircraft.ID + "' has no showroom look; the hangar leaves it out.");
                continue;
            }
            entries.Add(HangarAircraftBuilder.Build(entry, aircraft, templates.Transform));
        }
        return [.. entries];
    }

    private static AircraftRosterEntry? FindRosterEntry(string id)
    {
        foreach (var entry in AircraftRoster.Entries)
        {
            if (string.Equals(entry.Id, id, StringComparison.Ordinal))
            {
                return entry;
            }
        }
        return null;
    }

    private static void AddFloor(Transform parent)
    {
        var middle = FLOOR_START + (FLOOR_LENGTH / 2f);
        AddPart(parent, "Floor", new Vector3(middle, 0f, 0f), new Vector3(FLOOR_LENGTH, 0.2f, FLOOR_DEPTH), s_Floor);
        AddPart(parent, "Stripe", new Vector3(middle, 0.11f, -3.5f), new Vector3(FLOOR_LENGTH, 0.02f, 0.3f), s_Stripe);
        // The back wall hides the level's world behind the showroom.
        AddPart(parent, "BackWall", new Vector3(middle, WALL_HEIGHT / 2f, FLOOR_DEPTH / 2f), new Vector3(FLOOR_LENGTH, WALL_HEIGHT, 0.5f), s_Wall);
    }

    private static void AddPart(Transform parent, string name, Vector3 localPosition, Vector3 scale, Color color)
    {
        var part = new GameObject(name, parent);
        part.Transform.LocalPosition = localPosition;
        part.Transform.LocalScale = scale;
        var renderer = part.AddComponent<MeshRenderer>();
        renderer.Mesh = Mesh.Box;
        renderer.SharedMaterial = new Material(name) { Color = color };
    }
}
