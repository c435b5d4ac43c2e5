namespace Vantor.Engine;

/// <summary>
/// Scenes by index: 0 is the boot scene, 1 the game scene. Loading replaces the loaded scene; objects moved to the
/// persistent root survive. Before any load, objects go into an untitled scene.
/// </summary>
public static class SceneManager
{
    private static readonly Dictionary<int, Action> s_Builders = new();
    private static readonly List<(int Index, AsyncOperation Operation, int DueFrame)> s_PendingLoads = new();
    private static Scene s_Active = NewUntitled();
    private static Scene s_Persistent = NewPersistent();

    /// <summary>Raised after a scene's builder has run and its objects woke.</summary>
    public static event Action<Scene>? SceneLoaded;

    public static Scene ActiveScene => s_Active;

    /// <summary>Number of loaded scenes, the persistent root not counted.</summary>
    public static int SceneCount => s_Active.IsLoaded ? 1 : 0;

    /// <summary>Number of registered scene builders.</summary>
    public static int RegisteredSceneCount => s_Builders.Count;

    internal static Scene PersistentScene => s_Persistent;

    internal static Scene SceneForNewObjects => s_Active;

    /// <summary>Registers the code that builds scene <paramref name="index"/>.</summary>
    public static void Register(int index, Action build)
    {
        ArgumentNullException.ThrowIfNull(build);
        s_Builders[index] = build;
    }

    public static bool IsRegistered(int index) => s_Builders.ContainsKey(index);

    /// <summary>Replaces the loaded scene; called inside a frame, the switch happens at that frame's end.</summary>
    public static void LoadScene(int index)
    {
        if (!CheckRegistered(index))
        {
            return;
        }
        if (GameLoop.IsInFrame)
        {
            s_PendingLoads.Add((index, new AsyncOperation(), Time.FrameCount));
            return;
        }
        Load(index);
    }

    /// <summary>Replaces the loaded scene on a later frame; the operation completes then.</summary>
    public static AsyncOperation LoadSceneAsync(int index)
    {
        var operation = new AsyncOperation();
        if (CheckRegistered(index))
        {
            s_PendingLoads.Add((index, operation, Time.FrameCount + 1));
        }
        return operation;
    }

    /// <summary>Runs the loads that are due at the end of the current frame.</summary>
    internal static void ProcessPendingLoads()
    {
        for (var i = 0; i < s_PendingLoads.Count; i++)
        {
            var (index, operation, dueFrame) = s_PendingLoads[i];
            if (dueFrame > Time.FrameCount)
            {
                continue;
            }
            s_PendingLoads.RemoveAt(i);
            i--;
            Load(index);
            operation.Finish();
        }
    }

    internal static void MoveToPersistent(GameObject root)
    {
        if (root.RootScene == s_Persistent || root.RootScene is null)
        {
            return;
        }
        root.RootScene.RemoveRoot(root);
        root.RootScene = s_Persistent;
        s_Persistent.AddRoot(root);
    }

    internal static T? FindFirst<T>(bool includeInactive) where T : class
    {
        foreach (var scene in LoadedScenes())
        {
            foreach (var root in scene.Roots)
            {
                var found = root.GetComponentInChildren<T>(includeInactive);
                if (found is not null)
                {
                    return found;
                }
            }
        }
        return null;
    }

    internal static void FindAll<T>(List<T> results, bool includeInactive) where T : class
    {
        foreach (var scene in LoadedScenes())
        {
            foreach (var root in scene.Roots)
            {
                root.GetComponentsInChildren(results, includeInactive);
            }
        }
    }

    internal static GameObject? FindWithTag(string tag)
    {
        foreach (var scene in LoadedScenes())
        {
            foreach (var root in scene.Roots)
            {
                var found = FindWithTag(root, tag);
                if (found is not null)
                {
                    return found;
                }
            }
        }
        return null;
    }

    /// <summary>Destroys every scene object (the persistent root too) and forgets pending loads; builders stay registered unless cleared.</summary>
    internal static void Reset(bool clearBuilders)
    {
        s_PendingLoads.Clear();
        DestroyAll(s_Active);
        DestroyAll(s_Persistent);
        s_Active = NewUntitled();
        s_Persistent = NewPersistent();
        if (clearBuilders)
        {
            s_Builders.Clear();
        }
    }

    private static Scene[] LoadedScenes() => [s_Active, s_Persistent];

    private static GameObject? FindWithTag(GameObject gameObject, string tag)
    {
        if (!gameObject.ActiveInHierarchy)
        {
            return null;
        }
        if (gameObject.CompareTag(tag))
        {
            return gameObject;
        }
        foreach (var child in gameObject.Transform.Children)
        {
            var found = FindWithTag(child.GameObject, tag);
            if (found is not null)
            {
                return found;
            }
        }
        return null;
    }

    private static bool CheckRegistered(int index)
    {
        if (s_Builders.ContainsKey(index))
        {
            return true;
        }
        Log.Error($"Scene {index} is not registered; nothing was loaded.");
        return false;
    }

    private static void Load(int index)
    {
        DestroyAll(s_Active);
        s_Active.IsLoaded = false;
        var scene = new Scene(index, $"Scene {index}") { IsLoaded = true, IsBuilding = true };
        s_Active = scene;
        try
        {
            s_Builders[index]();
        }
        catch (Exception exception)
        {
            Log.Exception(exception);
        }
        scene.IsBuilding = false;
        var roots = scene.Roots.ToArray();
        foreach (var root in roots)
        {
            Lifecycle.Refresh(root);
        }
        SceneLoaded?.Invoke(scene);
    }

    private static void DestroyAll(Scene scene)
    {
        var roots = scene.Roots.ToArray();
        foreach (var root in roots)
        {
            Lifecycle.DestroyNow(root);
        }
    }

    private static Scene NewUntitled() => new(-1, "Untitled") { IsLoaded = true };

    private static Scene NewPersistent() => new(-2, "Persistent") { IsLoaded = true };
}
