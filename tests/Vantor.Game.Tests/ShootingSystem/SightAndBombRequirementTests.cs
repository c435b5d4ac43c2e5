/*
 * Checks the requirements that decide whether a shooter may fire by looking at what physics finds
 * in front of its origin. The drop cases pair a shooter looking down from above with an optional
 * ground slab and an optional entity, and the sight cases put one target ahead of a fresh rig.
 * Each test calls CanShoot directly, so no bullet is involved. The last test combines sight with a
 * level-limited requirement in an OR list.
 */
using System.Numerics;
using ShootingSystem;
using Vantor.Engine;
using Vantor.Game.Tests.Targets;

namespace Vantor.Game.Tests.ShootingSystem;

public class SightAndBombRequirementTests : GameTestBase
{
    /// <summary>
    /// Used only as a mask bit: the same 30-unit target that allows fire with all layers must not
    /// be seen when only this layer is searched.
    /// </summary>
    private const int TARGET_LAYER = 11;

    /// <summary>A shooter 20 units up whose origin looks straight down.</summary>
    private static Shooter Dropper()
    {
        var rig = new ShooterRig();
        rig.Root.Transform.Position = new Vector3(0f, 20f, 0f);
        rig.Shooter.SetOriginDirection(Vec3.Down);
        return rig.Shooter;
    }

    private static void Ground() =>
        new GameObject("Ground").AddComponent<BoxCollider>().Size = new Vector3(100f, 1f, 100f);

    /// <summary>A destroyable entity on the ground whose collider sits on a child.</summary>
    private static void Entity(bool _Detectable) =>
        TargetRig.CreateEntity(10f, e =>
        {
            e.m_BombDetection = _Detectable;
            var box = new GameObject("Box", e.Transform);
            // The box spans heights 0.5 to 3.5, so a look down from 20 meets it before the ground
            // slab, whose top is at 0.5.
            box.Transform.Position = new Vector3(0f, 2f, 0f);
            box.AddComponent<BoxCollider>().Size = new Vector3(3f, 3f, 3f);
        });

    [Theory]
    [InlineData(false, null, false)]
    [InlineData(true, null, true)]
    [InlineData(false, true, true)]
    [InlineData(false, false, false)]
    [InlineData(true, false, false)]
    [InlineData(true, true, true)]
    public void A_drop_is_decided_by_the_first_thing_below(bool _Ground, bool? _Entity, bool _Allowed)
    {
        var shooter = Dropper();
        if (_Ground)
        {
            Ground();
        }
        // Null means no entity at all, while false still places one that blocks the view of the
        // ground and forbids the drop.
        if (_Entity is { } detectable)
        {
            Entity(detectable);
        }
        var requirement = new BombDetectableShootingRequirement { m_LayerMask = Physics.AllLayers };

        Assert.Equal(_Allowed, requirement.CanShoot(shooter));
    }

    [Theory]
    [InlineData(30f, Physics.AllLayers, true)]
    [InlineData(90f, Physics.AllLayers, false)]
    [InlineData(30f, 1 << TARGET_LAYER, false)]
    public void Sight_allows_fire_while_something_lies_in_the_line_of_fire(float _Distance, int _Mask, bool _Allowed)
    {
        var rig = new ShooterRig();
        RecordingTarget.At(new Vector3(0.3f, 0f, _Distance));
        var requirement = new TargetOnSightShootingRequirement { m_LayerMask = _Mask };

        Assert.Equal(_Allowed, requirement.CanShoot(rig.Shooter));
    }

    [Fact]
    public void An_or_list_of_sight_and_game_limited_fire_allows_whenever_something_is_in_sight()
    {
        var rig = new ShooterRig();
        var sight = new TargetOnSightShootingRequirement { m_LayerMask = Physics.AllLayers };
        var limited = new GameLimitedShootingRequirement { m_LevelRange = new LevelRangeData { m_LevelRange = new Vector2Int(50, 60) } };
        var list = new ShootingRequirementList
        {
            m_ConditionCheck = ShootingRequirementList.EConditionCheck.OR,
            m_ShootingRequirements = [limited, sight],
        };
        list.Init(rig.Shooter);
        // With nothing in sight the list refuses, which shows the level-limited entry does not
        // pass here and the later success comes from sight alone.
        Assert.False(list.CanShoot(rig.Shooter));

        RecordingTarget.At(new Vector3(0f, 0f, 10f));

        Assert.True(list.CanShoot(rig.Shooter));
    }
}
