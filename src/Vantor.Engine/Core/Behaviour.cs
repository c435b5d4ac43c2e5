using System.Collections;

namespace Vantor.Engine;

/// <summary>
/// A component with an enabled flag and engine callbacks.
/// </summary>
/// <remarks>
/// Callback order:
/// <list type="number">
/// <item><c>Awake</c> once, when the object is first active in a loaded scene (inside <c>AddComponent</c>,
/// <c>Instantiate</c> or <c>SetActive(true)</c>; after a scene's builder has run, for every object it made).
/// An inactive object's components wait for its first activation. Awake runs even when the behaviour is disabled.</item>
/// <item><c>OnEnable</c> right after Awake, and whenever the behaviour becomes enabled on an active object.</item>
/// <item><c>Start</c> once, in the frame's start phase before the behaviour's first <c>Update</c>; every Awake of
/// the same load or copy has run by then.</item>
/// <item>Each fixed step <c>FixedUpdate</c>; each frame <c>Update</c>, then <c>LateUpdate</c> — only for started,
/// enabled behaviours on active objects.</item>
/// <item><c>OnDisable</c> when disabled, when the object leaves the active hierarchy, and before <c>OnDestroy</c>.</item>
/// <item><c>OnDestroy</c> once, at destruction, for behaviours that were awakened.</item>
/// </list>
/// Routines stop when the object is deactivated or destroyed, not when the behaviour is merely disabled.
/// An exception thrown by a callback is logged and the frame goes on.
/// </remarks>
public abstract class Behaviour : Component
{
    [SerializeField]
    private bool m_Enabled = true;

    private List<Routine>? m_Routines;

    protected Behaviour()
    {
        Callbacks = CallbackFlagsCache.For(GetType());
    }

    /// <summary>Enabled behaviours on active objects receive the per-frame callbacks.</summary>
    public bool Enabled
    {
        get => m_Enabled;
        set
        {
            if (m_Enabled == value)
            {
                return;
            }
            m_Enabled = value;
            if (IsDestroyed)
            {
                return;
            }
            if (value)
            {
                if (IsAwake && GameObject.ActiveInHierarchy)
                {
                    Lifecycle.Enable(this);
                }
            }
            else
            {
                Lifecycle.Disable(this);
            }
        }
    }

    /// <summary>Enabled and on an object that is active in the hierarchy.</summary>
    public bool IsActiveAndEnabled => IsEnabledActive;

    internal CallbackFlags Callbacks { get; }

    internal bool IsAwake { get; set; }

    internal bool IsStarted { get; set; }

    internal bool StartQueued { get; set; }

    /// <summary>OnEnable has run without a matching OnDisable.</summary>
    internal bool IsEnabledActive { get; set; }

    internal int UpdateSlot { get; set; } = -1;

    internal int FixedUpdateSlot { get; set; } = -1;

    internal int LateUpdateSlot { get; set; } = -1;

    /// <summary>Starts a routine; it runs at once up to its first yield.</summary>
    public Routine StartRoutine(IEnumerator routine)
    {
        ArgumentNullException.ThrowIfNull(routine);
        if (IsDestroyed || !GameObject.ActiveInHierarchy)
        {
            Log.Warning($"Routine not started: {Name} is inactive or destroyed.", this);
            return Routine.Finished;
        }
        var handle = new Routine(this, routine);
        (m_Routines ??= new List<Routine>()).Add(handle);
        RoutineScheduler.Start(handle);
        return handle;
    }

    /// <summary>Stops a routine of this behaviour; its <c>finally</c> blocks run.</summary>
    public void StopRoutine(Routine? routine)
    {
        if (routine is not null && routine.Owner == this)
        {
            RoutineScheduler.Stop(routine);
        }
    }

    public void StopAllRoutines()
    {
        if (m_Routines is null)
        {
            return;
        }
        // Stopping runs user code (finally blocks) that may start new routines; those survive.
        var count = m_Routines.Count;
        for (var i = 0; i < count && i < m_Routines.Count; i++)
        {
            RoutineScheduler.Stop(m_Routines[i]);
        }
        m_Routines.RemoveAll(static r => r.IsDone);
    }

    internal void ForgetRoutine(Routine routine) => m_Routines?.Remove(routine);

    protected virtual void Awake()
    {
    }

    protected virtual void OnEnable()
    {
    }

    protected virtual void Start()
    {
    }

    protected virtual void Update()
    {
    }

    protected virtual void FixedUpdate()
    {
    }

    protected virtual void LateUpdate()
    {
    }

    protected virtual void OnDisable()
    {
    }

    protected virtual void OnDestroy()
    {
    }

    protected internal virtual void OnTriggerEnter(Collider other)
    {
    }

    protected internal virtual void OnTriggerExit(Collider other)
    {
    }

    protected internal virtual void OnCollisionEnter(Collision collision)
    {
    }

    protected internal virtual void OnApplicationFocus(bool hasFocus)
    {
    }

    protected internal virtual void OnApplicationPause(bool paused)
    {
    }

    internal void InvokeAwake() => Awake();

    internal void InvokeOnEnable() => OnEnable();

    internal void InvokeStart() => Start();

    internal void InvokeUpdate() => Update();

    internal void InvokeFixedUpdate() => FixedUpdate();

    internal void InvokeLateUpdate() => LateUpdate();

    internal void InvokeOnDisable() => OnDisable();

    internal void InvokeOnDestroy() => OnDestroy();
}
