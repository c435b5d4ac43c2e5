namespace Vantor.Content.Vehicles;

/// <summary>
/// The designer values of one kind of vehicle. <see cref="Coins"/> is what destroying one pays: the level coin rewards
/// attach it to the template's destruction when they land.
/// </summary>
public sealed record VehicleSpec(string Name, float Health, float Speed, float TurnSpeed, int Coins);
