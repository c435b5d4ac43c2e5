/*
 * Checks what is seen when entities break: swapped models, thrown debris, meshes turned into
 * physics bodies and the bounds of a building. Rig supplies an entity with a visual controller and
 * two debris pieces, and the tests destroy or deactivate it and run one physics step to read
 * velocities. The last two tests build their own objects.
 */
using System.Numerics;
using Vantor.Engine;

namespace Vantor.Game.Tests.Targets;

public class DestructionLookTests : GameTestBase
{
    private static Rigidbody Piece(Transform _Parent, Vector3 _LocalPosition)
    {
        var piece = new GameObject("Piece", _Parent);
        piece.Transform.LocalPosition = _LocalPosition;
        var body = piece.AddComponent<Rigidbody>();
        // Without gravity, any velocity a piece shows comes from a blast.
        body.UseGravity = false;
        return body;
    }

    /// <summary>An entity at (10, 0, 0) whose controller throws two debris pieces, 1 unit right and 2 units left of it.</summary>
    private static (DestroyableEntity Entity, DestroyableEntityVisualController Controller, Rigidbody Right, Rigidbody Left) Rig()
    {
        // Filled in by the callback below, which has run by the time CreateEntity returns.
        Rigidbody right = null!;
        Rigidbody left = null!;
        DestroyableEntityVisualController controller = null!;
        var entity = TargetRig.CreateEntity(10f, e =>
        {
            // The debris hangs under the entity, so disabling the entity would hide the pieces and
            // stop their motion.
            e.m_DisableAfterDestruction = false;
            e.Transform.Position = new Vector3(10f, 0f, 0f);
            var debris = new GameObject("Debris", e.Transform);
            // Hidden until destruction, when the controller shows it in place of the model.
            debris.SetActive(false);
            right = Piece(debris.Transform, new Vector3(1f, 0f, 0f));
            left = Piece(debris.Transform, new Vector3(-2f, 0f, 0f));
            controller = e.GameObject.AddComponent<DestroyableEntityVisualController>();
            controller.m_DestroyableEntity = e;
            controller.m_DestructionObject = debris;
            controller.m_ActiveObject = new GameObject("Model", e.Transform);
            controller.m_InactiveObject = new GameObject("Covered", e.Transform);
            // Equal limits leave no room for chance, so each run throws with the same force.
            controller.m_MinExplosionForce = 4f;
            controller.m_MaxExplosionForce = 4f;
            controller.m_MinUpwardsModifier = 1f;
        });
        return (entity, controller, right, left);
    }

    [Fact]
    public void Destruction_swaps_the_looks_and_throws_the_debris_out_of_the_entity()
    {
        var (entity, controller, right, left) = Rig();
        Assert.True(controller.m_ActiveObject!.ActiveSelf);

        entity.Health!.ModifyHealth(-10f);
        // One physics step turns the applied forces into velocities that can be read.
        GameLoop.RunFrame(0.02f);

        Assert.False(controller.m_ActiveObject.ActiveSelf);
        Assert.True(controller.m_DestructionObject!.ActiveSelf);
        // The nearer piece flies outward and up; the farthest one marks the edge of the blast.
        Assert.True(right.Velocity.X > 0f && right.Velocity.Y > 0f);
        Assert.Equal(Vector3.Zero, left.Velocity);
    }

    [Fact]
    public void A_killing_blast_adds_its_own_push_from_its_centre()
    {
        var (entity, _, right, left) = Rig();
        // The damage exceeds the entity's 10 health, so this effect is the one that destroys it.
        // Its centre is at the origin and the pieces are at X = 11 and X = 8, both within the
        // radius of 20, so both are pushed toward +X.
        var blast = new ExplosionEffect { m_Damage = 20f, m_Force = 30f, m_Radius = 20f, m_Position = new Vector3(0f, 0f, 0f) };
        var applied = new List<BaseEffect>();
        entity.onEffectApplied += applied.Add;

        entity.ApplyEffect(blast);
        GameLoop.RunFrame(0.02f);

        Assert.True(entity.IsDestroyed);
        // The killing effect is still announced, and only once.
        Assert.Equal([blast], applied);
        // The piece the entity's own debris blast leaves still is thrown by the killing blast.
        Assert.True(left.Velocity.X > 0f);
        Assert.True(right.Velocity.X > 0f);
    }

    [Fact]
    public void The_controllers_looks_follow_the_entitys_activation()
    {
        var (entity, controller, _, _) = Rig();

        // The entity is alive, so the controller must show the covered look through activation
        // alone, without any destruction.
        entity.Activate(false);

        Assert.False(controller.m_ActiveObject!.ActiveSelf);
        Assert.True(controller.m_InactiveObject!.ActiveSelf);
    }

    [Fact]
    public void Physicalizing_gives_every_visible_mesh_a_fitted_capsule_and_a_body_on_the_chosen_layer()
    {
        var root = new GameObject("Ruin");
        var physicalizer = root.AddComponent<QuickPhysicalizer>();
        physicalizer.m_LayerToApply = 12;
        var beam = new GameObject("Beam", root.Transform).AddComponent<MeshRenderer>();
        beam.Mesh = Mesh.Box;
        beam.Transform.LocalScale = new Vector3(1f, 1f, 1f);
        var hidden = new GameObject("Hidden", root.Transform);
        hidden.AddComponent<MeshRenderer>().Mesh = Mesh.Box;
        // An inactive mesh must be left alone: it gets no body and keeps layer 0.
        hidden.SetActive(false);

        physicalizer.Physicalize();
        GameLoop.RunFrame(0.02f);

        var capsule = beam.GameObject.GetComponent<CapsuleCollider>()!;
        // The unit box gives a capsule of half its width as radius and its full height of 1.
        Assert.Equal(0.5f, capsule.Radius, 4);
        Assert.Equal(1f, capsule.Height, 4);
        Assert.Equal(12, beam.GameObject.Layer);
        // Pushed up for one step against gravity.
        Assert.True(beam.GameObject.GetComponent<Rigidbody>()!.Velocity.Y > Physics.Gravity.Y * 0.02f);
        Assert.Null(hidden.GetComponent<Rigidbody>());
        Assert.Equal(0, hidden.Layer);
    }

    [Fact]
    public void A_building_encloses_its_colliders_and_answers_as_a_fever_target()
    {
        var building = TargetRig.CreateEntity<Building>(10f, b =>
        {
            b.Transform.Position = new Vector3(0f, 0f, 0f);
            var tower = new GameObject("Tower", b.Transform);
            tower.Transform.LocalPosition = new Vector3(2f, 3f, 0f);
            var low = new GameObject("Low", b.Transform);
            low.Transform.LocalPosition = new Vector3(-2f, 0.5f, 1f);
            // Two unit boxes are placed apart on all three axes, so neither encloses the other and
            // the bounds must combine both.
            b.m_Colliders = [tower.AddComponent<BoxCollider>(), low.AddComponent<BoxCollider>()];
        });
        IFeverTargetable targetable = building;

        // The low box at X = -2 and height 0.5 sets the lower X and Y, -2.5 and 0, while the tower
        // at Z = 0 sets the lower Z, -0.5.
        Assert.Equal(new Vector3(-2.5f, 0f, -0.5f), targetable.GetBounds().Min);
        // Here the tower gives X = 2 + 0.5 and height 3 + 0.5, and the low box gives Z = 1 + 0.5.
        Assert.Equal(new Vector3(2.5f, 3.5f, 1.5f), targetable.GetBounds().Max);
        Assert.Same(building.Transform, targetable.GetTransform());
        Assert.False(targetable.CheckDestruction());
        building.Health!.ModifyHealth(-10f);
        Assert.True(targetable.CheckDestruction());
    }
}
