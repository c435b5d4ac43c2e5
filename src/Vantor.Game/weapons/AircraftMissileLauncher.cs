using System.Numerics;
using ShootingSystem;
using Vantor.Engine;

namespace Vantor;

/// <summary>
/// The missile fever: while the fever is charged it scans what the camera sees, tracks up to as many targets as its
/// weapon fires missiles and locks each after the lock time; on use it fires one homing missile per locked target,
/// nearest first, then cools down.
/// </summary>
public class AircraftMissileLauncher : AFeverEffect, IWeapon
{
    public float m_MaxTargetDistance = 50f;

    /// <summary>Seconds between scans.</summary>
    public float m_DetectionCooldown = 0.3f;
    public int m_DetectionLayers;
    public int m_MaxResults = 32;

    /// <summary>The main camera when not set.</summary>
    public Camera? m_Camera;

    /// <summary>Where the missiles leave from: each missile of a volley takes the free origin nearest its target.</summary>
    public Transform[] m_FireOrigins = [];
    public GameEvent m_OnFired = new();
    public Shooter? m_Shooter;

    private static readonly HashSet<GameObject> m_ResultObjectsCache = new(ReferenceEqualityComparer.Instance);

    private readonly Action<Bullet, Transform> m_OnBulletSpawned;
    private readonly Action<bool> m_OnCooldownStateChanged;
    private readonly Action<GuidedRaycastBullet> m_OnGuidedMissileHit;
    private readonly Comparison<Target> m_NearestFirst;

    // A sort through the comparer struct itself would box it and make a delegate on every scan.
    private readonly Comparison<Collider> m_MostCentralFirst;
    private Transform m_Transform = null!;
    private Transform? m_CameraTransform;
    private Collider[] m_Results = [];
    private VisibilityChecker? m_VisibilityChecker;
    private List<Transform> m_FireOriginPool = new();
    private ResultComparer m_ResultComparer;
    private float m_DetectionCooldownTimer = -1f;
    private int m_AssignedTargetIndex;

    public AircraftMissileLauncher()
    {
        m_OnBulletSpawned = OnBulletSpawned;
        m_OnCooldownStateChanged = _ => RemoveAllTargets();
        m_OnGuidedMissileHit = OnGuidedMissileHit;
        m_NearestFirst = CompareDistanceFromAircraft;
        m_MostCentralFirst = (_A, _B) => m_ResultComparer.Compare(_A, _B);
    }

    /// <summary>As many targets as the weapon fires missiles per pull.</summary>
    public int MaxTargets => m_Shooter?.CurrentWeapon?.m_ShootingData?.GetShotsCount() ?? 0;

    public int GetLevel() => 0;

    protected override void Awake()
    {
        m_Transform = Transform;
        m_Results = new Collider[Math.Max(m_MaxResults, 1)];
        if (m_Shooter is null)
        {
            Log.Error("AircraftMissileLauncher has no Shooter: it will not fire.", this);
        }
        else
        {
            m_Shooter.Init();
            m_Shooter.onBulletSpawned += m_OnBulletSpawned;
        }
        m_FireOriginPool = new List<Transform>(m_FireOrigins.Length);
        onCooldownStateChanged += m_OnCooldownStateChanged;
    }

    protected override void Start() => FindCamera();

    protected override void OnEnable() => Clear();

    protected override void OnDestroy()
    {
        if (m_Shooter is not null)
        {
            m_Shooter.onBulletSpawned -= m_OnBulletSpawned;
        }
        onCooldownStateChanged -= m_OnCooldownStateChanged;
    }

    protected override void Update()
    {
        if (IsCoolingDown)
        {
            for (var i = m_Targets.Count - 1; i >= 0; i--)
            {
                if (m_Targets[i].m_Targetable.IsDestroyed)
                {
                    RemoveTarget(i);
                }
            }
        }
        if (CanDetectTargets)
        {
            Detect();
            UpdateLocks();
        }
    }

    public override void Clear()
    {
        m_DetectionCooldownTimer = -1f;
        base.Clear();
    }

    /// <summary>Ready once at least one target is locked, and not while cooling down.</summary>
    public override bool CanUse()
    {
        if (IsCoolingDown || m_Targets.Count == 0)
        {
            return false;
        }
        for (var i = 0; i < m_Targets.Count; i++)
        {
            if (m_Targets[i].m_IsLocked)
            {
                return true;
            }
        }
        return false;
    }

    public override void Use() => Fire();

    /// <summary>One missile per locked target, nearest first; then the cooldown.</summary>
    public void Fire()
    {
        if (!CanUse() || m_Shooter is null)
        {
            return;
        }
        m_Targets.Sort(m_NearestFirst);
        m_AssignedTargetIndex = 0;
        m_FireOriginPool.Clear();
        m_FireOriginPool.AddRange(m_FireOrigins);
        for (var i = 0; i < m_Targets.Count; i++)
        {
            var target = m_Targets[i];
            if (target.m_IsLocked && target.m_TargetObj.ActiveInHierarchy && !target.m_Targetable.IsDestroyed)
            {
                m_Shooter.TryShoot();
            }
        }
        base.Use();
        m_OnFired.Invoke();
        Haptics.Play(HapticKind.Success);
    }

    private void FindCamera()
    {
        m_Camera ??= Camera.Main;
        if (m_Camera is not null)
        {
            m_CameraTransform = m_Camera.Transform;
            m_VisibilityChecker = m_Camera.GetVisibilityChecker();
        }
    }

    private void Detect()
    {
        if (m_DetectionCooldownTimer > 0f)
        {
            m_DetectionCooldownTimer -= Time.DeltaTime;
            return;
        }
        // Scanning goes on with a full set too, so a target that drifts aside gives way to a more central one.
        if (IsCoolingDown || MaxTargets == 0)
        {
            return;
        }
        m_DetectionCooldownTimer = m_DetectionCooldown;
        if (m_CameraTransform is null)
        {
            FindCamera();
            if (m_CameraTransform is null)
            {
                return;
            }
        }
        Scan();
    }

    /// <summary>A box the shape of the view, reaching the scan distance beyond the aircraft.</summary>
    private void Scan()
    {
        var camera = m_Camera!;
        var cameraPosition = m_CameraTransform!.Position;
        var cameraForward = m_CameraTransform.Forward;
        var vertical = camera.FieldOfView * Mathf.Deg2Rad;
        var horizontal = 2f * MathF.Atan(MathF.Tan(vertical * 0.5f) * camera.Aspect);
        var distance = m_MaxTargetDistance + MathF.Abs(m_Transform.Position.Z - cameraPosition.Z);
        var halfExtents = new Vector3(MathF.Tan(horizontal * 0.5f) * distance, MathF.Tan(vertical * 0.5f) * distance, distance * 0.5f);
        var center = cameraPosition + (cameraForward * (distance * 0.5f));
        var count = Physics.OverlapBoxNonAlloc(center, halfExtents, m_Results, Quat.LookRotation(cameraForward), m_DetectionLayers);
        if (count == 0)
        {
            return;
        }
        m_ResultComparer = new ResultComparer(cameraPosition, ResultComparer.Flatten(cameraForward));
        m_Results.AsSpan(0, count).Sort(m_MostCentralFirst);

        var maxTargets = MaxTargets;
        m_ResultObjectsCache.Clear();
        for (var i = 0; i < count && i < maxTargets; i++)
        {
            m_ResultObjectsCache.Add(ObjectOf(m_Results[i]));
        }
        for (var i = m_Targets.Count - 1; i >= 0; i--)
        {
            if (!m_ResultObjectsCache.Contains(m_Targets[i].m_TargetObj))
            {
                RemoveTarget(i);
            }
        }
        for (var i = 0; i < count && m_Targets.Count < maxTargets; i++)
        {
            var collider = m_Results[i];
            var candidate = ObjectOf(collider);
            if (HasTarget(candidate))
            {
                continue;
            }
            var targetable = candidate.GetComponentInParent<IFeverTargetable>();
            if (targetable is not null && m_VisibilityChecker!.IsVisible(collider.Bounds))
            {
                AddTarget(targetable, candidate);
            }
        }
        m_ResultObjectsCache.Clear();
    }

    /// <summary>Drops the targets that died or left the view; the others lock after the lock time.</summary>
    private void UpdateLocks()
    {
        for (var i = m_Targets.Count - 1; i >= 0; i--)
        {
            var target = m_Targets[i];
            if (target.m_Targetable.IsDestroyed || m_VisibilityChecker is null || !m_VisibilityChecker.IsVisible(target.m_Targetable.GetBounds()))
            {
                RemoveTarget(i);
                continue;
            }
            if (target.m_IsLocked)
            {
                continue;
            }
            target.m_LockTime += Time.DeltaTime;
            target.m_IsLocked = target.m_LockTime >= m_LockTime;
            m_Targets[i] = target;
        }
    }

    private void RemoveAllTargets()
    {
        for (var i = m_Targets.Count - 1; i >= 0; i--)
        {
            RemoveTarget(i);
        }
    }

    /// <summary>Each missile of the volley takes the next locked target in list order; one left over is dropped.</summary>
    private void OnBulletSpawned(Bullet _Bullet, Transform _Origin)
    {
        var lockedSeen = 0;
        for (var i = 0; i < m_Targets.Count; i++)
        {
            var target = m_Targets[i];
            if (!target.m_IsLocked)
            {
                continue;
            }
            if (lockedSeen++ < m_AssignedTargetIndex)
            {
                continue;
            }
            m_AssignedTargetIndex++;
            if (_Bullet is not GuidedRaycastBullet missile)
            {
                return;
            }
            var targetTransform = target.m_Targetable.GetTransform();
            PlaceAtNearestFreeOrigin(missile, targetTransform.Position);
            missile.SetTarget(targetTransform, target.m_Targetable.CheckDestruction);
            missile.onGuidedMissileHit += m_OnGuidedMissileHit;
            return;
        }
        _Bullet.ReleaseImmediate();
    }

    private void PlaceAtNearestFreeOrigin(GuidedRaycastBullet _Missile, Vector3 _TargetPosition)
    {
        if (m_FireOriginPool.Count == 0)
        {
            return;
        }
        var nearest = 0;
        var nearestDistance = float.PositiveInfinity;
        for (var i = 0; i < m_FireOriginPool.Count; i++)
        {
            var distance = Vector3.DistanceSquared(m_FireOriginPool[i].Position, _TargetPosition);
            if (distance < nearestDistance)
            {
                nearestDistance = distance;
                nearest = i;
            }
        }
        _Missile.Transform.Position = m_FireOriginPool[nearest].Position;
        m_FireOriginPool.RemoveAt(nearest);
    }

    private void OnGuidedMissileHit(GuidedRaycastBullet _Missile)
    {
        _Missile.onGuidedMissileHit -= m_OnGuidedMissileHit;
        for (var i = 0; i < m_Targets.Count; i++)
        {
            if (m_Targets[i].m_Targetable.GetTransform() == _Missile.Target)
            {
                RemoveTarget(i);
                return;
            }
        }
    }

    private int CompareDistanceFromAircraft(Target _A, Target _B)
    {
        var origin = m_Transform.Position;
        var a = Vector3.DistanceSquared(_A.m_Targetable.GetTransform().Position, origin);
        var b = Vector3.DistanceSquared(_B.m_Targetable.GetTransform().Position, origin);
        return a.CompareTo(b);
    }

    private static GameObject ObjectOf(Collider _Collider) => _Collider.AttachedRigidbody?.GameObject ?? _Collider.GameObject;

    /// <summary>Orders colliders by how close to the middle of the view they lie, seen from above: the most central first.</summary>
    public readonly struct ResultComparer : IComparer<Collider>
    {
        private const float MIN_LENGTH = 0.00001f;

        public readonly Vector3 m_Point;
        public readonly Vector3 m_Dir;

        public ResultComparer(Vector3 _Point, Vector3 _Dir)
        {
            m_Point = _Point;
            m_Dir = _Dir;
        }

        public int Compare(Collider? _A, Collider? _B) => Key(_B).CompareTo(Key(_A));

        /// <summary>The horizontal part of <paramref name="_Vector"/>, normalised; zero when it has almost none.</summary>
        public static Vector3 Flatten(Vector3 _Vector)
        {
            var flat = _Vector with { Y = 0f };
            var length = flat.Length();
            return length > MIN_LENGTH ? flat / length : Vector3.Zero;
        }

        private float Key(Collider? _Collider) =>
            _Collider is null ? float.NegativeInfinity : Vector3.Dot(m_Dir, Flatten(_Collider.ClosestPoint(m_Point) - m_Point));
    }
}
