using Vantor.Engine;

namespace Vantor;

/// <summary>Something that reports its world bounds, so a camera's <see cref="VisibilityChecker"/> can tell whether it is in view.</summary>
public interface IVisibilityCheckable
{
    Bounds GetBounds();

    Transform GetTransform();
}
