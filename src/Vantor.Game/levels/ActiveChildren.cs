using Vantor.Engine;

namespace Vantor;

/// <summary>
/// Components under an object that are active, or will be once the object's own activation reaches them: while a
/// freshly activated object wakes, the engine has not yet marked its children active.
/// </summary>
public static class ActiveChildren
{
    public static T[] Collect<T>(Component _Root) where T : class
    {
        var results = new List<T>();
        Collect(_Root, results);
        return results.ToArray();
    }

    public static void Collect<T>(Component _Root, List<T> _Results) where T : class
    {
        _Root.GetComponentsInChildren(_Results, includeInactive: true);
        var root = _Root.Transform;
        for (var i = _Results.Count - 1; i >= 0; i--)
        {
            if (_Results[i] is Component component && !IsActiveUpTo(component.Transform, root))
            {
                _Results.RemoveAt(i);
            }
        }
    }

    private static bool IsActiveUpTo(Transform _Transform, Transform _Root)
    {
        for (var current = _Transform; current is not null; current = current.Parent)
        {
            if (!current.GameObject.ActiveSelf)
            {
                return false;
            }
            if (current == _Root)
            {
                return true;
            }
        }
        return true;
    }
}
