using System.Numerics;
using Vantor.Content.Air;
using Vantor.Content.Vehicles;

namespace Vantor.Content.Levels.Pools;

/// <summary>Everything the later pool levels are made of: the shared enemy templates and the groups built from them.</summary>
public sealed class PoolKit
{
    public PoolKit(VehicleTemplates _Vehicles, FormationTemplates _Formations, SquadronTemplates _Squadrons, Boss _SkyFortress, Boss _SeaFortress, DifficultyController? _Difficulty)
    {
        Vehicles = _Vehicles;
        Formations = _Formations;
        Squadrons = _Squadrons;
        SkyFortress = _SkyFortress;
        SeaFortress = _SeaFortress;
        Artillery = ArtilleryTemplates.Create(_Difficulty);
        HowitzerShell = HowitzerShellBuilder.CreateTemplate();
        SupplyDrop = SupplyDropBuilder.CreateTemplate();
        Howitzer = HowitzerTemplate.Create(HowitzerShell, _Difficulty);
        GuardTruck = VehicleTemplates.BuildFlakTruck(FlakWeaponBuilder.CreateLightWeapon(), _Difficulty);
        // The mortar keeps back behind the tanks that screen it.
        MortarBattery = FormationTemplates.Build("MortarBattery", ELevelType.GROUND, [Vehicles.Tank, Artillery.MortarTruck, Vehicles.Tank], [new(-10f, 0f, 0f), new(0f, 0f, -9f), new(10f, 0f, 0f)]);
        RocketColumn = FormationTemplates.Build("RocketColumn", ELevelType.GROUND, [Vehicles.FlakTruck, Artillery.ClusterRocketTruck, Vehicles.Truck], [Vector3.Zero, new(0f, 0f, -11f), new(0f, 0f, -22f)]);
        GunBoatPair = FormationTemplates.Build("GunBoatPair", ELevelType.SEA, [Artillery.GunBoat, Vehicles.FlakBoat], [new(-9f, 0f, 0f), new(9f, 0f, -7f)]);
    }

    public VehicleTemplates Vehicles { get; }

    public FormationTemplates Formations { get; }

    public SquadronTemplates Squadrons { get; }

    public ArtilleryTemplates Artillery { get; }

    /// <summary>A truck lobbing rigid-body shells on a tall arc.</summary>
    public Vehicle Howitzer { get; }

    /// <summary>The howitzer's shell; a level with howitzers fills its pool as it loads.</summary>
    public ExplosiveProjectile HowitzerShell { get; }

    /// <summary>A power-up crate under a parachute, for levels with supply drops.</summary>
    public ParachuteProjectile SupplyDrop { get; }

    /// <summary>A flak truck with the lighter gun, for patrols that stay with the player the whole level.</summary>
    public Vehicle GuardTruck { get; }

    public Boss SkyFortress { get; }

    public Boss SeaFortress { get; }

    /// <summary>A mortar truck between two tanks.</summary>
    public Formation MortarBattery { get; }

    /// <summary>A cluster-rocket truck with a flak truck leading and a supply truck behind.</summary>
    public Formation RocketColumn { get; }

    /// <summary>A gun boat and a flak boat abreast.</summary>
    public Formation GunBoatPair { get; }
}
