/*
 * Lays out one farm under a parent: the field sits at the farm's origin, and the props stand at
 * fixed local positions around it.
 */
using System.Numerics;
using Vantor.Engine;

namespace Vantor.Content.Burning;

/// <summary>A farm: a wheat field with huts and haystacks at its edges, close enough for fire to pass between them.</summary>
public static class FarmBuilder
{
    /// <summary>
    /// Chosen for a field spanning x ±12 and z ±8: the huts' inner walls touch its sides at x =
    /// ±12. Move these if the field's size changes.
    /// </summary>
    private static readonly Vector3[] s_Huts = [new(-14f, 0f, -6f), new(14f, 0f, 6f)];
    private static readonly Vector3[] s_Haystacks = [new(-14f, 0f, 4f), new(0f, 0f, -13f), new(14f, 0f, -5f)];

    public static Transform AddTo(Transform _Parent, Vector3 _Centre)
    {
        var farm = new GameObject("Farm", _Parent).Transform;
        farm.LocalPosition = _Centre;
        BurnableProps.AddField(farm, Vector3.Zero, 3, 2);
        foreach (var place in s_Huts)
        {
            Place(BurnableProps.CreateHut().Transform, farm, place);
        }
        foreach (var place in s_Haystacks)
        {
            Place(BurnableProps.CreateHaystack().Transform, farm, place);
        }
        return farm;
    }

    private static void Place(Transform _Prop, Transform _Farm, Vector3 _Place)
    {
        // Parented first, so the position is then read in the farm's space.
        _Prop.SetParent(_Farm, false);
        _Prop.LocalPosition = _Place;
    }
}
