using System.Numerics;
using Vantor.Engine;

namespace Vantor;

/// <summary>
/// Shows a dome renderer's shield values without a shader: it swells by the inflation, and wobbles and flickers by the
/// noise at the noise speed, so a dome losing generators looks more and more unstable.
/// </summary>
public class ShieldDomeShimmer : Behaviour
{
    public MeshRenderer? m_Renderer;

    /// <summary>How far a full inflation or noise of 1 moves the dome, as a fraction of its size.</summary>
    public float m_Amplitude = 0.12f;

    private static readonly int s_Inflate = Material.PropertyToID("_Inflat_Value");
    private static readonly int s_Noise = Material.PropertyToID("_Noise_Value");
    private static readonly int s_NoiseSpeed = Material.PropertyToID("_Noise_Speed");

    private Transform m_Transform = null!;
    private Material? m_Material;
    private Vector3 m_BaseScale;
    private float m_BaseAlpha;
    private float m_Phase;

    protected override void Awake()
    {
        m_Transform = Transform;
        m_BaseScale = m_Transform.LocalScale;
        // Its own copy, the one the dome sets its values on: flickering must not reach other domes.
        m_Material = m_Renderer?.Material;
        m_BaseAlpha = m_Material?.Color.A ?? 1f;
    }

    protected override void Update()
    {
        var material = m_Material;
        if (material is null)
        {
            return;
        }
        m_Phase += Time.DeltaTime * material.GetFloat(s_NoiseSpeed);
        var noise = material.GetFloat(s_Noise);
        var swell = 1f + (m_Amplitude * (material.GetFloat(s_Inflate) + (noise * MathF.Sin(m_Phase * MathF.Tau))));
        m_Transform.LocalScale = m_BaseScale * swell;
        var color = material.Color;
        color.A = m_BaseAlpha * (1f - (0.5f * noise * (0.5f + (0.5f * MathF.Sin(m_Phase * 7.3f)))));
        material.Color = color;
    }
}
