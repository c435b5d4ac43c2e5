/*
 * Tests the object's layer bit: layer 3 matches mask 8.
 */
using Vantor.Engine;

namespace Ostra.SingleFileUtilities;

public static class LayerHelper
{
    public static bool IsGameObjectInLayerMask(GameObject obj, int mask) => (mask & (1 << obj.Layer)) != 0;
}
