namespace Vantor.Content.Vehicles;

/// <summary>
/// The designer values of one kind of vehicle. <see cref="Coins"/> is what destroying one pays; <see cref="RollAngle"/>
/// is how far its body leans into a turn, in degrees.
/// </summary>
public sealed record VehicleStats(string Name, float Health, float Speed, float TurnSpeed, int Coins, float RollAngle);
