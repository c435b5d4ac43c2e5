using Vantor.Engine;

namespace Vantor;

/// <summary>Something fever attacks and missiles can lock onto.</summary>
public interface IFeverTargetable
{
    bool IsDestroyed { get; }

    /// <summary>A target that refuses fever targeting.</summary>
    bool IsMissileTargetingDisabled { get; set; }

    /// <summary>The stop condition of a missile's homing.</summary>
    bool CheckDestruction() => IsDestroyed;

    Bounds GetBounds();

    Transform GetTransform();
}
