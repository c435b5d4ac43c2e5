namespace Vantor.Engine;

/// <summary>
/// Which layers' colliders meet in the physics step: by default every layer meets every other. A pair set apart
/// makes no contacts, no collision or trigger events, and does not stop a fast body; queries are not affected.
/// </summary>
internal static class LayerCollisionMatrix
{
    private static readonly int[] s_Masks = CreateDefault();

    internal static int MaskOf(int layer) => s_Masks[layer];

    internal static bool Collide(int layerA, int layerB) => (s_Masks[layerA] & (1 << layerB)) != 0;

    internal static void Set(int layerA, int layerB, bool collide)
    {
        Check(layerA);
        Check(layerB);
        if (collide)
        {
            s_Masks[layerA] |= 1 << layerB;
            s_Masks[layerB] |= 1 << layerA;
        }
        else
        {
            s_Masks[layerA] &= ~(1 << layerB);
            s_Masks[layerB] &= ~(1 << layerA);
        }
    }

    internal static void Reset() => Array.Fill(s_Masks, Physics.AllLayers);

    internal static void Check(int layer)
    {
        if (layer is < 0 or >= LayerNames.LayerCount)
        {
            throw new ArgumentOutOfRangeException(nameof(layer), layer, $"A layer is 0 to {LayerNames.LayerCount - 1}.");
        }
    }

    private static int[] CreateDefault()
    {
        var masks = new int[LayerNames.LayerCount];
        Array.Fill(masks, Physics.AllLayers);
        return masks;
    }
}
