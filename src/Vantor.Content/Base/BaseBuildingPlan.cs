using System.Numerics;

namespace Vantor.Content.Base;

/// <summary>One building of a base's plan: what stands where, and its shares of the base's cost and coins.</summary>
public readonly record struct BaseBuildingPlan(AirfieldBuildingKind Kind, Vector2 Place, float Yaw, float ResourceShare, float RewardShare);
