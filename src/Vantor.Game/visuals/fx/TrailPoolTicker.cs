using Vantor.Engine;

namespace Vantor;

/// <summary>Makes a shared trail pool ready with the scene and returns its faded trails every frame.</summary>
public class TrailPoolTicker : Behaviour
{
    public SharedTrails? m_Trails;

    protected override void Awake() => m_Trails?.m_Pool.Init();

    protected override void Update() => m_Trails?.m_Pool.CheckTrailsToPool();
}
