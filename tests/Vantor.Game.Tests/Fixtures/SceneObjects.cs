using Vantor.Engine;

namespace Vantor.Game.Tests.Fixtures;

/// <summary>Builds components whose designer fields are set before they wake, as a scene's content does.</summary>
public static class SceneObjects
{
    /// <summary>Adds <typeparamref name="T"/> to a new object, lets <paramref name="configure"/> set it up, then wakes it.</summary>
    public static T Create<T>(string name, Action<T>? configure = null, Transform? parent = null) where T : Behaviour, new()
    {
        var gameObject = new GameObject(name, parent);
        gameObject.SetActive(false);
        var component = gameObject.AddComponent<T>();
        configure?.Invoke(component);
        gameObject.SetActive(true);
        return component;
    }
}
