using Vantor.Engine;

namespace Vantor;

/// <summary>The tracer and trail materials of one gun level.</summary>
[Serializable]
public struct ProjectileFirerateRendererSettings
{
    public Material? trailMaterial;
    public Material? bulletMaterial;

    /// <summary>Puts these materials on a tracer's renderers; a missing one is skipped.</summary>
    public readonly void ApplyTo(Renderer? _Bullet, Renderer? _Trail)
    {
        if (_Bullet is not null)
        {
            _Bullet.SharedMaterial = bulletMaterial;
        }
        if (_Trail is not null)
        {
            _Trail.SharedMaterial = trailMaterial;
        }
    }
}
