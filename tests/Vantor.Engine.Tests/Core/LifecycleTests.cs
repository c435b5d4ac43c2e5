/*
 * Checks when engine callbacks run over the life of an object: waking, starting, updating,
 * disabling and destroying, along with delayed destruction and scene loads. Most tests build
 * objects with a CallbackRecorder, step the loop by hand with GameLoop.RunFrame, then compare the
 * shared static journal with the exact list of "name.Callback" entries. Because the order of the
 * entries is the result, a test clears the journal after its setup when setup entries would get in
 * the way. Frame lengths matter too, since they decide whether a fixed step falls inside a frame.
 */
using Vantor.Engine;

namespace Vantor.Engine.Tests.Core;

public sealed class LifecycleTests : EngineTestBase
{
    /// <summary>
    /// The journal is static and outlives each test instance. The base constructor has already
    /// reset the loop by now, so entries written during that reset are wiped as well.
    /// </summary>
    public LifecycleTests() => CallbackRecorder.Journal.Clear();

    private static List<string> Journal => CallbackRecorder.Journal;

    [Fact]
    public void Added_component_wakes_at_once_and_starts_before_its_first_update()
    {
        var go = new GameObject("a");
        go.AddComponent<CallbackRecorder>();
        Assert.Equal(["a.Awake", "a.OnEnable"], Journal);

        GameLoop.RunFrame(0.01f);

        // One frame of 0.01 s is too short for a fixed step, so the exact list holds no
        // FixedUpdate entry.
        Assert.Equal(["a.Awake", "a.OnEnable", "a.Start", "a.Update", "a.LateUpdate"], Journal);
    }

    [Fact]
    public void Inactive_object_holds_awake_until_first_activation()
    {
        var go = new GameObject("a");
        go.SetActive(false);
        go.AddComponent<CallbackRecorder>();
        // A whole frame passes while the object is inactive, to show that running the loop does
        // not wake it either.
        GameLoop.RunFrame(0.01f);
        Assert.Empty(Journal);

        go.SetActive(true);
        Assert.Equal(["a.Awake", "a.OnEnable"], Journal);
    }

    [Fact]
    public void Child_of_inactive_parent_wakes_with_the_parent()
    {
        var parent = new GameObject("p");
        parent.SetActive(false);
        // The child is never deactivated itself; it is held back by its parent alone, so
        // activating the parent is enough to wake it.
        var child = new GameObject("c", parent.Transform);
        child.AddComponent<CallbackRecorder>();
        Assert.False(child.ActiveInHierarchy);
        Assert.Empty(Journal);

        parent.SetActive(true);

        Assert.True(child.ActiveInHierarchy);
        Assert.Equal(["c.Awake", "c.OnEnable"], Journal);
    }

    [Fact]
    public void Waking_parent_already_sees_its_children_active()
    {
        var parent = new GameObject("p");
        parent.SetActive(false);
        var probe = parent.AddComponent<ChildProbe>();
        // The child is added after the probe and under an inactive parent, so both wait for the
        // same SetActive call. The probe's Awake then has to count this recorder, which means the
        // child is marked active before the parent's callbacks run.
        new GameObject("c", parent.Transform).AddComponent<CallbackRecorder>();

        parent.SetActive(true);

        Assert.Equal(1, probe.ChildrenSeenInAwake);
        Assert.Equal(["c.Awake", "c.OnEnable"], Journal);
    }

    [Fact]
    public void Scene_build_wakes_everything_after_the_builder_and_starts_after_every_awake()
    {
        SceneManager.Register(1, () =>
        {
            new GameObject("a").AddComponent<CallbackRecorder>();
            new GameObject("b").AddComponent<CallbackRecorder>();
            // Written as the builder's last act. Its place at the head of the expected list proves
            // that no Awake ran while the builder was still adding objects.
            Journal.Add("built");
        });

        SceneManager.LoadScene(1);
        GameLoop.RunFrame(0.01f);

        Assert.Equal(
            ["built", "a.Awake", "a.OnEnable", "b.Awake", "b.OnEnable", "a.Start", "b.Start", "a.Update", "b.Update", "a.LateUpdate", "b.LateUpdate"],
            Journal);
    }

    [Fact]
    public void Destroy_waits_for_the_end_of_the_frame_and_disables_before_destroying()
    {
        var go = new GameObject("a");
        go.AddComponent<CallbackRecorder>();
        GameLoop.RunFrame(0.01f);
        Journal.Clear();

        EngineObject.Destroy(go);
        // Destroy only queues the object: right after the call it is still alive and has had no
        // OnDisable.
        Assert.True(go.IsAlive());
        Assert.Empty(Journal);

        GameLoop.RunFrame(0.01f);

        // The object still gets its updates in the frame that destroys it. Two frames of 0.01 s
        // add up to 0.02 s, enough for a fixed step to fall in the second one, so FixedUpdate
        // entries are filtered out to keep the comparison on the order under test.
        Assert.Equal(["a.Update", "a.LateUpdate", "a.OnDisable", "a.OnDestroy"], Journal.Where(e => !e.EndsWith("FixedUpdate", StringComparison.Ordinal)));
        Assert.False(go.IsAlive());
    }

    [Fact]
    public void Destroying_a_parent_takes_the_subtree_and_never_destroys_unawakened_components()
    {
        var parent = new GameObject("p");
        parent.AddComponent<CallbackRecorder>();
        var sleeper = new GameObject("s", parent.Transform);
        // Deactivated before the recorder is added, so that recorder never gets Awake. It must
        // then get no OnDisable or OnDestroy, though its object is destroyed with the parent.
        sleeper.SetActive(false);
        sleeper.AddComponent<CallbackRecorder>();
        Journal.Clear();

        EngineObject.DestroyImmediate(parent);

        Assert.Equal(["p.OnDisable", "p.OnDestroy"], Journal);
        Assert.True(sleeper.IsDestroyed);
    }

    [Fact]
    public void A_stale_reference_to_a_destroyed_child_does_not_keep_its_hierarchy_alive()
    {
        var (root, child) = DestroyedHierarchy();
        GC.Collect();
        GC.WaitForPendingFinalizers();

        Assert.True(child.IsDestroyed);
        // The link upwards has to be cut. Otherwise the child held here would reach "group", and
        // through it the root, and the collection could not free them.
        Assert.Null(child.Transform.Parent);
        Assert.False(root.TryGetTarget(out _), "the destroyed root outlived the collection");
    }

    // Apart, so no local of the test keeps the root reachable.
    [System.Runtime.CompilerServices.MethodImpl(System.Runtime.CompilerServices.MethodImplOptions.NoInlining)]
    private static (WeakReference<GameObject> Root, GameObject Child) DestroyedHierarchy()
    {
        // Three levels: level, group, child. The caller gets a strong reference to the lowest and
        // a weak one to the top, so the root can survive only through links left in the hierarchy.
        var root = new GameObject("level");
        var child = new GameObject("child", new GameObject("group", root.Transform).Transform);
        EngineObject.Destroy(root);
        // Destroy takes effect at the end of a frame, so one must run before the references are
        // handed back.
        GameLoop.RunFrame(0.01f);
        return (new WeakReference<GameObject>(root), child);
    }

    [Fact]
    public void Delayed_destroy_counts_scaled_time()
    {
        var go = new GameObject("a");
        EngineObject.Destroy(go, 0.5f);
        // 20 frames of 0.02 s make 0.4 s, short of the 0.5 s delay. The 6 frames below bring it to
        // 0.52 s, just past it.
        GameLoop.RunFrames(20, 0.02f);
        Assert.True(go.IsAlive());
        GameLoop.RunFrames(6, 0.02f);
        Assert.False(go.IsAlive());
    }

    [Fact]
    public void Disabled_behaviour_gets_no_updates_and_resumes_without_a_second_start()
    {
        var go = new GameObject("a");
        var recorder = go.AddComponent<CallbackRecorder>();
        // This frame uses up the one Start, so a Start entry after the behaviour is enabled again
        // would be a second one.
        GameLoop.RunFrame(0.01f);
        recorder.Enabled = false;
        GameLoop.RunFrame(0.01f);
        recorder.Enabled = true;
        Journal.Clear();

        GameLoop.RunFrame(0.01f);

        Assert.Equal(["a.Update", "a.LateUpdate"], Journal);
    }

    [Fact]
    public void Fixed_steps_follow_scaled_time_and_stop_at_time_scale_zero()
    {
        new GameObject("a").AddComponent<CallbackRecorder>();
        GameLoop.RunFrame(0.1f);
        // Five steps in a frame of 0.1 s means one step for each 0.02 s.
        Assert.Equal(5, Journal.Count(e => e == "a.FixedUpdate"));

        Journal.Clear();
        Time.TimeScale = 0f;
        GameLoop.RunFrames(10, 0.1f);
        Assert.DoesNotContain("a.FixedUpdate", Journal);
        // Update still runs at time scale zero; only the fixed steps stop.
        Assert.Contains("a.Update", Journal);
    }

    [Fact]
    public void A_throwing_callback_is_logged_and_the_frame_goes_on()
    {
        using var capture = new LogCapture();
        // Created before the recorder so that it updates first. An exception that broke off the
        // pass would leave "a.Update" out of the journal.
        new GameObject("bad").AddComponent<ThrowingBehaviour>();
        new GameObject("a").AddComponent<CallbackRecorder>();

        GameLoop.RunFrame(0.01f);

        Assert.Contains("a.Update", Journal);
        Assert.True(capture.Contains(LogLevel.Error, "update failed"));
    }

    [Fact]
    public void Scene_load_replaces_the_scene_but_keeps_persistent_objects()
    {
        SceneManager.Register(0, () => new GameObject("boot"));
        SceneManager.Register(1, () => new GameObject("game"));
        SceneManager.LoadScene(0);
        // Looked up before "keeper" exists, so the search cannot return the object that is meant
        // to survive.
        var boot = GameObject.FindWithTag(GameObject.Untagged);
        var keeper = new GameObject("keeper");
        EngineObject.DontDestroyOnLoad(keeper);

        var operation = SceneManager.LoadSceneAsync(1);
        GameLoop.RunFrame(0.01f);
        // The load is not finished after one frame; it takes the second for the operation to be
        // done and the old scene's objects to be gone.
        Assert.False(operation.IsDone);
        GameLoop.RunFrame(0.01f);

        Assert.True(operation.IsDone);
        Assert.False(boot.IsAlive());
        Assert.True(keeper.IsAlive());
        Assert.Equal(1, SceneManager.ActiveScene.BuildIndex);
    }

    private sealed class ChildProbe : Behaviour
    {
        /// <summary>
        /// Starts at -1 so that an Awake that never ran can be told from one that found no
        /// children.
        /// </summary>
        public int ChildrenSeenInAwake { get; private set; } = -1;

        protected override void Awake() => ChildrenSeenInAwake = GetComponentsInChildren<CallbackRecorder>().Length;
    }

    private sealed class ThrowingBehaviour : Behaviour
    {
        protected override void Update() => throw new InvalidOperationException("update failed");
    }
}
