using ShootingSystem;
using Vantor.Content;
using Vantor.Engine;

namespace Vantor.Game.Tests.ShootingSystem;

public class FiringAllocationTests : GameTestBase
{
    [Fact]
    public void Firing_with_a_warm_pool_allocates_nothing_per_frame()
    {
        var rig = new ShooterRig(2, r =>
        {
            r.BulletTemplate.m_LifeTime = 1f;
            r.BulletTemplate.m_Visual = TracerVisualBuilder.AddTo(r.BulletTemplate.GameObject, TracerMaterials.Create());
            r.Shooter.m_AutoShoot = true;
            r.Data.m_ShootingSpeed = 0.036f;
        });
        GameLoop.RunFrames(180);
        var bulletsBefore = rig.Bullets.Count;
        rig.Bullets.Capacity = rig.Bullets.Count + 1000;
        rig.VisualOrigins.Capacity = rig.Bullets.Capacity;

        var before = GC.GetAllocatedBytesForCurrentThread();
        GameLoop.RunFrames(600);
        var allocated = GC.GetAllocatedBytesForCurrentThread() - before;

        Assert.True(rig.Bullets.Count - bulletsBefore > 200);
        Assert.Equal(0, allocated);
    }
}
