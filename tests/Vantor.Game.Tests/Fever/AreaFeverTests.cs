/*
 * The area fever is a sphere that grows from the aircraft and applies its effects to each target
 * its radius passes. Fever builds one with easy numbers, BuildingAt places targets at known
 * distances, and StampingEffect records where and when each was hit. With full reach the radius
 * grows 20 units a second, so a distance divided by 20 gives the expected hit time. The tests also
 * follow the visual sphere, which leaves its parent during use and must return to it afterwards.
 */
using System.Numerics;
using ShootingSystem;
using Vantor.Engine;
using Vantor.Game.Tests.Fixtures;
using Vantor.Game.Tests.Targets;

namespace Vantor.Game.Tests.Fever;

public class AreaFeverTests : GameTestBase
{
    /// <summary>An aircraft at the origin whose sphere reaches 20 units in 1 s, its reach by life fraction given by <paramref name="_Reach"/>.</summary>
    private static AreaFromPlayerFever Fever(StampingEffect _Effect, float _Reach = 1f)
    {
        var aircraft = new GameObject("Aircraft");
        var sphere = new GameObject("Sphere", aircraft.Transform);
        sphere.SetActive(false);
        return SceneObjects.Create<AreaFromPlayerFever>("Fever", f =>
        {
            f.m_Origin = aircraft.Transform;
            f.m_AreaRadius = 20f;
            f.m_AreaLifetime = 1f;
            // The first range is the life fraction and the second the share of m_AreaRadius. With
            // _Reach 1 the radius at half life is 10 units; with 0.5 it ends at 10 and does not
            // get to a target at 15.
            f.m_AreaScaleOverLifetime = new CurvedValue(new Vector2(0f, 1f), new Vector2(0f, _Reach), AnimationCurve.Linear(0f, 0f, 1f, 1f));
            f.m_TouchedLayers = Physics.AllLayers;
            f.m_SphereVisual = sphere.Transform;
            f.m_Effects = [_Effect];
        }, aircraft.Transform);
    }

    private static Building BuildingAt(Vector3 _Position, bool _RefusesTargeting = false)
    {
        var building = TargetRig.CreateEntity<Building>(100f, b =>
        {
            b.GameObject.AddComponent<SphereCollider>();
            // The collider is what the sphere's physics query can find, and its link to the health
            // leads from there to the building.
            b.GameObject.AddComponent<TargetCollider>().m_Health = b.m_Health;
        });
        building.Transform.Position = _Position;
        building.IsMissileTargetingDisabled = _RefusesTargeting;
        return building;
    }

    [Fact]
    public void The_growing_sphere_reaches_targets_nearest_first_as_its_radius_passes_them()
    {
        var effect = new StampingEffect();
        var fever = Fever(effect);
        // The far building is created before the near one, so creation order cannot produce the
        // expected nearest-first order.
        var far = BuildingAt(new Vector3(0f, 0f, 15f));
        var near = BuildingAt(new Vector3(5f, 0f, 0f));
        BuildingAt(new Vector3(0f, 0f, -30f));
        // At 8 units it lies well inside the radius and is left out only because it refuses
        // targeting. The building before it, at 30 units, is simply out of reach.
        BuildingAt(new Vector3(-8f, 0f, 0f), _RefusesTargeting: true);
        var sphere = fever.m_SphereVisual!;
        var parent = sphere.Parent;

        var start = Time.ScaledTime;
        fever.Use();
        Assert.False(fever.CanUse());
        Assert.Null(sphere.Parent);
        GameLoop.RunSeconds(0.5f);
        // The scale is a diameter: at half life the radius is 10, so the sphere is 20 wide,
        // compared to the nearest whole unit.
        Assert.Equal(20f, sphere.LocalScale.X, 0);

        GameLoop.RunSeconds(0.6f);

        Assert.Equal([near.Transform.Position, far.Transform.Position], effect.Positions);
        // 5 / 20 gives 0.25 s and 15 / 20 gives 0.75 s. The windows leave room for hits landing on
        // a frame.
        Assert.InRange(effect.Times[0] - start, 0.23f, 0.28f);
        Assert.InRange(effect.Times[1] - start, 0.73f, 0.78f);
        Assert.True(fever.CanUse());
        Assert.False(sphere.GameObject.ActiveSelf);
        Assert.Same(parent, sphere.Parent);
    }

    [Fact]
    public void A_target_beyond_the_curves_reach_is_hit_when_the_life_time_ends()
    {
        var effect = new StampingEffect();
        var fever = Fever(effect, 0.5f);
        BuildingAt(new Vector3(0f, 0f, 15f));

        var start = Time.ScaledTime;
        fever.Use();
        GameLoop.RunSeconds(1.1f);

        // The radius stops at 10, so the building at 15 is hit by the end of life at 1 s, not by
        // the sphere passing it.
        Assert.InRange(Assert.Single(effect.Times) - start, 0.98f, 1.03f);
    }

    [Fact]
    public void Clearing_stops_the_sphere_and_puts_it_back()
    {
        var effect = new StampingEffect();
        var fever = Fever(effect);
        BuildingAt(new Vector3(0f, 0f, 15f));
        var sphere = fever.m_SphereVisual!;
        var parent = sphere.Parent;
        // Clearing a fever that was not used must leave the sphere under its parent.
        fever.Clear();
        Assert.Same(parent, sphere.Parent);

        fever.Use();
        // After 0.3 s the radius is about 6, short of the building at 15. The further second would
        // pass its hit time of 0.75 s if the sphere were still growing.
        GameLoop.RunSeconds(0.3f);
        fever.Clear();
        GameLoop.RunSeconds(1f);

        Assert.Empty(effect.Times);
        Assert.True(fever.CanUse());
        Assert.False(sphere.GameObject.ActiveSelf);
        Assert.Same(parent, sphere.Parent);
        Assert.Equal(Vector3.Zero, sphere.LocalScale);
    }

    /// <summary>Records where and when (scaled time) each host received it.</summary>
    private sealed class StampingEffect : AEffect
    {
        public List<Vector3> Positions { get; } = new();

        public List<float> Times { get; } = new();

        public override void OnApply(Effectable _Effectable, ref EffectApplication _Application)
        {
            // The position is read at the moment of the hit, so both lists stay in hit order and
            // share indexes.
            Positions.Add(_Effectable.GetTarget()!.GetPosition());
            Times.Add(Time.ScaledTime);
        }

        public override void Tick(Effectable _Effectable, ref EffectApplication _Application)
        {
        }

        public override void OnRemove(Effectable _Effectable, ref EffectApplication _Application)
        {
        }
    }
}
