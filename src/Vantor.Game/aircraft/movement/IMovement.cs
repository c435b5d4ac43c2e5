using System.Numerics;
using Vantor.Engine;

namespace Vantor;

/// <summary>Something that moves, as the enemy weapons see it when they lead their shots.</summary>
public interface IMovement
{
    Transform Transform { get; }

    Vector3 GetCurrentVelocity();
}
