using System.Numerics;

namespace Vantor.Engine;

/// <summary>
/// CPU particles, simulated in the frame update with <see cref="Time.DeltaTime"/> and drawn by the front end as
/// camera-facing quads. A cycle lasts <see cref="Duration"/> seconds: bursts fire at their times in it and
/// <see cref="RateOverTime"/> emits continuously; a looping system repeats the cycle until stopped. Every random
/// choice comes from <see cref="GameRandom"/>, so a seeded run repeats exactly. The particle buffer grows to the
/// peak count once and is reused afterwards, so a running system allocates nothing per frame.
/// </summary>
/// <remarks>
/// Once emission has ended (by <see cref="Stop"/>, or with the cycle of a non-looping system) and the last particle
/// has died, <see cref="StopAction"/> runs once. Deactivating the object clears the system silently;
/// <see cref="PlayOnAwake"/> starts it again whenever it is enabled.
/// </remarks>
public sealed class ParticleSystem : Renderer
{
    private static readonly Registry<ParticleSystem> s_Active = new();

    [SerializeField]
    private float m_Duration = 5f;

    [SerializeField]
    private bool m_Looping = true;

    [SerializeField]
    private bool m_PlayOnAwake = true;

    [SerializeField]
    private MinMaxFloat m_StartLifetime = 5f;

    [SerializeField]
    private MinMaxFloat m_StartSpeed = 5f;

    [SerializeField]
    private MinMaxFloat m_StartSize = 1f;

    [SerializeField]
    private MinMaxColor m_StartColor = Color.White;

    [SerializeField]
    private float m_GravityModifier;

    [SerializeField]
    private float m_RateOverTime = 10f;

    [SerializeField]
    private ParticleBurst[] m_Bursts = [];

    [SerializeField]
    private ParticleShape m_Shape = new(ParticleShapeType.Cone, 1f, 25f);

    [SerializeField]
    private ParticleSimulationSpace m_SimulationSpace = ParticleSimulationSpace.Local;

    [SerializeField]
    private int m_MaxParticles = 1000;

    [SerializeField]
    private Gradient? m_ColorOverLifetime;

    [SerializeField]
    private AnimationCurve? m_SizeOverLifetime;

    [SerializeField]
    private ParticleStopAction m_StopAction = ParticleStopAction.None;

    private readonly ParticleBuffer m_Particles = new();
    private readonly EmissionCycle m_Cycle = new();
    private bool m_IsPlaying;
    private bool m_IsEmitting;
    private bool m_AwaitingStop;

    /// <summary>Systems on active objects, playing or not, for the front end.</summary>
    public static RegistryView<ParticleSystem> Active => s_Active.View;

    /// <summary>Seconds of one emission cycle (at least 0.05).</summary>
    public float Duration
    {
        get => m_Duration;
        set => m_Duration = MathF.Max(0.05f, value);
    }

    public bool Looping
    {
        get => m_Looping;
        set => m_Looping = value;
    }

    /// <summary>Plays whenever the component is enabled on an active object.</summary>
    public bool PlayOnAwake
    {
        get => m_PlayOnAwake;
        set => m_PlayOnAwake = value;
    }

    /// <summary>Seconds a new particle lives.</summary>
    public MinMaxFloat StartLifetime
    {
        get => m_StartLifetime;
        set => m_StartLifetime = value;
    }

    /// <summary>Units per second a new particle leaves the shape at.</summary>
    public MinMaxFloat StartSpeed
    {
        get => m_StartSpeed;
        set => m_StartSpeed = value;
    }

    /// <summary>Diameter of a new particle.</summary>
    public MinMaxFloat StartSize
    {
        get => m_StartSize;
        set => m_StartSize = value;
    }

    public MinMaxColor StartColor
    {
        get => m_StartColor;
        set => m_StartColor = value;
    }

    /// <summary>Multiple of the world's gravity pulling on particles; 0 for none.</summary>
    public float GravityModifier
    {
        get => m_GravityModifier;
        set => m_GravityModifier = value;
    }

    /// <summary>Particles emitted per second while the cycle runs.</summary>
    public float RateOverTime
    {
        get => m_RateOverTime;
        set => m_RateOverTime = MathF.Max(0f, value);
    }

    /// <summary>Bursts of every cycle, in any order.</summary>
    public ParticleBurst[] Bursts
    {
        get => m_Bursts;
        set => m_Bursts = value ?? [];
    }

    public ParticleShape Shape
    {
        get => m_Shape;
        set => m_Shape = value;
    }

    public ParticleSimulationSpace SimulationSpace
    {
        get => m_SimulationSpace;
        set => m_SimulationSpace = value;
    }

    /// <summary>Live particles never exceed this; emission beyond it is dropped.</summary>
    public int MaxParticles
    {
        get => m_MaxParticles;
        set
        {
            m_MaxParticles = Math.Max(0, value);
            m_Particles.Truncate(m_MaxParticles);
        }
    }

    /// <summary>Tints each particle's start colour over its life; null for none.</summary>
    public Gradient? ColorOverLifetime
    {
        get => m_ColorOverLifetime;
        set => m_ColorOverLifetime = value;
    }

    /// <summary>Multiplies each particle's start size over its life (time 0 to 1); null for none.</summary>
    public AnimationCurve? SizeOverLifetime
    {
        get => m_SizeOverLifetime;
        set => m_SizeOverLifetime = value;
    }

    public ParticleStopAction StopAction
    {
        get => m_StopAction;
        set => m_StopAction = value;
    }

    /// <summary>
    /// From <see cref="Play"/> until <see cref="Stop"/>, or, for a non-looping system, until its cycle ended and
    /// its last particle died.
    /// </summary>
    public bool IsPlaying => m_IsPlaying;

    /// <summary>True while the system emits or still has live particles.</summary>
    public bool IsAlive => m_IsEmitting || m_Particles.Count > 0;

    public bool IsEmitting => m_IsEmitting;

    public int ParticleCount => m_Particles.Count;

    /// <summary>Seconds into the current cycle.</summary>
    public float Time => m_Cycle.Time;

    public override Bounds Bounds =>
        m_Particles.WorldBounds(Transform, m_SimulationSpace == ParticleSimulationSpace.Local);

    /// <summary>Starts a new cycle unless one is running; with children, every system below too.</summary>
    public void Play(bool withChildren = true) => Apply(ParticleCommand.Play, withChildren);

    /// <summary>Stops emitting; live particles finish their lives.</summary>
    public void Stop(bool withChildren = true) => Apply(ParticleCommand.Stop, withChildren);

    /// <summary>Removes every live particle at once.</summary>
    public void Clear(bool withChildren = true) => Apply(ParticleCommand.Clear, withChildren);

    /// <summary>Emits <paramref name="count"/> particles now, playing or not.</summary>
    public void Emit(int count)
    {
        for (var i = 0; i < count && m_Particles.Count < m_MaxParticles; i++)
        {
            EmitOne();
        }
    }

    /// <summary>Copies the live particles into <paramref name="particles"/> and returns how many were copied.</summary>
    public int GetParticles(Particle[] particles)
    {
        ArgumentNullException.ThrowIfNull(particles);
        return m_Particles.CopyTo(particles);
    }

    // Pooled effects first play long after they were made: their buffers are sized when made, not in play.
    protected override void Awake() => m_Particles.Reserve(ExpectedPeakCount());

    protected override void OnEnable()
    {
        s_Active.Add(this);
        if (m_PlayOnAwake)
        {
            PlaySelf();
        }
    }

    protected override void OnDisable()
    {
        s_Active.Remove(this);
        m_IsPlaying = false;
        m_IsEmitting = false;
        m_AwaitingStop = false;
        m_Particles.Truncate(0);
    }

    protected override void Update()
    {
        if (!m_IsPlaying && !m_AwaitingStop && m_Particles.Count == 0)
        {
            return;
        }
        var deltaTime = Engine.Time.DeltaTime;
        StepParticles(deltaTime);
        if (m_IsEmitting)
        {
            Emit(m_Cycle.Advance(deltaTime, m_Duration, m_Looping, m_RateOverTime, m_Bursts, out var finished));
            if (finished)
            {
                EndEmission();
            }
        }
        if (m_AwaitingStop && m_Particles.Count == 0)
        {
            m_AwaitingStop = false;
            m_IsPlaying = false;
            RunStopAction();
        }
    }

    private void Apply(ParticleCommand command, bool withChildren)
    {
        if (withChildren)
        {
            ApplyToHierarchy(Transform, command);
        }
        else
        {
            Run(command);
        }
    }

    private static void ApplyToHierarchy(Transform transform, ParticleCommand command)
    {
        transform.GameObject.GetComponent<ParticleSystem>()?.Run(command);
        var children = transform.Children;
        for (var i = 0; i < children.Count; i++)
        {
            ApplyToHierarchy(children[i], command);
        }
    }

    private void Run(ParticleCommand command)
    {
        switch (command)
        {
            case ParticleCommand.Play:
                PlaySelf();
                break;
            case ParticleCommand.Stop:
                if (m_IsPlaying)
                {
                    m_IsPlaying = false;
                    EndEmission();
                }
                break;
            default:
                m_Particles.Truncate(0);
                break;
        }
    }

    private void PlaySelf()
    {
        if (m_IsEmitting || !IsActiveAndEnabled)
        {
            return;
        }
        m_IsPlaying = true;
        m_IsEmitting = true;
        m_AwaitingStop = false;
        m_Cycle.Restart();
    }

    private void EndEmission()
    {
        m_IsEmitting = false;
        m_AwaitingStop = true;
    }

    private void EmitOne()
    {
        m_Shape.Sample(out var position, out var direction);
        if (m_SimulationSpace == ParticleSimulationSpace.World)
        {
            position = Transform.TransformPoint(position);
            direction = Transform.TransformDirection(direction);
        }
        var particle = new Particle
        {
            Position = position,
            Velocity = direction * m_StartSpeed.Sample(),
            StartLifetime = m_StartLifetime.Sample(),
            StartSize = m_StartSize.Sample(),
            StartColor = m_StartColor.Sample(),
        };
        particle.RemainingLifetime = particle.StartLifetime;
        ParticleBuffer.ApplyOverLifetime(ref particle, m_SizeOverLifetime, m_ColorOverLifetime);
        m_Particles.Add(particle, m_MaxParticles);
    }

    private void StepParticles(float deltaTime)
    {
        var gravity = Physics.Gravity * (m_GravityModifier * deltaTime);
        if (m_SimulationSpace == ParticleSimulationSpace.Local && gravity != Vector3.Zero)
        {
            gravity = Transform.InverseTransformDirection(gravity);
        }
        m_Particles.Step(deltaTime, gravity, m_SizeOverLifetime, m_ColorOverLifetime);
    }

    /// <summary>The most particles the rate and the bursts keep alive at once over one lifetime, up to the maximum.</summary>
    private int ExpectedPeakCount()
    {
        var lifetime = m_StartLifetime.Max;
        var cycles = m_Looping ? (int)MathF.Ceiling(lifetime / m_Duration) + 1 : 1;
        var burst = 0;
        foreach (var entry in m_Bursts)
        {
            burst += entry.Count;
        }
        var emitted = ((long)burst * cycles) + (int)MathF.Ceiling(m_RateOverTime * lifetime) + 1;
        return (int)Math.Min(m_MaxParticles, emitted);
    }

    private void RunStopAction()
    {
        switch (m_StopAction)
        {
            case ParticleStopAction.Disable:
                GameObject.SetActive(false);
                break;
            case ParticleStopAction.Destroy:
                Destroy(GameObject);
                break;
            case ParticleStopAction.Callback:
                NotifyStopped();
                break;
        }
    }

    private void NotifyStopped()
    {
        var components = GameObject.Components;
        for (var i = 0; i < components.Count; i++)
        {
            if (components[i] is IParticleSystemStoppedHandler handler)
            {
                try
                {
                    handler.OnParticleSystemStopped(this);
                }
                catch (Exception exception)
                {
                    Log.Exception(exception, components[i]);
                }
            }
        }
    }
}
