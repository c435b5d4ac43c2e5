namespace Vantor.Engine;

/// <summary>A loaded set of root objects. Scenes are built by code registered with <see cref="SceneManager"/>.</summary>
public sealed class Scene
{
    // Slotted, so a root leaving (a pooled bullet going home from flight) costs no search among hundreds of roots.
    private readonly Registry<GameObject> m_Roots = new();

    internal Scene(int buildIndex, string name)
    {
        BuildIndex = buildIndex;
        Name = name;
    }

    /// <summary>Index the scene was registered under; −1 for the scene that exists before any load, −2 for the persistent root.</summary>
    public int BuildIndex { get; }

    public string Name { get; }

    public bool IsLoaded { get; internal set; }

    /// <summary>While the builder runs, nothing in the scene wakes; everything wakes together afterwards.</summary>
    internal bool IsBuilding { get; set; }

    public int RootCount => m_Roots.Count;

    internal RegistryView<GameObject> Roots => m_Roots.View;

    public GameObject[] GetRootGameObjects() => m_Roots.Items.ToArray()!;

    internal void AddRoot(GameObject gameObject) => m_Roots.Add(gameObject);

    internal void RemoveRoot(GameObject gameObject) => m_Roots.Remove(gameObject);

    internal int IndexOfRoot(GameObject gameObject) => m_Roots.IndexOf(gameObject);

    internal void MoveRoot(GameObject gameObject, int index) => m_Roots.Move(gameObject, index);

    public override string ToString() => Name;
}
