/*
 * Builds the vehicle groups that level waves spawn as single entries. The constructor makes each
 * group through Build, which creates a template object with one child transform per vehicle and
 * pairs each vehicle template with its child. Create is the way in, and the result is shared by
 * the levels that use these groups.
 */
using System.Numerics;
using Vantor.Content.Vehicles;
using Vantor.Engine;

namespace Vantor.Content.Levels;

/// <summary>Groups of vehicles a wave places at once.</summary>
public sealed class FormationTemplates
{
    private FormationTemplates(VehicleTemplates _Vehicles)
    {
        TankLine = Build("TankLine", ELevelType.GROUND, _Vehicles.Tank, new Vector3(-9f, 0f, 0f), Vector3.Zero, new Vector3(9f, 0f, 0f));
        TruckColumn = Build("TruckColumn", ELevelType.GROUND, _Vehicles.Truck, Vector3.Zero, new Vector3(0f, 0f, -10f), new Vector3(0f, 0f, -20f), new Vector3(0f, 0f, -30f));
        Convoy = Build("Convoy", ELevelType.GROUND, [_Vehicles.Tank, _Vehicles.Truck, _Vehicles.Truck], [Vector3.Zero, new Vector3(0f, 0f, -10f), new Vector3(0f, 0f, -20f)]);
        BoatPair = Build("BoatPair", ELevelType.SEA, _Vehicles.Boat, new Vector3(-8f, 0f, 0f), new Vector3(8f, 0f, -6f));
        // Must come after the formations it lists, because it reads their properties, which are
        // null until assigned. BoatPair stays out, so a random ground pick never puts boats on
        // land.
        GroundPool = new FormationPool { Name = "GroundFormations", m_PossibleFormations = [TankLine, TruckColumn, Convoy] };
    }

    public Formation TankLine { get; }

    public Formation TruckColumn { get; }

    public Formation Convoy { get; }

    public Formation BoatPair { get; }

    /// <summary>One of the ground formations, picked at random per spawn.</summary>
    public FormationPool GroundPool { get; }

    public static FormationTemplates Create(VehicleTemplates _Vehicles) => new(_Vehicles);

    /// <summary>
    /// Repeats one vehicle for each place, so three places give a line of three.
    /// </summary>
    private static Formation Build(string _Name, ELevelType _Type, Vehicle _Unit, params Vector3[] _Places) =>
        Build(_Name, _Type, Enumerable.Repeat(_Unit, _Places.Length).ToArray(), _Places);

    /// <summary>A formation template of <paramref name="_Units"/>, each at its place in the formation's frame.</summary>
    public static Formation Build(string _Name, ELevelType _Type, Vehicle[] _Units, Vector3[] _Places)
    {
        var formation = GameObject.CreateTemplate(_Name).AddComponent<Formation>();
        formation.m_FormationType = _Type;
        formation.m_Units = new Unit[_Units.Length];
        // Units and places pair by index: fewer places than units throws, and surplus places are
        // ignored.
        for (var i = 0; i < _Units.Length; i++)
        {
            var point = new GameObject($"Place{i}", formation.Transform).Transform;
            point.LocalPosition = _Places[i];
            formation.m_Units[i] = new Unit { m_EntityTemplate = _Units[i], m_SpawnPoint = point };
        }
        return formation;
    }
}
