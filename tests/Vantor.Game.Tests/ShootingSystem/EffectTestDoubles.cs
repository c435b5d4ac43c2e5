/*
 * Supplies helpers for effect and damage tests: an effect that writes each callback into one list,
 * and a factory for initialised health. Because the callbacks share that list, a test can check
 * their order as well as their number.
 */
using System.Numerics;
using ShootingSystem;
using Vantor.Engine;

namespace Vantor.Game.Tests.ShootingSystem;

/// <summary>An effect that records what its host does with it.</summary>
internal sealed class RecordingEffect : AEffect
{
    public List<string> Calls { get; } = new();

    public override void OnApply(Effectable _Effectable, ref EffectApplication _Application) => Calls.Add("apply");

    public override void Tick(Effectable _Effectable, ref EffectApplication _Application) => Calls.Add("tick");

    public override void OnRemove(Effectable _Effectable, ref EffectApplication _Application) => Calls.Add("remove");

    public override void OnHostDeath(Effectable _Effectable, ref EffectApplication _Application) => Calls.Add("death");

    /// <summary>
    /// Keeps only the X coordinate, so a hit at (7, 0, 0) reads "point 7"; tests that compare the
    /// whole text should tell points apart by X.
    /// </summary>
    public override void OnApply(Vector3 _Point) => Calls.Add($"point {_Point.X}");
}

/// <summary>A live effectable health of the given maximum.</summary>
internal static class HealthRig
{
    public static BaseEffectableHealth Create(float _MaxHealth, string _Name = "Target")
    {
        var health = new GameObject(_Name).AddComponent<BaseEffectableHealth>();
        health.Init(_MaxHealth);
        return health;
    }
}
