using Vantor.Engine;

namespace Vantor;

/// <summary>
/// Draws a trail from a shared pool behind its object while it is shown. When the object goes, the trail is left
/// where it is to fade out, instead of vanishing with it.
/// </summary>
public class PooledTrail : Behaviour
{
    public SharedTrails? m_Trails;

    private TrailRenderer? m_Trail;

    /// <summary>The trail drawn now, if any.</summary>
    public TrailRenderer? Trail => m_Trail;

    protected override void OnEnable() => m_Trail = m_Trails?.m_Pool.Spawn(Transform);

    protected override void OnDisable()
    {
        if (m_Trail.IsAlive() && m_Trail!.Transform.Parent == Transform)
        {
            m_Trails!.m_Pool.Free(m_Trail);
        }
        m_Trail = null;
    }
}
