using System.Numerics;
using ShootingSystem;
using Vantor.Engine;

namespace Vantor.Game.Tests.PlayerAircraft;

/// <summary>Builds flight models from a template, as content does, so their designer values are set before they wake.</summary>
internal static class FlightRig
{
    /// <summary>A speed profile with constant acceleration and deceleration.</summary>
    public static AircraftSpeedSettings Profile(float min, float max, float acceleration = 4f, float deceleration = 2f) => new()
    {
        m_MinSpeed = min,
        m_MaxSpeed = max,
        m_AccelerationCurveValue = Constant(acceleration),
        m_DecelerationCurveValue = Constant(deceleration),
    };

    public static CurvedValue Constant(float value) => new(new Vector2(0f, 1f), new Vector2(value, value), AnimationCurve.Linear(0f, 0f, 1f, 1f));

    /// <summary>A live flight model at <paramref name="position"/> facing +Z; <paramref name="configure"/> sets its designer values.</summary>
    public static AircraftMovement CreateMovement(AircraftSpeedSettings profile, Vector3 position, Action<AircraftMovement>? configure = null)
    {
        var template = GameObject.CreateTemplate("Aircraft").AddComponent<AircraftMovement>();
        template.m_ControlAircraftSpeedSettings = profile;
        template.Transform.Position = position;
        configure?.Invoke(template);
        return EngineObject.Instantiate(template);
    }

    /// <summary>A flight model already flying at its height with the profile's minimum speed.</summary>
    public static AircraftMovement CreateFlying(AircraftSpeedSettings profile, float height, Action<AircraftMovement>? configure = null)
    {
        var movement = CreateMovement(profile, new Vector3(0f, height, 0f), configure);
        movement.FlyImmediately(height);
        return movement;
    }
}
