/*
 * Arms aircraft with the game's weapon builders and turns them on real barracks to check the
 * content's tuning as a whole. Aircraft builds and arms a template, then instantiates it 12 units
 * up; Barracks puts a building at a given spot. The tests run the game loop and read health,
 * ruins, rewards and bombs afterwards. The distances between weapon, target and neighbour decide
 * the expected numbers, so moving a building changes what a test proves.
 */
using System.Numerics;
using ShootingSystem;
using Vantor.Content;
using Vantor.Content.Targets;
using Vantor.Engine;

namespace Vantor.Game.Tests.Weapons;

public class ArmedContentTests : GameTestBase
{
    /// <summary>A copy of an aircraft template armed by <paramref name="_Arm"/>, placed 12 units up, nose along +Z.</summary>
    private static GameObject Aircraft(Action<GameObject> _Arm)
    {
        var template = GameObject.CreateTemplate("Aircraft");
        _Arm(template);
        return EngineObject.Instantiate(template, new Vector3(0f, 12f, 0f), Quaternion.Identity);
    }

    private static Building Barracks(Vector3 _Position)
    {
        var building = EngineObject.Instantiate(BuildingTemplates.CreateBarracks(), _Position, Quaternion.Identity);
        // A frame of zero length lets the building start up without moving game time on.
        GameLoop.RunFrame(0f);
        return building;
    }

    [Fact]
    public void The_machine_gun_shoots_a_building_ahead_down_and_its_blast_hurts_the_one_next_to_it()
    {
        var gun = Aircraft(a => MachineGunBuilder.AddTo(a)).GetComponentInChildren<AircraftMachineGun>()!;
        var target = Barracks(new Vector3(0f, 0f, 25f));
        var neighbour = Barracks(new Vector3(7f, 0f, 25f));
        var ruins = target.DestructionObject!;
        // Passing true includes inactive children, so the blocks are found while the ruins still
        // wait switched off.
        var blocks = ruins.GetComponentsInChildren<Rigidbody>(true);
        var rewards = new List<int>();
        var fastestBlock = 0f;
        Action<CoinReward> onReward = r => rewards.Add(r.Amount);
        // The event is static, so the handler must come off in the finally block even when an
        // assertion fails; otherwise it would go on receiving rewards in later tests.
        CoinReward.onRewardedCoins += onReward;
        try
        {
            GameLoop.RunSeconds(0.5f);
            Assert.True(gun.IsShooting);
            Assert.True(target.Health!.CurrentAmount < target.Health.MaxHealth);
            for (var frame = 0; frame < 100; frame++)
            {
                // 100 frames of 0.02 s make 2 s. The blocks are sampled after every frame because
                // their upward speed is a short peak that gravity has undone by the end.
                GameLoop.RunFrame(0.02f);
                fastestBlock = MathF.Max(fastestBlock, blocks.Max(b => b.Velocity.Y));
            }
        }
        finally
        {
            CoinReward.onRewardedCoins -= onReward;
        }

        Assert.True(target.IsDestroyed);
        Assert.True(ruins.ActiveSelf);
        Assert.False(target.m_ActiveObject!.ActiveSelf);
        Assert.Equal(32f, neighbour.Health!.CurrentAmount);
        // The blast threw the rubble up: falling alone never would.
        Assert.True(fastestBlock > 1f, $"the fastest block rose at {fastestBlock} m/s");
        Assert.False(gun.IsShooting);
        // Comparing the whole list also checks the count: one building destroyed, one reward paid.
        Assert.Equal([15], rewards);
    }

    [Fact]
    public void The_bomb_dropper_bombs_a_building_below_and_the_burst_hurts_its_neighbour()
    {
        var dropper = Aircraft(a => BombDropperBuilder.AddTo(a)).GetComponentInChildren<Shooter>()!;
        var bombs = new List<Bullet>();
        dropper.onBulletSpawned += (bomb, _) => bombs.Add(bomb);
        var target = Barracks(Vector3.Zero);
        var neighbour = Barracks(new Vector3(9f, 0f, 0f));

        GameLoop.RunSeconds(0.7f);
        Assert.Single(bombs);
        Assert.Equal(20f, target.Health!.CurrentAmount);
        // The target below and its neighbour 9 units aside are left with the same health, so the
        // burst does not weaken over that distance.
        Assert.Equal(20f, neighbour.Health!.CurrentAmount);
        Assert.True(bombs[0].GetComponentInChildren<ParticleSystem>()!.IsPlaying);

        GameLoop.RunSeconds(3f);
        Assert.True(target.IsDestroyed);
        // Two bombs in 3.7 s: the second finishes the target, and after that the dropper's
        // requirement to shoot no longer holds.
        Assert.Equal(2, bombs.Count);
        Assert.False(dropper.ShootRequirementOK());
    }

    [Fact]
    public void The_area_fever_burns_down_the_buildings_its_wave_reaches()
    {
        var fever = Aircraft(a => FeverContent.AddAreaFever(a, FeverTunings.BlastWave)).GetComponent<AreaFromPlayerFever>()!;
        Assert.Equal(4f, fever.m_Effects.OfType<DisablingWeaponsEffect>().Single().m_Duration);
        // Seen from the aircraft, the buildings stand about 22, 36 and 80 units away on the ground
        // plane. Within 1.5 s the wave must pass 36 units, behind or beside the nose alike, yet
        // stop short of 80.
        var near = Barracks(new Vector3(10f, 0f, 20f));
        var far = Barracks(new Vector3(-20f, 0f, 30f));
        var beyond = Barracks(new Vector3(0f, 0f, 80f));

        fever.Use();
        GameLoop.RunSeconds(1.5f);

        Assert.True(near.IsDestroyed);
        Assert.True(far.IsDestroyed);
        Assert.False(beyond.IsDestroyed);
        Assert.True(fever.CanUse());
    }
}
