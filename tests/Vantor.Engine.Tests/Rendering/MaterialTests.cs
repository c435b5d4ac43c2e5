/*
 * Checks how materials store properties and when renderers share or copy them. Properties are
 * reached by name or by an id from PropertyToID, and Color and EmissionColor are views of two such
 * properties. Copies made by constructor or by Instantiate have their own values. A renderer uses
 * the material assigned to SharedMaterial until its Material is read, which swaps in a private
 * copy.
 */
using Vantor.Engine;

namespace Vantor.Engine.Tests.Rendering;

public sealed class MaterialTests : EngineTestBase
{
    [Fact]
    public void Properties_read_back_by_name_or_id_and_missing_ones_are_zero()
    {
        var material = new Material("burnable");
        var noiseSpeed = Material.PropertyToID("_Noise_Speed");

        material.SetFloat("_Inflat_Value", 0.25f);
        material.SetFloat(noiseSpeed, 3f);
        material.SetColor("_RimColor", Color.Red);

        Assert.Equal(Material.PropertyToID("_Noise_Speed"), noiseSpeed);
        Assert.Equal(0.25f, material.GetFloat(Material.PropertyToID("_Inflat_Value")));
        Assert.Equal(3f, material.GetFloat("_Noise_Speed"));
        Assert.Equal(Color.Red, material.GetColor("_RimColor"));
        Assert.True(material.HasProperty("_Inflat_Value"));
        Assert.False(material.HasProperty("_Noise_Value"));
        // A missing property reads as 0 without an error, so only HasProperty tells it from one
        // that was set to 0.
        Assert.Equal(0f, material.GetFloat("_Noise_Value"));
    }

    [Fact]
    public void Colour_and_emission_are_the_standard_colour_properties()
    {
        var material = new Material();
        // One property is written by name and read through its member, the other the opposite way,
        // so both directions are covered.
        material.SetColor("_Color", Color.Green);
        material.EmissionColor = Color.Yellow;

        Assert.Equal(Color.Green, material.Color);
        Assert.Equal(Color.Yellow, material.GetColor("_EmissionColor"));
        Assert.True(material.HasProperty("_Color"));
    }

    [Fact]
    public void Every_change_bumps_the_version()
    {
        var material = new Material();
        var versions = new List<int> { material.Version };
        material.Color = Color.Blue;
        versions.Add(material.Version);
        material.Transparent = true;
        versions.Add(material.Version);
        material.SetFloat("_Noise_Value", 1f);
        versions.Add(material.Version);
        material.Shader = "Unlit";
        versions.Add(material.Version);

        // Distinct removes repeats, so the counts match only if no version came back. This asks
        // for different values, not for steps of one.
        Assert.Equal(versions.Distinct().Count(), versions.Count);
    }

    [Fact]
    public void Copies_are_independent_of_the_original()
    {
        var original = new Material("hull") { Color = Color.Gray, Transparent = true };
        original.SetFloat("_Noise_Value", 2f);

        var copy = new Material(original);
        var clone = EngineObject.Instantiate(original);
        // Each copy is changed in a different property, so the checks below would show a change
        // leaking into the original or into the other copy.
        copy.SetFloat("_Noise_Value", 5f);
        clone.Color = Color.Black;

        Assert.Equal("hull", copy.Name);
        Assert.True(copy.Transparent && clone.Transparent);
        Assert.Equal(2f, original.GetFloat("_Noise_Value"));
        Assert.Equal(2f, clone.GetFloat("_Noise_Value"));
        Assert.Equal(Color.Gray, original.Color);
    }

    [Fact]
    public void Renderer_material_is_its_own_copy_made_on_first_access()
    {
        var shared = new Material("enemy") { Color = Color.Gray };
        var first = new GameObject("a").AddComponent<MeshRenderer>();
        var second = new GameObject("b").AddComponent<MeshRenderer>();
        first.SharedMaterial = shared;
        second.SharedMaterial = shared;

        // The first read makes the copy. Later reads return the same instance, and this renderer's
        // SharedMaterial then points to it as well.
        var own = first.Material;
        own.Color = Color.Red;

        Assert.Same(own, first.Material);
        Assert.Same(own, first.SharedMaterial);
        Assert.Equal("enemy (Instance)", own.Name);
        Assert.Equal(Color.Gray, shared.Color);
        // The other renderer keeps the shared material, whose grey is untouched by the red set on
        // the copy.
        Assert.Same(shared, second.SharedMaterial);
    }

    [Fact]
    public void Copy_of_a_renderer_shares_its_material_until_it_asks_for_its_own()
    {
        var template = GameObject.CreateTemplate("tracer");
        var renderer = template.AddComponent<MeshRenderer>();
        renderer.Mesh = Mesh.Capsule;
        // Reading Material here gives the template its own material, which the instantiated
        // renderer then shares.
        renderer.Material.Color = Color.Yellow;

        var copy = EngineObject.Instantiate(renderer);

        Assert.Same(Mesh.Capsule, copy.Mesh);
        // Must come before copy.Material is read, because that read replaces the material the copy
        // shares.
        Assert.Same(renderer.SharedMaterial, copy.SharedMaterial);
        Assert.NotSame(renderer.SharedMaterial, copy.Material);
        Assert.Equal(Color.Yellow, copy.Material.Color);
    }
}
