/*
 * Holds the sprite names and the shapes drawn for them together. The names are read by reflection,
 * so a new string constant in SpriteNames is checked without touching the test.
 */
using System.Reflection;
using Vantor.Desktop;
using Vantor.Engine;

namespace Vantor.Desktop.Tests;

public sealed class SpriteShapeLookupTests
{
    // The campaign lint holds content to the names defined here; an unmapped one would silently draw a plain box.
    [Fact]
    public void Every_defined_sprite_name_draws_its_own_shape_and_only_the_rectangle_draws_a_rectangle()
    {
        var names = typeof(SpriteNames).GetFields(BindingFlags.Public | BindingFlags.Static)
            .Where(field => field.IsLiteral && field.FieldType == typeof(string))
            .Select(field => (string)field.GetRawConstantValue()!)
            .ToList();

        // Guards against a reflection query that finds nothing, which would let the checks below
        // pass on an empty list.
        Assert.Contains(SpriteNames.Rect, names);
        // The aircraft prefix is only the start of a name, so it is tested through AircraftIcon
        // instead.
        var shapes = names.Where(name => name is not (SpriteNames.Rect or SpriteNames.AircraftPrefix)).Select(SpriteShapeLookup.ToShape).ToList();
        Assert.DoesNotContain(SpriteShape.Rect, shapes);
        Assert.Equal(shapes.Count, shapes.Distinct().Count());
        Assert.Equal(SpriteShape.Aircraft, SpriteShapeLookup.ToShape(SpriteNames.AircraftIcon("Falcon")));
        Assert.Equal(SpriteShape.Rect, SpriteShapeLookup.ToShape("no_such_sprite"));
    }
}
