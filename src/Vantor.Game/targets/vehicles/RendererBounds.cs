using System.Numerics;
using Vantor.Engine;

namespace Vantor;

/// <summary>The box around a set of renderers, as fever targeting and visibility checks see a target.</summary>
public static class RendererBounds
{
    /// <summary>The union of the renderers' bounds; with none, a box of the smallest positive size at <paramref name="_Fallback"/>.</summary>
    public static Bounds Union(Renderer?[] _Renderers, Vector3 _Fallback)
    {
        var found = false;
        // Extents of the smallest positive float: the smallest box a bounds can hold.
        var bounds = new Bounds(_Fallback, new Vector3(2f * float.Epsilon));
        foreach (var renderer in _Renderers)
        {
            if (renderer is null)
            {
                continue;
            }
            if (found)
            {
                bounds.Encapsulate(renderer.Bounds);
            }
            else
            {
                bounds = renderer.Bounds;
                found = true;
            }
        }
        return bounds;
    }
}
