/*
 * Builds a machine gun for tests with one muzzle per given X offset, firing through the shooter of
 * a separate ShooterRig, so tests can inspect its bullets and data.
 */
using System.Numerics;
using ShootingSystem;
using Vantor.Engine;
using Vantor.Game.Tests.ShootingSystem;

namespace Vantor.Game.Tests.Weapons;

/// <summary>A machine gun on an aircraft object, its shooter and muzzles set before it wakes.</summary>
internal sealed class MachineGunRig
{
    public MachineGunRig(float[] _MuzzleXs, Action<AircraftMachineGun>? _Configure = null)
    {
        Shooter = new ShooterRig();
        Root = new GameObject("Aircraft");
        Root.SetActive(false);
        var muzzles = Array.ConvertAll(_MuzzleXs, x =>
        {
            var muzzle = new GameObject("Muzzle", Root.Transform).Transform;
            muzzle.LocalPosition = new Vector3(x, 0f, 0f);
            return muzzle;
        });
        Gun = Root.AddComponent<AircraftMachineGun>();
        Gun.m_Muzzles = muzzles;
        Gun.m_Shooter = Shooter.Shooter;
        // Runs after the rig's own settings, so a caller can override them, and before activation,
        // so the gun wakes with the result.
        _Configure?.Invoke(Gun);
        Root.SetActive(true);
    }

    public ShooterRig Shooter { get; }

    public GameObject Root { get; }

    public AircraftMachineGun Gun { get; }
}
