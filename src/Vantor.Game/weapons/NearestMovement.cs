using System.Numerics;
using Vantor.Engine;

namespace Vantor;

/// <summary>Finds the nearest moving body (the aircraft) around a point, through one shared buffer.</summary>
public static class NearestMovement
{
    private const int BUFFER_SIZE = 8;

    private static readonly Collider[] s_Buffer = new Collider[BUFFER_SIZE];

    /// <summary>The nearest body on <paramref name="_Layers"/> within <paramref name="_Range"/> that carries an <see cref="IMovement"/>.</summary>
    public static bool Find(Vector3 _Origin, float _Range, int _Layers, out IMovement _Found)
    {
        var count = Physics.OverlapSphereNonAlloc(_Origin, _Range, s_Buffer, _Layers, QueryTriggerInteraction.Ignore);
        _Found = null!;
        var nearest = float.MaxValue;
        for (var i = 0; i < count; i++)
        {
            var body = s_Buffer[i].AttachedRigidbody;
            if (body is not null && body.TryGetComponent<IMovement>(out var movement))
            {
                var distance = Vector3.DistanceSquared(movement.Transform.Position, _Origin);
                if (distance < nearest)
                {
                    nearest = distance;
                    _Found = movement;
                }
            }
        }
        Array.Clear(s_Buffer, 0, count);
        return nearest < float.MaxValue;
    }
}
