namespace Vantor.Content.Vehicles;

/// <summary>The enemy vehicle templates, built once and shared by every level.</summary>
public sealed class VehicleTemplates
{
    public static readonly VehicleSpec TankSpec = new("Tank", Health: 30f, Speed: 4f, TurnSpeed: 2f, Coins: 12, RollAngle: 4f);
    public static readonly VehicleSpec TruckSpec = new("Truck", Health: 14f, Speed: 6f, TurnSpeed: 3f, Coins: 6, RollAngle: 7f);
    public static readonly VehicleSpec BoatSpec = new("Boat", Health: 20f, Speed: 7f, TurnSpeed: 1.5f, Coins: 9, RollAngle: 14f);

    private VehicleTemplates(DifficultyController? _Difficulty)
    {
        Tank = VehicleTemplateBuilder.Build(TankSpec, TankModel.Size, TankModel.Build, _Difficulty);
        Truck = VehicleTemplateBuilder.Build(TruckSpec, TruckModel.Size, TruckModel.Build, _Difficulty);
        Boat = VehicleTemplateBuilder.Build(BoatSpec, BoatModel.Size, BoatModel.Build, _Difficulty);
    }

    public Vantor.Vehicle Tank { get; }

    public Vantor.Vehicle Truck { get; }

    public Vantor.Vehicle Boat { get; }

    /// <param name="_Difficulty">Scales the vehicles' health each time one is enabled; without it they keep their own.</param>
    public static VehicleTemplates Create(DifficultyController? _Difficulty = null) => new(_Difficulty);
}
