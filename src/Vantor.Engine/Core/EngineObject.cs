using System.Numerics;

namespace Vantor.Engine;

/// <summary>
/// Base of everything the engine can instantiate and destroy: scene objects, components and data assets.
/// </summary>
/// <remarks>
/// Instantiating copies designer data only: public fields and fields marked <see cref="SerializeFieldAttribute"/>.
/// Arrays, lists and [Serializable] records are copied element by element; references to objects inside the
/// copied hierarchy are remapped to their copies, references outside are kept. Other fields (dictionaries,
/// sets, delegates, run-time state) keep the values the new instance's constructor gave them.
/// </remarks>
public abstract class EngineObject
{
    /// <summary>What a copy's name adds to its original's.</summary>
    public const string CopySuffix = "(Clone)";

    private string m_Name = string.Empty;

    /// <summary>Where this object sits in the one <see cref="Registry{T}"/> it can belong to (its kind's, or its scene's roots), or −1.</summary>
    internal int RegistrySlot = -1;

    /// <summary>Display name; a component's name is its scene object's.</summary>
    public virtual string Name
    {
        get => m_Name;
        set => m_Name = value ?? string.Empty;
    }

    /// <summary>True once the object has been destroyed (at the end of the frame it was destroyed in).</summary>
    public bool IsDestroyed { get; internal set; }

    /// <summary>True between a <see cref="Destroy"/> call and the end-of-frame destruction.</summary>
    internal bool DestroyRequested { get; set; }

    /// <summary>Copies <paramref name="original"/> at its own pose (a scene object or component goes into the active scene).</summary>
    public static T Instantiate<T>(T original) where T : EngineObject =>
        Instantiation.Instantiate(original, null, null, null, false);

    /// <summary>Copies <paramref name="original"/> under <paramref name="parent"/>, keeping the original's local pose.</summary>
    public static T Instantiate<T>(T original, Transform? parent) where T : EngineObject =>
        Instantiation.Instantiate(original, parent, null, null, false);

    /// <summary>Copies <paramref name="original"/> under <paramref name="parent"/>; with <paramref name="worldPositionStays"/> the copy keeps the original's world pose.</summary>
    public static T Instantiate<T>(T original, Transform? parent, bool worldPositionStays) where T : EngineObject =>
        Instantiation.Instantiate(original, parent, null, null, worldPositionStays);

    /// <summary>Copies <paramref name="original"/> at a world pose.</summary>
    public static T Instantiate<T>(T original, Vector3 position, Quaternion rotation) where T : EngineObject =>
        Instantiation.Instantiate(original, null, position, rotation, true);

    /// <summary>Copies <paramref name="original"/> at a world pose under <paramref name="parent"/>.</summary>
    public static T Instantiate<T>(T original, Vector3 position, Quaternion rotation, Transform? parent) where T : EngineObject =>
        Instantiation.Instantiate(original, parent, position, rotation, true);

    /// <summary>Destroys at the end of the frame, or after <paramref name="delaySeconds"/> of scaled time.</summary>
    public static void Destroy(EngineObject? obj, float delaySeconds = 0f)
    {
        if (obj is null || obj.IsDestroyed)
        {
            return;
        }
        Lifecycle.RequestDestroy(obj, delaySeconds);
    }

    /// <summary>Destroys now, running the disable and destroy callbacks.</summary>
    public static void DestroyImmediate(EngineObject? obj)
    {
        if (obj is null || obj.IsDestroyed)
        {
            return;
        }
        Lifecycle.DestroyNow(obj);
    }

    /// <summary>Moves the root of <paramref name="obj"/> into the persistent root so it survives scene loads.</summary>
    public static void DontDestroyOnLoad(EngineObject obj)
    {
        var gameObject = obj switch
        {
            GameObject go => go,
            Component component => component.GameObject,
            _ => null,
        };
        if (gameObject is null || gameObject.IsDestroyed)
        {
            return;
        }
        SceneManager.MoveToPersistent(gameObject.Transform.Root.GameObject);
    }

    /// <summary>The first component of type <typeparamref name="T"/> on an active object of the loaded scenes.</summary>
    public static T? FindObjectOfType<T>(bool includeInactive = false) where T : class =>
        SceneManager.FindFirst<T>(includeInactive);

    /// <summary>Every component of type <typeparamref name="T"/> in the loaded scenes, in hierarchy order.</summary>
    public static List<T> FindObjectsOfType<T>(bool includeInactive = false) where T : class
    {
        var results = new List<T>();
        SceneManager.FindAll(results, includeInactive);
        return results;
    }

    public override string ToString() => Name;
}
