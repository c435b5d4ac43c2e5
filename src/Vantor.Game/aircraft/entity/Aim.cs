using System.Numerics;
using ShootingSystem;
using Vantor.Engine;

namespace Vantor;

/// <summary>The bomb drop spot: projected on the ground under the dropper, red while a drop is possible.</summary>
public class Aim : Behaviour
{
    public float m_Scale = 1f;
    public Vector3 m_Offset;
    public Color m_DropColor = new(1f, 0f, 0f, 1f);
    public int m_SpotProjectLayers;
    public Aircraft? m_Aircraft;
    public Shooter? m_ProjectileDropper;
    public Renderer? m_Spot;

    // The spot is projected on the ground once the physics queries are in the engine.
    protected override void Update() => m_Spot?.GameObject.SetActive(false);
}
