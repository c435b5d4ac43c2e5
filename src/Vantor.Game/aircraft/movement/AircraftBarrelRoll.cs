using System.Numerics;
using ShootingSystem;
using Vantor.Engine;

namespace Vantor;

/// <summary>A short sideways dodge: a push along a curve, played with the roll animation and its sound.</summary>
public class AircraftBarrelRoll : Behaviour
{
    private const float RollSoundVolume = 0.4f;
    // How far a direction must point to the world's left to play the roll leftward.
    private const float LeftDirectionThreshold = 0.8f;

    public float m_Time = 0.6f;
    public CurvedValue m_DistanceByTime = CurvedValue.Default;
    public float m_Cooldown = 0.5f;
    public AircraftMovement? m_Movement;
    public Animator? m_BarrelRollAnimator;
    public AnimationClip? m_BarrelRollClip;
    public AudioClip? m_BarrelRollAudioClip;

    private readonly int m_BarrelRollTriggerId = Animator.StringToHash("BarrelRoll");
    private readonly int m_LeftBoolId = Animator.StringToHash("Left");
    private float m_StartTime = float.NegativeInfinity;
    private float m_EndTime = float.NegativeInfinity;
    private Vector3 m_Direction;

    /// <summary>Raised with the roll direction when a roll starts.</summary>
    public event Action<Vector3>? OnBarrelRollStarted;

    /// <summary>Raised with the roll direction when a roll ends.</summary>
    public event Action<Vector3>? OnBarrelRollEnded;

    /// <summary>The dodge is allowed (remote configuration).</summary>
    public bool IsEnabled { get; private set; }

    public bool IsPerforming { get; private set; }

    /// <summary>The cooldown after the last roll is over.</summary>
    public bool IsAvailable => Time.ScaledTime > m_EndTime + m_Cooldown;

    public void Execute(Vector3 _Direction)
    {
        if (!IsEnabled)
        {
            return;
        }
        IsPerforming = true;
        m_Direction = _Direction;
        m_StartTime = Time.ScaledTime;
        m_EndTime = m_StartTime + m_Time;
        if (m_BarrelRollAnimator is not null)
        {
            if (m_BarrelRollClip is not null)
            {
                m_BarrelRollAnimator.Speed = m_BarrelRollClip.Length / m_Time;
            }
            m_BarrelRollAnimator.SetBool(m_LeftBoolId, Vec3.Dot(_Direction, Vec3.Left) > LeftDirectionThreshold);
            m_BarrelRollAnimator.SetTrigger(m_BarrelRollTriggerId);
        }
        if (m_BarrelRollAudioClip is not null)
        {
            SoundManager.PlaySfx(m_BarrelRollAudioClip, RollSoundVolume, false, 1f, null);
        }
        OnBarrelRollStarted?.Invoke(_Direction);
    }

    public void End()
    {
        IsPerforming = false;
        m_Movement?.RemoveExternalForce(this);
        OnBarrelRollEnded?.Invoke(m_Direction);
    }

    protected override void Awake() => Moxlen.SubscribeOnInitFinishedEvent(OnMoxlenInitialized);

    protected override void OnDestroy() => Moxlen.UnSubscribeOnInitFinishedEvent(OnMoxlenInitialized);

    protected override void FixedUpdate()
    {
        if (!IsPerforming)
        {
            return;
        }
        var now = Time.ScaledTime;
        if (now >= m_EndTime)
        {
            End();
            return;
        }
        var speed = m_DistanceByTime.GetValue((now - m_StartTime) / m_Time);
        var aircraft = m_Movement is null ? Transform : m_Movement.Transform;
        var push = aircraft.Rotation.Rotate(m_Direction * speed);
        m_Movement?.SetExternalForce(new Vector3(push.X, 0f, push.Z), this);
    }

    private void OnMoxlenInitialized(MoxlenInitResult _Result) =>
        IsEnabled = Moxlen.GetItemOrDefault<PlaneInputConfig>().BarrelRoll;
}
