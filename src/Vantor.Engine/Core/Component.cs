namespace Vantor.Engine;

/// <summary>A part of a scene object. Plain components have no callbacks; see <see cref="Behaviour"/>.</summary>
public abstract class Component : EngineObject
{
    private GameObject? m_GameObject;

    // Kept here as well: behaviours reach their transform every frame, and going through the object is one more wait
    // on memory once a crowd outgrows the cache.
    private Transform? m_Transform;

    /// <summary>The scene object this component belongs to.</summary>
    public GameObject GameObject => m_GameObject ?? throw new InvalidOperationException($"{GetType().Name} is not attached to a scene object.");

    public Transform Transform => m_Transform ?? GameObject.Transform;

    public override string Name
    {
        get => m_GameObject?.Name ?? base.Name;
        set
        {
            if (m_GameObject is null)
            {
                base.Name = value;
            }
            else
            {
                m_GameObject.Name = value;
            }
        }
    }

    public string Tag => GameObject.Tag;

    public bool CompareTag(string tag) => GameObject.CompareTag(tag);

    public T? GetComponent<T>() where T : class => GameObject.GetComponent<T>();

    public bool TryGetComponent<T>(out T component) where T : class => GameObject.TryGetComponent(out component);

    public T[] GetComponents<T>() where T : class => GameObject.GetComponents<T>();

    public T? GetComponentInChildren<T>(bool includeInactive = false) where T : class =>
        GameObject.GetComponentInChildren<T>(includeInactive);

    public T[] GetComponentsInChildren<T>(bool includeInactive = false) where T : class =>
        GameObject.GetComponentsInChildren<T>(includeInactive);

    public void GetComponentsInChildren<T>(List<T> results, bool includeInactive = false) where T : class =>
        GameObject.GetComponentsInChildren(results, includeInactive);

    public T? GetComponentInParent<T>(bool includeInactive = false) where T : class =>
        GameObject.GetComponentInParent<T>(includeInactive);

    internal void Attach(GameObject gameObject)
    {
        m_GameObject = gameObject;
        m_Transform = gameObject.Transform;
    }

    /// <summary>The object's transform was replaced by one of another type.</summary>
    internal void FollowTransform(Transform transform) => m_Transform = transform;
}
