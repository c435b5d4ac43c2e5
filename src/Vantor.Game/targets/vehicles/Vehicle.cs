using Vantor.Engine;
using WaveSpawnSystem;

namespace Vantor;

/// <summary>A destroyable target that moves: tanks, trucks, boats, and enemy and ally aircraft through their controllers.</summary>
public class Vehicle : DestroyableEntity, IWaveSpawnable, IFeverTargetable, IVisibilityCheckable
{
    public VehicleMovement? m_Movement;
    public Collider?[] m_Colliders = [];
    public TurretCanon?[] m_Turrets = [];

    /// <summary>Give the vehicle's bounds.</summary>
    public Renderer?[] m_VisibilityCheckRenderers = [];

    private Transform? m_Transform;

    public VehicleMovement? Movement => m_Movement;

    /// <summary>The vehicle reports its destruction to its wave (formation units leave that to their formation).</summary>
    public bool ShouldEliminateFromWave { get; set; }

    public int SpawnInfoIndex { get; set; } = -1;

    public bool IsMissileTargetingDisabled { get; set; }

    protected override void Awake()
    {
        base.Awake();
        m_Transform = Transform;
    }

    public override void Destroy()
    {
        if (IsDestroyed)
        {
            return;
        }
        base.Destroy();
        if (ShouldEliminateFromWave)
        {
            ((IWaveSpawnable)this).EliminateFromWave();
        }
        SetWorking(false);
    }

    // A vehicle taken again from its pool moves, can be hit and shoots.
    protected override void OnRegenerated() => SetWorking(true);

    private void SetWorking(bool working)
    {
        m_Movement?.Freeze(!working);
        foreach (var collider in m_Colliders)
        {
            collider?.Enabled = working;
        }
        foreach (var turret in m_Turrets)
        {
            turret?.Enabled = working;
        }
    }

    public Bounds GetBounds() => RendererBounds.Union(m_VisibilityCheckRenderers, GetTransform().Position);

    public Transform GetTransform() => m_Transform ?? Transform;
}
