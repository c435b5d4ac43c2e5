namespace Vantor.Engine;

/// <summary>
/// A scene object: a transform plus components. New objects belong to the active scene;
/// templates (<see cref="CreateTemplate"/>) belong to no scene, so they are never awakened or updated.
/// </summary>
public sealed class GameObject : EngineObject
{
    /// <summary>Tag of objects that were given none.</summary>
    public const string Untagged = "Untagged";

    private readonly List<Component> m_Components = new();
    private int m_Layer;
    private string m_Tag = Untagged;

    /// <summary>Creates an empty object at the root of the active scene.</summary>
    public GameObject(string name = "GameObject")
        : this(name, null, new Transform(), SceneManager.SceneForNewObjects)
    {
    }

    /// <summary>Creates an empty object as a child of <paramref name="parent"/> (at its origin), in the parent's scene or template.</summary>
    public GameObject(string name, Transform? parent)
        : this(name, parent, new Transform(), SceneManager.SceneForNewObjects)
    {
    }

    private GameObject(string name, Transform? parent, Transform transform, Scene? rootScene)
    {
        Name = name;
        Transform = transform;
        transform.Attach(this);
        m_Components.Add(transform);
        if (parent is null)
        {
            RootScene = rootScene;
            rootScene?.AddRoot(this);
        }
        else
        {
            transform.AttachToParent(parent);
        }
        Lifecycle.Refresh(this);
    }

    /// <summary>Creates the root of a template: outside every scene, never awakened; copies of it are live.</summary>
    public static GameObject CreateTemplate(string name) => new(name, null, new Transform(), null);

    /// <summary>Creates an object whose transform is of type <typeparamref name="TTransform"/> (for UI rectangles).</summary>
    public static GameObject Create<TTransform>(string name, Transform? parent = null) where TTransform : Transform, new() =>
        new(name, parent, new TTransform(), SceneManager.SceneForNewObjects);

    /// <summary>Creates a template root whose transform is of type <typeparamref name="TTransform"/>.</summary>
    public static GameObject CreateTemplate<TTransform>(string name) where TTransform : Transform, new() =>
        new(name, null, new TTransform(), null);

    /// <summary>Builds an object for a copy: not yet placed anywhere, so nothing wakes until the copy is attached.</summary>
    internal static GameObject CreateDetached(string name, Transform transform) => new(name, null, transform, null);

    public Transform Transform { get; private set; }

    /// <summary>The object's own active flag.</summary>
    public bool ActiveSelf { get; internal set; } = true;

    /// <summary>True when this object and all its parents are active and it lives in a loaded scene.</summary>
    public bool ActiveInHierarchy { get; internal set; }

    /// <summary>Physics and camera layer, 0–31.</summary>
    public int Layer
    {
        get => m_Layer;
        set
        {
            if (value is < 0 or > 31)
            {
                Log.Error($"Layer {value} is outside 0–31.", this);
                return;
            }
            if (m_Layer == value)
            {
                return;
            }
            m_Layer = value;
            Transform.OnLayerChanged();
        }
    }

    public string Tag
    {
        get => m_Tag;
        set => m_Tag = string.IsNullOrEmpty(value) ? Untagged : value;
    }

    /// <summary>The scene of a root object; null for templates. Children answer through their root.</summary>
    internal Scene? RootScene { get; set; }

    /// <summary>Set while the end-of-frame destruction takes this object down.</summary>
    internal bool BeingDestroyed { get; set; }

    internal List<Component> Components => m_Components;

    /// <summary>The scene this object lives in, or null for a template.</summary>
    public Scene? Scene => Transform.Root.GameObject.RootScene;

    /// <summary>True for objects that are part of a template rather than a loaded scene.</summary>
    public bool IsTemplate => Scene is null;

    public bool CompareTag(string tag) => string.Equals(m_Tag, tag, StringComparison.Ordinal);

    public void SetActive(bool value)
    {
        if (ActiveSelf == value || IsDestroyed)
        {
            return;
        }
        ActiveSelf = value;
        Lifecycle.Refresh(this);
    }

    /// <summary>Adds a component; it wakes at once when the object is active. A transform type replaces the transform.</summary>
    public T AddComponent<T>() where T : Component, new()
    {
        var component = new T();
        if (component is Transform transform)
        {
            ReplaceTransform(transform);
            return component;
        }
        component.Attach(this);
        m_Components.Add(component);
        if (ActiveInHierarchy && component is Behaviour behaviour)
        {
            Lifecycle.Activate(behaviour);
        }
        return component;
    }

    /// <summary>Adds a component of a runtime type (used when copying objects).</summary>
    internal void AddCopiedComponent(Component component)
    {
        component.Attach(this);
        m_Components.Add(component);
    }

    internal void RemoveComponent(Component component) => m_Components.Remove(component);

    public T? GetComponent<T>() where T : class
    {
        foreach (var component in m_Components)
        {
            if (component is T match)
            {
                return match;
            }
        }
        return null;
    }

    public bool TryGetComponent<T>(out T component) where T : class
    {
        component = GetComponent<T>()!;
        return component is not null;
    }

    public T[] GetComponents<T>() where T : class
    {
        var results = new List<T>();
        GetComponents(results);
        return results.ToArray();
    }

    /// <summary>Appends this object's components of type <typeparamref name="T"/> to <paramref name="results"/>.</summary>
    public void GetComponents<T>(List<T> results) where T : class
    {
        foreach (var component in m_Components)
        {
            if (component is T match)
            {
                results.Add(match);
            }
        }
    }

    /// <summary>First match on this object or its descendants, depth first; inactive objects only when asked.</summary>
    public T? GetComponentInChildren<T>(bool includeInactive = false) where T : class
    {
        if (!includeInactive && !ActiveInHierarchy)
        {
            return null;
        }
        var own = GetComponent<T>();
        if (own is not null)
        {
            return own;
        }
        var children = Transform.Children;
        for (var i = 0; i < children.Count; i++)
        {
            var found = children[i].GameObject.GetComponentInChildren<T>(includeInactive);
            if (found is not null)
            {
                return found;
            }
        }
        return null;
    }

    public T[] GetComponentsInChildren<T>(bool includeInactive = false) where T : class
    {
        var results = new List<T>();
        GetComponentsInChildren(results, includeInactive);
        return results.ToArray();
    }

    /// <summary>Appends matches on this object and its descendants in hierarchy order, self first.</summary>
    public void GetComponentsInChildren<T>(List<T> results, bool includeInactive = false) where T : class
    {
        if (!includeInactive && !ActiveInHierarchy)
        {
            return;
        }
        GetComponents(results);
        var children = Transform.Children;
        for (var i = 0; i < children.Count; i++)
        {
            children[i].GameObject.GetComponentsInChildren(results, includeInactive);
        }
    }

    /// <summary>First match on this object or its parents.</summary>
    public T? GetComponentInParent<T>(bool includeInactive = false) where T : class
    {
        for (var current = Transform; current is not null; current = current.Parent)
        {
            var gameObject = current.GameObject;
            if (!includeInactive && !gameObject.ActiveInHierarchy)
            {
                continue;
            }
            var found = gameObject.GetComponent<T>();
            if (found is not null)
            {
                return found;
            }
        }
        return null;
    }

    /// <summary>The first active object of the loaded scenes with the tag.</summary>
    public static GameObject? FindWithTag(string tag) => SceneManager.FindWithTag(tag);

    private void ReplaceTransform(Transform replacement)
    {
        var old = Transform;
        replacement.Attach(this);
        replacement.CopyPoseAndLinks(old);
        m_Components[0] = replacement;
        Transform = replacement;
        foreach (var component in m_Components)
        {
            component.FollowTransform(replacement);
        }
        old.IsDestroyed = true;
    }
}
