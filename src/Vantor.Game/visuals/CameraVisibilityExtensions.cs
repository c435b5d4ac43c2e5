using Vantor.Engine;

namespace Vantor;

/// <summary>Gives every camera one shared <see cref="VisibilityChecker"/>.</summary>
public static class CameraVisibilityExtensions
{
    /// <summary>The camera's checker, added on first use.</summary>
    public static VisibilityChecker GetVisibilityChecker(this Camera _Camera)
    {
        ArgumentNullException.ThrowIfNull(_Camera);
        return _Camera.GetComponent<VisibilityChecker>() ?? _Camera.GameObject.AddComponent<VisibilityChecker>();
    }
}
