using System.Numerics;
using Vantor.Engine;

namespace Vantor.Content.Base;

/// <summary>Small building blocks of the meta game's models: a coloured primitive part, and a layer for a whole hierarchy.</summary>
public static class ContentParts
{
    public static MeshRenderer AddPart(Transform _Parent, string _Name, Mesh _Mesh, Vector3 _Position, Quaternion _Rotation, Vector3 _Scale, Color _Color)
    {
        var renderer = new GameObject(_Name, _Parent).AddComponent<MeshRenderer>();
        renderer.Mesh = _Mesh;
        renderer.SharedMaterial = new Material(_Name) { Color = _Color };
        renderer.Transform.LocalPosition = _Position;
        renderer.Transform.LocalRotation = _Rotation;
        renderer.Transform.LocalScale = _Scale;
        return renderer;
    }

    public static void SetLayer(Transform _Root, int _Layer)
    {
        _Root.GameObject.Layer = _Layer;
        for (var i = 0; i < _Root.ChildCount; i++)
        {
            SetLayer(_Root.GetChild(i), _Layer);
        }
    }
}
