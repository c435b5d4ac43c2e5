namespace Vantor.Engine;

/// <summary>
/// Plays one clip on its object without a state machine, in scaled time. A non-looping clip stops at its end, holds
/// its last pose and raises <see cref="Ended"/>; a looping one plays until stopped. Disabling stops it; with
/// <see cref="PlayAutomatically"/> it plays from the start each time it is enabled.
/// </summary>
public sealed class Animation : Behaviour
{
    [SerializeField]
    private AnimationClip? m_Clip;

    [SerializeField]
    private bool m_PlayAutomatically = true;

    [SerializeField]
    private GameEvent m_Ended = new();

    private readonly ClipPlayback m_Playback = new();
    private readonly AnimationEventReceivers m_Receivers = new();
    private bool m_IsPlaying;

    /// <summary>The clip played; changing it stops the one playing.</summary>
    public AnimationClip? Clip
    {
        get => m_Clip;
        set
        {
            if (m_Clip != value)
            {
                m_Clip = value;
                m_IsPlaying = false;
            }
        }
    }

    public bool PlayAutomatically
    {
        get => m_PlayAutomatically;
        set => m_PlayAutomatically = value;
    }

    public bool IsPlaying => m_IsPlaying;

    /// <summary>Raised when a non-looping clip reaches its end, after its last pose and events.</summary>
    public GameEvent Ended => m_Ended;

    /// <summary>Plays the clip from its start; false (with a warning) without a clip or while disabled or inactive.</summary>
    public bool Play()
    {
        if (!IsActiveAndEnabled || m_Clip is null)
        {
            Log.Warning($"Animation on {Name} cannot play: {(m_Clip is null ? "it has no clip" : "it is disabled or inactive")}.", this);
            return false;
        }
        m_Playback.Start(m_Clip, 0d);
        m_IsPlaying = true;
        return true;
    }

    /// <summary>Stops where it is, without the end event.</summary>
    public void Stop() => m_IsPlaying = false;

    protected override void OnEnable()
    {
        if (m_PlayAutomatically && m_Clip is not null)
        {
            Play();
        }
    }

    protected override void OnDisable() => Stop();

    protected override void Update()
    {
        if (!m_IsPlaying)
        {
            return;
        }
        m_Playback.Advance(Time.DeltaTime / (double)m_Clip!.Length);
        while (m_Playback.TryNextEvent(out var animationEvent))
        {
            m_Receivers.Deliver(GameObject, animationEvent);
        }
        // An event receiver may have stopped or restarted the clip.
        if (!m_IsPlaying)
        {
            return;
        }
        m_Playback.Sample(GameObject);
        if (m_Playback.IsPastEnd)
        {
            m_IsPlaying = false;
            m_Ended.Invoke();
        }
    }
}
