using Vantor.Engine;

namespace ShootingSystem;

/// <summary>Orders the hits of one sweep by distance, a live target's sorting priority counting as nearer.</summary>
public sealed class RaycastHitDistanceComparer : IComparer<RaycastHit>
{
    private static RaycastHitDistanceComparer? s_Instance;

    private RaycastHitDistanceComparer()
    {
    }

    public static RaycastHitDistanceComparer Get() => s_Instance ??= new RaycastHitDistanceComparer();

    public int Compare(RaycastHit _A, RaycastHit _B) => Key(_A).CompareTo(Key(_B));

    private static float Key(RaycastHit _Hit)
    {
        var key = _Hit.Distance;
        if (_Hit.Collider is { } collider && collider.TryGetComponent<IShootingTarget>(out var target) && target.IsAlive() && target.CanBeHit())
        {
            key -= target.GetTargetSortingPriority();
        }
        return key;
    }
}
