using Vantor.Engine;

namespace Vantor;

/// <summary>What the spawner guide needs of the screen-marker manager: adding and removing a marked target.</summary>
public interface IScreenMarkerTargets
{
    void AddTarget(Transform _Target);

    void RemoveTarget(Transform _Target);
}
