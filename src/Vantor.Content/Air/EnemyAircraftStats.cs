namespace Vantor.Content.Air;

/// <summary>
/// How an enemy aircraft kind flies: its cruising speed, and the speed it breaks away at when the player comes up
/// behind it.
/// </summary>
public sealed record EnemyAircraftStats(float CruiseSpeed, float FlyAwaySpeed, float FlyAwayAccel);
