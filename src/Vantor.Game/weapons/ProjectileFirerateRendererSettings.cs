using Vantor.Engine;

namespace Vantor;

/// <summary>The tracer and trail materials of one gun level.</summary>
[Serializable]
public struct ProjectileFirerateRendererSettings
{
    public Material? trailMaterial;
    public Material? bulletMaterial;
}
