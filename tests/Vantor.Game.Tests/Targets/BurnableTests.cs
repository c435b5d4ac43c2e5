/*
 * Lights burnable props and checks when they start burning, spread and go out. Prop builds a
 * burnable with a small trigger sphere and logs its start and stop with the scaled game time, so
 * one list shows both order and timing. The tests set a prop alight with a fire effect, a direct
 * Burn call or its start flag, and then run the game loop.
 */
using System.Numerics;
using Vantor.Engine;
using Vantor.Game.Tests.Fixtures;

namespace Vantor.Game.Tests.Targets;

public sealed class BurnableTests : GameTestBase
{
    private readonly List<string> m_Events = new();

    /// <summary>A burnable with the defaults at <paramref name="_Position"/>, its trigger on <paramref name="_Layer"/>, logging its events.</summary>
    private Burnable Prop(string _Name, Vector3 _Position, int _Layer = Burnable.LAYER) => SceneObjects.Create<Burnable>(_Name, burnable =>
    {
        // The layer decides whether a neighbour can be found by spreading fire; passing 0 makes a
        // prop that is near enough but must stay unlit.
        burnable.GameObject.Layer = _Layer;
        burnable.Transform.Position = _Position;
        var trigger = burnable.GameObject.AddComponent<SphereCollider>();
        trigger.Radius = 0.25f;
        trigger.IsTrigger = true;
        burnable.m_OnStartBurning.AddListener(() => m_Events.Add($"{_Name} burning at {Time.ScaledTime:F1}"));
        burnable.m_OnStoppedBurning.AddListener(() => m_Events.Add($"{_Name} out at {Time.ScaledTime:F1}"));
    });

    [Fact]
    public void A_lit_prop_spreads_once_at_one_second_to_near_burnables_on_its_layer_and_burns_out_at_two()
    {
        var prop = Prop("prop", Vector3.Zero);
        var near = Prop("near", new Vector3(0.9f, 0f, 0f));
        Prop("far", new Vector3(3f, 0f, 0f));
        Prop("other layer", new Vector3(0f, 0f, 0.9f), _Layer: 0);

        prop.ApplyEffect(new FireEffect());
        // Stops just short of the spread at one second, when the neighbour must still be unlit.
        GameLoop.RunSeconds(0.9f);
        Assert.Equal(Burnable.State.NotBurning, near.CurrentState);
        GameLoop.RunSeconds(4f);

        // The neighbour catches fire at 1.0 and burns for its own two seconds, until 3.0. The far
        // prop and the one on another layer never appear.
        Assert.Equal(["prop burning at 0.0", "near burning at 1.0", "prop out at 2.0", "near out at 3.0"], m_Events);
        Assert.Equal(Burnable.State.Burned, prop.CurrentState);
    }

    [Fact]
    public void An_explosion_puts_a_burning_prop_out_for_good()
    {
        var prop = Prop("prop", Vector3.Zero);
        var near = Prop("near", new Vector3(0.9f, 0f, 0f));
        prop.Burn();
        GameLoop.RunSeconds(0.5f);

        // Comes at 0.5, before the spread at 1.0, so the neighbour is never lit.
        prop.ApplyEffect(new ExplosionEffect());
        GameLoop.RunSeconds(3f);
        // A burned prop must not light again, so this fire adds nothing to the log.
        prop.ApplyEffect(new FireEffect());

        Assert.Equal(["prop burning at 0.0", "prop out at 0.5"], m_Events);
        Assert.Equal(Burnable.State.Burned, prop.CurrentState);
        Assert.Equal(Burnable.State.NotBurning, near.CurrentState);
    }

    [Fact]
    public void Only_fire_lights_an_unlit_prop_and_a_burn_shorter_than_the_spread_ends_right_after_it()
    {
        var prop = Prop("prop", Vector3.Zero);
        prop.ApplyEffect(new ExplosionEffect());
        prop.ApplyEffect(new DamageEffect());
        Assert.Equal(Burnable.State.NotBurning, prop.CurrentState);

        prop.m_BurnDuration = 0.5f;
        prop.Burn();
        // A second call while burning is ignored, which is why only one start is logged.
        prop.Burn();
        GameLoop.RunSeconds(1.2f);

        // The burn was set to 0.5 seconds, but the prop stays lit until it has spread at 1.0.
        Assert.Equal(["prop burning at 0.0", "prop out at 1.0"], m_Events);
    }

    [Fact]
    public void A_prop_set_to_start_on_fire_burns_from_its_creation()
    {
        // The flag is set while the object is being configured, and the prop is burning as soon as
        // Create returns, with no frame run.
        var prop = SceneObjects.Create<Burnable>("lit", b => b.m_StartOnFire = true);

        Assert.Equal(Burnable.State.Burning, prop.CurrentState);
    }
}
