/*
 * Checks a shield dome that is held up by generators: its look shifts as they fall, and it goes
 * down after the last one. CreateDome builds the generators first and hands them to the dome
 * together with a protected building, a renderer and a burst effect. Tests then call Disable on
 * generators or DisableShield on the dome, and AssertLook compares the material with the share of
 * generators fallen. Taking the dome down is spread over about a second, so frames must run before
 * its end state can be seen.
 */
using System.Numerics;
using Vantor.Engine;
using Vantor.Game.Tests.Fixtures;

namespace Vantor.Game.Tests.Targets;

public sealed class ShieldDomeTests : GameTestBase
{
    private const float DomeRadius = 10f;

    /// <summary>
    /// In these ranges X is the value with no generator fallen and Y the value with all of them
    /// fallen. The speed range runs downward, so blending is checked in both directions.
    /// </summary>
    private static readonly Vector2 s_Inflate = new(0f, 3f);
    private static readonly Vector2 s_Noise = new(1f, 4f);
    private static readonly Vector2 s_Speed = new(6f, 0f);

    /// <summary>A dome over a building, with generators at 30 units around it, 2 above the ground.</summary>
    private static (ShieldDome Dome, ShieldGenerator[] Generators, Building Protected, MeshRenderer Look) CreateDome(int _Generators)
    {
        var generators = new ShieldGenerator[_Generators];
        for (var i = 0; i < _Generators; i++)
        {
            // Spaces the generators evenly around the circle: three of them stand at 0, 120 and
            // 240 degrees.
            var angle = i * MathF.Tau / _Generators;
            generators[i] = SceneObjects.Create<ShieldGenerator>($"Generator{i}", generator =>
            {
                generator.Transform.Position = new Vector3(MathF.Cos(angle) * 30f, 0f, MathF.Sin(angle) * 30f);
                var laser = new GameObject("Laser", generator.Transform).AddComponent<LineRenderer>();
                // The line's points are then relative to the laser's own transform, which is why
                // the laser test converts the end point before comparing.
                laser.UseWorldSpace = false;
                laser.Transform.LocalPosition = new Vector3(0f, 2f, 0f);
                generator.m_LaserLineRenderer = laser;
            });
        }
        // Assigned inside the callback below, which has to have run by the time Create returns.
        Building building = null!;
        MeshRenderer look = null!;
        var dome = SceneObjects.Create<ShieldDome>("Dome", dome =>
        {
            var collider = dome.GameObject.AddComponent<SphereCollider>();
            collider.Radius = DomeRadius;
            collider.IsTrigger = true;
            dome.m_Collider = collider;
            dome.m_Generators = generators;
            building = new GameObject("Post", dome.Transform).AddComponent<Building>();
            look = new GameObject("Look", dome.Transform).AddComponent<MeshRenderer>();
            look.SharedMaterial = new Material("Shield");
            dome.m_RenderVariations = [new ShieldDome.RenderVariation { m_Renderer = look, m_InflatRange = s_Inflate, m_NoiseRange = s_Noise, m_NoiseSpeedRange = s_Speed }];
            dome.m_DisableFX = new GameObject("Burst", dome.Transform).AddComponent<ParticleSystem>();
        });
        return (dome, generators, building, look);
    }

    /// <summary>
    /// Blends each range linearly by the fraction: at 1/3 the noise value is 1 + 1/3 * 3 = 2 and
    /// the speed is 6 - 1/3 * 6 = 4.
    /// </summary>
    private static void AssertLook(MeshRenderer _Look, float _Fraction)
    {
        Assert.Equal(s_Inflate.X + (_Fraction * (s_Inflate.Y - s_Inflate.X)), _Look.Material.GetFloat("_Inflat_Value"), 4);
        Assert.Equal(s_Noise.X + (_Fraction * (s_Noise.Y - s_Noise.X)), _Look.Material.GetFloat("_Noise_Value"), 4);
        Assert.Equal(s_Speed.X + (_Fraction * (s_Speed.Y - s_Speed.X)), _Look.Material.GetFloat("_Noise_Speed"), 4);
    }

    [Fact]
    public void Each_fallen_generator_moves_the_look_and_the_last_takes_the_dome_down_a_second_later()
    {
        var (dome, generators, building, look) = CreateDome(3);
        var disabled = 0;
        dome.m_OnDisabled.AddListener(() => disabled++);
        GameLoop.RunFrame(GameLoop.DefaultDelta);
        Assert.True(building.IsMissileTargetingDisabled);

        generators[0].Disable();
        AssertLook(look, 1f / 3f);
        Assert.False(generators[0].GameObject.ActiveSelf);
        generators[1].Disable();
        AssertLook(look, 2f / 3f);
        generators[2].Disable();
        AssertLook(look, 1f);
        Assert.True(dome.IsShieldDisabled);

        // The shield counts as disabled at once, but the object and the building's protection last
        // longer. At 0.55 seconds only the burst has started; by 1.05 seconds the dome is inactive
        // and the building can be targeted.
        GameLoop.RunSeconds(0.55f);
        // Without a parent, the burst is not switched off together with the dome.
        Assert.Null(dome.m_DisableFX!.Transform.Parent);
        Assert.True(dome.m_DisableFX.IsPlaying);
        Assert.True(dome.GameObject.ActiveSelf);
        Assert.True(building.IsMissileTargetingDisabled);

        GameLoop.RunSeconds(0.5f);
        Assert.False(dome.GameObject.ActiveSelf);
        Assert.False(building.IsMissileTargetingDisabled);
        Assert.Equal(1, disabled);
    }

    [Fact]
    public void A_generator_falling_after_the_dome_was_taken_down_changes_nothing()
    {
        var (dome, generators, _, look) = CreateDome(2);
        generators[0].Disable();

        dome.DisableShield();
        // The dome is already down, so this fall is not counted: one of two stays 1/2 in both the
        // counter and the look.
        generators[1].Disable();

        Assert.Equal(1, dome.DestroyedGenerators);
        AssertLook(look, 0.5f);
    }

    [Fact]
    public void Each_laser_ends_where_a_level_ray_from_its_generator_meets_the_dome()
    {
        var (_, generators, _, _) = CreateDome(3);
        // A level ray 2 units up meets the sphere of radius 10 where x² + z² = 100 - 4, about 9.8
        // from the axis.
        var expectedReach = MathF.Sqrt((DomeRadius * DomeRadius) - 4f);

        foreach (var generator in generators)
        {
            var end = generator.LaserEndPoint!;
            Assert.Equal("GeneratorAnchor", end.Name);
            Assert.Equal(2f, end.Position.Y, 3);
            Assert.Equal(expectedReach, new Vector2(end.Position.X, end.Position.Z).Length(), 2);
            var laser = generator.m_LaserLineRenderer!;
            Assert.True(Vector3.Distance(laser.Transform.InverseTransformPoint(end.Position), laser.GetPosition(1)) < 0.001f);
        }
    }

    [Fact]
    public void An_objective_holding_a_generator_is_a_shield_generator_objective()
    {
        var generator = CreateDome(1).Generators[0];
        var shielded = SceneObjects.Create<Objective>("Shielded");
        // The generator is attached after the objective was created, so the property must hold for
        // a generator that arrives later.
        generator.Transform.SetParent(shielded.Transform);
        var plain = SceneObjects.Create<Objective>("Plain");

        Assert.True(shielded.IsShieldGeneratorObjective);
        Assert.False(plain.IsShieldGeneratorObjective);
    }
}
