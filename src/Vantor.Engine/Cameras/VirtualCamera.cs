using System.Numerics;

namespace Vantor.Engine;

/// <summary>
/// A view the <see cref="CameraBrain"/> can show. Views are switched by activating and deactivating their objects:
/// the live view is the enabled one with the highest <see cref="Priority"/>, the most recently activated among equals.
/// </summary>
/// <remarks>
/// While live, the view places its own transform: with <see cref="Follow"/> at the target's position plus
/// <see cref="FollowOffset"/> turned by the target's yaw (so pitch and roll of the target do not swing the camera),
/// and with <see cref="LookAt"/> facing the target plus <see cref="LookAtOffset"/>, turned by that target's yaw in
/// the same way (a view that looks ahead of an aircraft keeps looking ahead as it turns). Without them the transform's pose
/// is used as it is, so code may move the view directly. Noise shakes the rotation only, with Perlin noise:
/// <see cref="AmplitudeGain"/> × <see cref="NoiseAmplitude"/> degrees at <see cref="FrequencyGain"/> ×
/// <see cref="NoiseFrequency"/> cycles per second.
/// </remarks>
public sealed class VirtualCamera : Behaviour
{
    // Rows of the noise field the pitch and yaw shakes read, apart so the two do not move together.
    private const float PitchNoiseRow = 0.37f;
    private const float YawNoiseRow = 5.71f;

    [SerializeField]
    private int m_Priority = 10;

    [SerializeField]
    private Transform? m_Follow;

    [SerializeField]
    private Transform? m_LookAt;

    [SerializeField]
    private float m_FieldOfView = 60f;

    [SerializeField]
    private Vector3 m_FollowOffset = new(0f, 5f, -10f);

    [SerializeField]
    private Vector3 m_LookAtOffset;

    [SerializeField]
    private float m_AmplitudeGain;

    [SerializeField]
    private float m_FrequencyGain = 1f;

    [SerializeField]
    private float m_NoiseAmplitude = 1f;

    [SerializeField]
    private float m_NoiseFrequency = 1f;

    private float m_NoiseTime;

    public int Priority
    {
        get => m_Priority;
        set => m_Priority = value;
    }

    /// <summary>The target whose position (and yaw) the view keeps its offset from; null to stay put.</summary>
    public Transform? Follow
    {
        get => m_Follow;
        set => m_Follow = value;
    }

    /// <summary>The target the view turns to face; null to keep the transform's rotation.</summary>
    public Transform? LookAt
    {
        get => m_LookAt;
        set => m_LookAt = value;
    }

    /// <summary>Vertical field of view in degrees the brain gives the camera while this view is live.</summary>
    public float FieldOfView
    {
        get => m_FieldOfView;
        set => m_FieldOfView = value;
    }

    /// <summary>Offset from the follow target in the target's yaw frame (x right, y up, z ahead of it).</summary>
    public Vector3 FollowOffset
    {
        get => m_FollowOffset;
        set => m_FollowOffset = value;
    }

    /// <summary>Offset from the look-at target in the target's yaw frame (x right, y up, z ahead of it).</summary>
    public Vector3 LookAtOffset
    {
        get => m_LookAtOffset;
        set => m_LookAtOffset = value;
    }

    /// <summary>Strength of the shake; 0 keeps the view still.</summary>
    public float AmplitudeGain
    {
        get => m_AmplitudeGain;
        set => m_AmplitudeGain = value;
    }

    /// <summary>Speed multiplier of the shake.</summary>
    public float FrequencyGain
    {
        get => m_FrequencyGain;
        set => m_FrequencyGain = value;
    }

    /// <summary>Degrees of shake at an amplitude gain of 1.</summary>
    public float NoiseAmplitude
    {
        get => m_NoiseAmplitude;
        set => m_NoiseAmplitude = value;
    }

    /// <summary>Shake cycles per second at a frequency gain of 1.</summary>
    public float NoiseFrequency
    {
        get => m_NoiseFrequency;
        set => m_NoiseFrequency = value;
    }

    /// <summary>True while a brain shows this view (decided after each frame's LateUpdate pass).</summary>
    public bool IsLive => CameraBrain.IsLive(this);

    /// <summary>Increases with every activation, to settle ties in priority.</summary>
    internal int ActivationOrder { get; set; }

    /// <summary>Places the view for this frame and returns the pose the camera should take, shake included.</summary>
    internal CameraPose UpdatePose(float deltaTime)
    {
        var transform = Transform;
        if (m_Follow is { IsDestroyed: false } follow)
        {
            transform.Position = follow.Position + InYawFrame(follow, m_FollowOffset);
        }
        if (m_LookAt is { IsDestroyed: false } lookAt)
        {
            var direction = lookAt.Position + InYawFrame(lookAt, m_LookAtOffset) - transform.Position;
            if (direction.LengthSquared() > 1e-10f)
            {
                transform.Rotation = Quat.LookRotation(direction, Vector3.UnitY);
            }
        }
        return new CameraPose(transform.Position, Shaken(transform.Rotation, deltaTime), m_FieldOfView);
    }

    private static Vector3 InYawFrame(Transform target, Vector3 offset) =>
        Quat.Euler(0f, Quat.ToEuler(target.Rotation).Y, 0f).Rotate(offset);

    protected override void OnEnable() => CameraSystem.Add(this);

    protected override void OnDisable() => CameraSystem.Remove(this);

    private Quaternion Shaken(Quaternion rotation, float deltaTime)
    {
        if (m_AmplitudeGain == 0f)
        {
            return rotation;
        }
        m_NoiseTime += deltaTime * m_NoiseFrequency * m_FrequencyGain;
        var amplitude = m_AmplitudeGain * m_NoiseAmplitude;
        // Perlin noise is centred on one half: shift it to swing both ways.
        var pitch = ((Mathf.PerlinNoise(m_NoiseTime, PitchNoiseRow) * 2f) - 1f) * amplitude;
        var yaw = ((Mathf.PerlinNoise(YawNoiseRow, m_NoiseTime) * 2f) - 1f) * amplitude;
        return rotation * Quat.Euler(pitch, yaw, 0f);
    }
}
