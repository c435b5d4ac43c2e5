/*
 * Turns changes of activity into callbacks. Refresh recomputes a subtree's active flags, then
 * wakes, enables or disables its behaviours; a newly enabled one waits in the pending list until
 * RunStarts calls its Start and enters it in the per-frame lists. Destroy requests are queued and
 * carried out by ProcessDestroys, while DestroyNow acts at once. State flags are set before the
 * callback they belong to, because callbacks can re-enter this class. Exceptions from callbacks
 * are logged and do not stop the pass.
 */
namespace Vantor.Engine;

/// <summary>
/// The engine's bookkeeping of awake, enabled, started and destroyed objects, and the per-frame callback lists.
/// </summary>
internal static class Lifecycle
{
    /// <summary>
    /// StartQueued on the behaviour mirrors membership here and prevents a second entry.
    /// </summary>
    private static readonly List<Behaviour> s_PendingStarts = new();
    private static readonly List<EngineObject> s_PendingDestroys = new();
    private static readonly List<(EngineObject Target, double DueTime)> s_DelayedDestroys = new();

    /// <summary>
    /// Behaviours enter these three lists through Register, which is reached only once they are
    /// marked started and are still enabled.
    /// </summary>
    internal static BehaviourList Updates { get; } = new(CallbackFlags.Update);

    internal static BehaviourList FixedUpdates { get; } = new(CallbackFlags.FixedUpdate);

    internal static BehaviourList LateUpdates { get; } = new(CallbackFlags.LateUpdate);

    /// <summary>
    /// Brings the object's and its descendants' callbacks in line with whether they are now active in the hierarchy.
    /// The whole subtree's flags change first, so a waking behaviour already sees its children active.
    /// </summary>
    internal static void Refresh(GameObject gameObject)
    {
        // A callback may call SetActive and so start a nested Refresh; each call takes its own
        // list from the pool, so the outer one is not overwritten.
        var changed = ListPool<GameObject>.Get();
        CollectChanges(gameObject, changed);
        for (var i = 0; i < changed.Count; i++)
        {
            RunTransition(changed[i]);
        }
        ListPool<GameObject>.Release(changed);
    }

    private static void CollectChanges(GameObject gameObject, List<GameObject> changed)
    {
        var active = ComputeActive(gameObject);
        // An unchanged object ends the walk, since its children's state depends on it and on their
        // own flags. Activating a child under an inactive parent computes false, equals the old
        // false, and causes no callbacks.
        if (active == gameObject.ActiveInHierarchy)
        {
            return;
        }
        // Written before the recursion because the children's ComputeActive reads this flag from
        // their parent. Parents also land in the list ahead of their children.
        gameObject.ActiveInHierarchy = active;
        changed.Add(gameObject);
        var children = gameObject.Transform.Children;
        for (var i = 0; i < children.Count; i++)
        {
            CollectChanges(children[i].GameObject, changed);
        }
    }

    private static void RunTransition(GameObject gameObject)
    {
        var components = gameObject.Components;
        // Callbacks of earlier objects may have flipped this one back; its own refresh then handled it.
        if (gameObject.ActiveInHierarchy)
        {
            // Both conditions are read again each round: a callback may add components or
            // deactivate the object. A component added during Awake was already activated by
            // AddComponent, and meeting it here again changes nothing.
            for (var i = 0; i < components.Count && gameObject.ActiveInHierarchy; i++)
            {
                if (components[i] is Behaviour behaviour && !behaviour.IsDestroyed)
                {
                    Activate(behaviour);
                }
            }
            return;
        }
        for (var i = 0; i < components.Count; i++)
        {
            if (components[i] is Behaviour behaviour)
            {
                Disable(behaviour);
                // Disable leaves routines running, so deactivating the object has to stop them
                // separately, including those of behaviours that were already disabled.
                behaviour.StopAllRoutines();
            }
        }
    }

    /// <summary>Wakes a behaviour on an active object if needed, then enables it if its flag says so.</summary>
    internal static void Activate(Behaviour behaviour)
    {
        if (!behaviour.IsAwake)
        {
            // Set first, so a nested activation from within Awake cannot run Awake twice. Awake
            // does not depend on the Enabled flag.
            behaviour.IsAwake = true;
            Invoke(behaviour, static b => b.InvokeAwake());
        }
        // Checked after Awake, which may have disabled or destroyed the behaviour or deactivated
        // its object.
        if (behaviour.Enabled && !behaviour.IsDestroyed && behaviour.GameObject.ActiveInHierarchy)
        {
            Enable(behaviour);
        }
    }

    internal static void Enable(Behaviour behaviour)
    {
        if (behaviour.IsEnabledActive)
        {
            return;
        }
        behaviour.IsEnabledActive = true;
        Invoke(behaviour, static b => b.InvokeOnEnable());
        // OnEnable may have disabled the behaviour again; going on would register or queue one
        // that is off.
        if (!behaviour.IsEnabledActive)
        {
            return;
        }
        // A behaviour that has had its Start returns to the frame lists directly; otherwise it
        // waits for RunStarts. Switching it off and on before that pass still leaves one queue
        // entry.
        if (behaviour.IsStarted)
        {
            Register(behaviour);
        }
        else if (!behaviour.StartQueued)
        {
            behaviour.StartQueued = true;
            s_PendingStarts.Add(behaviour);
        }
    }

    internal static void Disable(Behaviour behaviour)
    {
        if (!behaviour.IsEnabledActive)
        {
            return;
        }
        behaviour.IsEnabledActive = false;
        // Removed before the callback: if OnDisable enables the behaviour again, a later removal
        // would undo that new registration. A pending start stays queued and is skipped by
        // RunStarts if the behaviour is still off.
        Unregister(behaviour);
        Invoke(behaviour, static b => b.InvokeOnDisable());
    }

    /// <summary>Runs the <c>Start</c> of every behaviour enabled since the last pass, including ones enabled by those Starts.</summary>
    internal static void RunStarts()
    {
        for (var i = 0; i < s_PendingStarts.Count; i++)
        {
            var behaviour = s_PendingStarts[i];
            // Cleared even when the entry is skipped below, so a behaviour disabled before its
            // Start can be queued again when it is next enabled.
            behaviour.StartQueued = false;
            if (behaviour.IsStarted || !behaviour.IsEnabledActive || behaviour.IsDestroyed)
            {
                continue;
            }
            behaviour.IsStarted = true;
            Invoke(behaviour, static b => b.InvokeStart());
            // Start may have disabled the behaviour, in which case a later Enable registers it.
            if (behaviour.IsEnabledActive)
            {
                Register(behaviour);
            }
        }
        s_PendingStarts.Clear();
    }

    internal static void RequestDestroy(EngineObject target, float delaySeconds)
    {
        if (delaySeconds > 0f)
        {
            // DestroyRequested stays false while the delay runs, so an undelayed Destroy can still
            // come first. A delay of 2.5 requested at 10.0 is due at the first ProcessDestroys
            // where scaled time has reached 12.5.
            s_DelayedDestroys.Add((target, Time.ScaledTimePrecise + delaySeconds));
            return;
        }
        if (target.DestroyRequested)
        {
            return;
        }
        target.DestroyRequested = true;
        s_PendingDestroys.Add(target);
    }

    /// <summary>End of frame: delayed destructions that are due, then every destruction requested this frame.</summary>
    internal static void ProcessDestroys()
    {
        // Runs backwards so that RemoveAt shifts only entries already visited. Due targets join
        // the pending list and are destroyed by the loop below in this same call.
        for (var i = s_DelayedDestroys.Count - 1; i >= 0; i--)
        {
            var (target, due) = s_DelayedDestroys[i];
            if (due <= Time.ScaledTimePrecise)
            {
                s_DelayedDestroys.RemoveAt(i);
                RequestDestroy(target, 0f);
            }
        }
        // Destroy callbacks may request more destructions; they are handled in the same pass.
        for (var i = 0; i < s_PendingDestroys.Count; i++)
        {
            // A target may already have gone down with its parent earlier in the loop; DestroyNow
            // then returns at once.
            DestroyNow(s_PendingDestroys[i]);
        }
        s_PendingDestroys.Clear();
    }

    internal static void DestroyNow(EngineObject target)
    {
        if (target.IsDestroyed)
        {
            return;
        }
        switch (target)
        {
            case GameObject gameObject:
                DestroyGameObject(gameObject);
                break;
            case Transform transform:
                Log.Error("A transform cannot be destroyed on its own; destroy its scene object.", transform);
                // The transform lives on, so the request is withdrawn; otherwise the next Destroy
                // call on it would be ignored without the error.
                target.DestroyRequested = false;
                break;
            case Component component:
                DestroyComponent(component);
                break;
            default:
                // Other objects, such as data assets, have no callbacks or scene links to undo
                // here.
                target.IsDestroyed = true;
                break;
        }
    }

    /// <summary>
    /// Empties the queues and frame lists without running any callbacks.
    /// </summary>
    internal static void Reset()
    {
        s_PendingStarts.Clear();
        s_PendingDestroys.Clear();
        s_DelayedDestroys.Clear();
        Updates.Clear();
        FixedUpdates.Clear();
        LateUpdates.Clear();
    }

    private static void DestroyGameObject(GameObject gameObject)
    {
        // Makes ComputeActive return false whatever ActiveSelf says, so Refresh runs OnDisable
        // through the active part of the subtree. OnDestroy follows while the hierarchy is still
        // linked and IsDestroyed is still false; only then is the object detached and marked.
        gameObject.BeingDestroyed = true;
        Refresh(gameObject);
        CallOnDestroy(gameObject);
        gameObject.Transform.DetachFromParentForDestroy();
        MarkDestroyed(gameObject);
    }

    private static void CallOnDestroy(GameObject gameObject)
    {
        var components = gameObject.Components;
        for (var i = 0; i < components.Count; i++)
        {
            // Behaviours that never woke get no OnDestroy. Clearing IsAwake before the call keeps
            // a nested destruction from repeating it.
            if (components[i] is Behaviour { IsAwake: true } behaviour)
            {
                behaviour.IsAwake = false;
                behaviour.StopAllRoutines();
                Invoke(behaviour, static b => b.InvokeOnDestroy());
            }
        }
        var children = gameObject.Transform.Children;
        for (var i = 0; i < children.Count; i++)
        {
            CallOnDestroy(children[i].GameObject);
        }
    }

    private static void MarkDestroyed(GameObject gameObject)
    {
        gameObject.IsDestroyed = true;
        foreach (var component in gameObject.Components)
        {
            component.IsDestroyed = true;
        }
        // Children are marked before this object's links are released, since the walk depends on
        // those links.
        foreach (var child in gameObject.Transform.Children)
        {
            MarkDestroyed(child.GameObject);
        }
        // A stale reference to one destroyed object (a query's scratch buffer, a remembered hit) must not keep its
        // whole hierarchy, a level and everything in it, alive.
        gameObject.Transform.ReleaseLinksAfterDestroy();
    }

    private static void DestroyComponent(Component component)
    {
        if (component is Behaviour behaviour)
        {
            Disable(behaviour);
            behaviour.StopAllRoutines();
            if (behaviour.IsAwake)
            {
                behaviour.IsAwake = false;
                Invoke(behaviour, static b => b.InvokeOnDestroy());
            }
        }
        // Removed after the callbacks, so OnDisable and OnDestroy can still find the component on
        // its object.
        component.GameObject.RemoveComponent(component);
        component.IsDestroyed = true;
    }

    private static bool ComputeActive(GameObject gameObject)
    {
        if (!gameObject.ActiveSelf || gameObject.BeingDestroyed || gameObject.IsDestroyed)
        {
            return false;
        }
        var parent = gameObject.Transform.Parent;
        if (parent is not null)
        {
            // The parent's stored flag stands for all its ancestors, which is valid because
            // CollectChanges updates from the top down.
            return parent.GameObject.ActiveInHierarchy;
        }
        var scene = gameObject.RootScene;
        // A null scene, as templates have, fails the pattern too. Objects in a scene still being
        // built stay inactive until a Refresh after IsBuilding is cleared.
        return scene is { IsLoaded: true, IsBuilding: false };
    }

    private static void Register(Behaviour behaviour)
    {
        var flags = behaviour.Callbacks;
        if ((flags & CallbackFlags.Update) != 0)
        {
            Updates.Add(behaviour);
        }
        if ((flags & CallbackFlags.FixedUpdate) != 0)
        {
            FixedUpdates.Add(behaviour);
        }
        if ((flags & CallbackFlags.LateUpdate) != 0)
        {
            LateUpdates.Add(behaviour);
        }
    }

    private static void Unregister(Behaviour behaviour)
    {
        Updates.Remove(behaviour);
        FixedUpdates.Remove(behaviour);
        LateUpdates.Remove(behaviour);
    }

    /// <summary>
    /// The lambdas passed in are static and capture nothing, so a call needs no new closure.
    /// </summary>
    private static void Invoke(Behaviour behaviour, Action<Behaviour> callback)
    {
        try
        {
            callback(behaviour);
        }
        catch (Exception exception)
        {
            Log.Exception(exception, behaviour);
        }
    }
}
