using System.Numerics;
using FXPooling;
using Vantor.Engine;

namespace Vantor;

/// <summary>
/// What a kill looks and feels like beyond the wreck: a pooled blast where the target stood and a short camera kick
/// that fades with the distance to the camera. Content calls <see cref="Play"/> from the target's destroyed event.
/// </summary>
public class DestructionFeedback : Behaviour
{
    public FXPool m_BlastFX = new();

    /// <summary>Where the blast goes off, from the target's origin.</summary>
    public Vector3 m_BlastOffset = new(0f, 1f, 0f);

    /// <summary>The camera kick right beside the camera.</summary>
    public float m_Shake = 1.5f;

    /// <summary>Beyond this distance from the camera the blast is not felt.</summary>
    public float m_ShakeRange = 120f;

    protected override void Awake() => m_BlastFX.Init();

    public void Play()
    {
        var position = Transform.Position + m_BlastOffset;
        m_BlastFX.Spawn(ref position, true);
        var camera = Camera.Main;
        if (camera is null || m_ShakeRange <= 0f)
        {
            return;
        }
        var nearness = 1f - (Vector3.Distance(camera.Transform.Position, position) / m_ShakeRange);
        if (nearness > 0f)
        {
            CameraImpulse.Shake(m_Shake * nearness);
        }
    }
}
