/*
 * Sets off blasts among hand-placed receivers and checks who is reached, how often and with what
 * damage. Blast makes an explosion with known defaults, ReceiverAt puts a component with a small
 * sphere collider at a point, and RecordingReceiver notes what it is given. A receiver can also
 * throw or set off a blast of its own, which makes Explode run again inside the Explode that
 * called it. Those cases test that the effect record is reused and that nested blasts do not
 * disturb the outer one.
 */
using System.Numerics;
using Vantor.Engine;
using Vantor.Game.Tests.Targets;

namespace Vantor.Game.Tests.Weapons;

public class ExplosionTests : GameTestBase
{
    /// <summary>
    /// The upwards modifier is zero, so the push points straight away from the centre, and all
    /// layers are included so that only distance decides who is hit.
    /// </summary>
    private static Explosion Blast(float _Damage = 20f, float _Radius = 5f) => new()
    {
        m_Damage = _Damage,
        m_EffectRadius = _Radius,
        m_ExplosionForce = 10f,
        m_ExplosionUpwardsModifier = 0f,
        m_EffectableLayers = Physics.AllLayers,
    };

    private static T ReceiverAt<T>(Vector3 _Position) where T : Behaviour, new()
    {
        var receiver = new GameObject(typeof(T).Name).AddComponent<T>();
        receiver.Transform.Position = _Position;
        receiver.GameObject.AddComponent<SphereCollider>().Radius = 0.5f;
        return receiver;
    }

    [Fact]
    public void A_blast_damages_entities_in_full_pushes_props_and_reaches_receivers_through_their_body()
    {
        var entity = TargetRig.CreateEntity(50f, e => e.GameObject.AddComponent<SphereCollider>().Radius = 0.5f);
        // At 4 of 5 units the entity still loses the full 20, from 50 to 30: damage does not fall
        // off with distance.
        entity.Transform.Position = new Vector3(4f, 0f, 0f);
        var applied = new List<BaseEffect>();
        entity.onEffectApplied += applied.Add;
        var props = ReceiverAt<ExplodableProps>(new Vector3(-2f, 0f, 0f));
        props.m_PhysicsBody = props.GameObject.AddComponent<Rigidbody>();
        // Starts kinematic, so the blast has to free the body before a push can move it.
        props.m_PhysicsBody.IsKinematic = true;
        props.m_PhysicsBody.UseGravity = false;
        var crate = new GameObject("Crate").AddComponent<RecordingReceiver>();
        crate.GameObject.AddComponent<Rigidbody>().UseGravity = false;
        // The crate has the receiver and the body but no collider; only its lid has one. The blast
        // must therefore go from the lid's collider to its body to find the receiver.
        var lid = new GameObject("Lid", crate.Transform);
        lid.Transform.LocalPosition = new Vector3(0f, 0f, 3f);
        lid.AddComponent<SphereCollider>();
        // Its nearest surface is 6.5 units away, outside the radius of 5.
        var outside = ReceiverAt<RecordingReceiver>(new Vector3(0f, 0f, -7f));

        Blast().Explode(Vector3.Zero);
        // The push shows up as velocity only after a step has run.
        GameLoop.RunFrame(0.02f);

        Assert.Equal(30f, entity.Health!.CurrentAmount);
        Assert.IsType<ExplosionEffect>(Assert.Single(applied));
        Assert.False(props.m_PhysicsBody.IsKinematic);
        Assert.True(props.m_PhysicsBody.Velocity.X < 0f);
        Assert.Equal([20f], crate.Damages);
        Assert.Empty(outside.Damages);
    }

    [Fact]
    public void A_delayed_blast_goes_off_after_its_delay_in_real_time_even_in_slow_motion()
    {
        var target = ReceiverAt<RecordingReceiver>(Vector3.Zero);
        var blast = Blast();
        blast.m_Delay = 0.5f;
        // At a tenth of normal speed, 0.55 s of running is only 0.055 s of game time, so a delay
        // counted in game time would not have ended by the last check.
        Time.TimeScale = 0.1f;

        blast.Explode(Vector3.Zero);
        GameLoop.RunSeconds(0.45f);
        Assert.Empty(target.Damages);
        GameLoop.RunSeconds(0.1f);

        Assert.Equal([20f], target.Damages);
    }

    [Fact]
    public void A_failing_receiver_still_gives_the_blast_record_back_before_the_failure_goes_on()
    {
        var failing = ReceiverAt<RecordingReceiver>(Vector3.Zero);
        failing.m_Throw = true;
        var blast = Blast();

        Assert.Throws<InvalidOperationException>(() => blast.Explode(Vector3.Zero));
        failing.m_Throw = false;
        blast.Explode(Vector3.Zero);

        Assert.Equal(2, failing.Records.Count);
        // The same instance twice shows that the record went back for reuse although the first
        // blast ended in an exception.
        Assert.Same(failing.Records[0], failing.Records[1]);
    }

    [Fact]
    public void A_blast_that_sets_off_others_still_reaches_everything_in_its_own_range_once()
    {
        // Each charge's blast also reaches a neighbour; one charge is made first, the other last, and their neighbours
        // in between, so a charge goes off before the first blast has reached everything, whichever way it is ordered.
        var centre = new Vector3(8f, 0f, 8f);
        // Each charge is 0.8 units from its neighbour, inside the chain radius of 1, while the two
        // charges are 2 units apart and do not reach each other.
        var firstCharge = ReceiverAt<RecordingReceiver>(centre + new Vector3(1f, 0f, 0f));
        var secondNeighbour = ReceiverAt<RecordingReceiver>(centre - new Vector3(1.8f, 0f, 0f));
        var around = new List<RecordingReceiver>();
        for (var i = 0; i < 6; i++)
        {
            // The half step starts the ring at 30 degrees and goes on by 60, keeping it off the X
            // axis where the charges stand. At 4 units out it is within the main blast only.
            var angle = (i + 0.5f) * MathF.PI / 3f;
            around.Add(ReceiverAt<RecordingReceiver>(centre + new Vector3(4f * MathF.Cos(angle), 0f, 4f * MathF.Sin(angle))));
        }
        var firstNeighbour = ReceiverAt<RecordingReceiver>(centre + new Vector3(1.8f, 0f, 0f));
        var secondCharge = ReceiverAt<RecordingReceiver>(centre - new Vector3(1f, 0f, 0f));
        firstCharge.m_Chain = Blast(5f, 1f);
        secondCharge.m_Chain = Blast(5f, 1f);

        Blast().Explode(centre);

        Assert.All(around, r => Assert.Equal([20f], r.Damages));
        // Sorted because a neighbour may get the 5 before or after the 20, depending on when its
        // charge went off. A charge gets 5 as well, from its own blast.
        Assert.All([firstCharge, firstNeighbour, secondCharge, secondNeighbour], r => Assert.Equal([5f, 20f], r.Damages.Order()));
    }

    /// <summary>A receiver that records each blast record it gets; it may fail, or set off a blast of its own once.</summary>
    private sealed class RecordingReceiver : Behaviour, IEffectable
    {
        public bool m_Throw;
        public Explosion? m_Chain;

        public List<float> Damages { get; } = new();

        public List<BaseEffect> Records { get; } = new();

        public void ApplyEffect(BaseEffect _Effect)
        {
            Records.Add(_Effect);
            // The number is copied at once, since a later blast may reuse the same record with
            // other damage.
            Damages.Add(((ExplosionEffect)_Effect).m_Damage);
            if (m_Throw)
            {
                throw new InvalidOperationException("Receiver failed.");
            }
            var chain = m_Chain;
            // Cleared before exploding: the chained blast also reaches this receiver, which would
            // otherwise set it off again without end.
            m_Chain = null;
            chain?.Explode(Transform.Position);
        }
    }
}
