/*
 * Fires one burst per case through a real shooter and reads the direction of each resulting
 * bullet. Burst sets up and triggers the weapon, and the tests then compare yaw or total angle
 * with the 10-degree spread.
 */
using ShootingSystem;
using Vantor.Engine;

namespace Vantor.Game.Tests.ShootingSystem;

public class SpreadTests : GameTestBase
{
    [Theory]
    [InlineData(1, new[] { 0f })]
    [InlineData(2, new[] { -10f, 10f })]
    [InlineData(5, new[] { -10f, -5f, 0f, 5f, 10f })]
    public void Distributed_spread_fans_the_burst_evenly(int _Count, float[] _Yaws)
    {
        // Shots run from -10 to 10 degrees in equal steps, so five shots are 20 / 4 = 5 degrees
        // apart, while a single shot goes to the centre instead of an edge.
        var rig = Burst(EWeaponSpreadType.DISTRIBUTED, _Count);
        var yaws = rig.Bullets.ConvertAll(ShooterRig.Yaw);
        Assert.Equal(_Yaws.Length, yaws.Count);
        for (var i = 0; i < yaws.Count; i++)
        {
            Assert.Equal(_Yaws[i], yaws[i], 3);
        }
    }

    [Theory]
    [InlineData(EWeaponSpreadType.RANDOM)]
    [InlineData(EWeaponSpreadType.RANDOM_3D)]
    [InlineData(EWeaponSpreadType.DISTRIBUTED_3D)]
    public void Random_spreads_stay_within_the_spread_angle(EWeaponSpreadType _Type)
    {
        var rig = Burst(_Type, 50);
        var distinct = new HashSet<float>();
        foreach (var bullet in rig.Bullets)
        {
            var forward = bullet.Transform.Forward;
            Assert.InRange(Vec3.Angle(Vec3.Forward, forward), 0f, 10.01f);
            if (_Type == EWeaponSpreadType.RANDOM)
            {
                // The plain random type turns only sideways, so its bullets stay level; the 3D
                // types may also tilt.
                Assert.Equal(0f, forward.Y, 4);
            }
            distinct.Add(MathF.Round(forward.X, 4));
        }
        // Without this, a spread that sent all 50 bullets the same way would still pass the angle
        // check.
        Assert.True(distinct.Count > 10);
    }

    [Fact]
    public void Unknown_spread_type_fires_straight_ahead()
    {
        // The cast makes a value the test treats as outside the known spread types.
        var rig = Burst((EWeaponSpreadType)9, 3);
        Assert.All(rig.Bullets, b => Assert.Equal(0f, Vec3.Angle(Vec3.Forward, b.Transform.Forward), 3));
    }

    private static ShooterRig Burst(EWeaponSpreadType _Type, int _Count)
    {
        var rig = new ShooterRig();
        rig.Data.m_SpreadType = _Type;
        rig.Data.m_Spread = 10f;
        rig.Data.m_ShotsCount = _Count;
        // No delay between shots puts the whole burst out within TryShoot, so callers can read the
        // bullets without running frames.
        rig.Data.m_BurstDelay = 0f;
        rig.Shooter.TryShoot();
        return rig;
    }
}
