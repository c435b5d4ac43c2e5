/*
 * Collects wave enemies from the static spawn event and keeps at most one of them registered with
 * the ScreenMarkersManager. Each Update first sorts enemies between the candidate list and the
 * hidden list, then drops the marker if a candidate is in view, or else moves it to the nearest
 * one. The flag and the target of the marker change together, and an enemy that leaves the
 * candidates gives up its marker on the way out.
 */
using System.Numerics;
using TavrixPackages.Tech;
using Vantor.Engine;

namespace Vantor;

/// <summary>Marks the wave enemy nearest the camera while no wave enemy is in view.</summary>
public class OffscreenTargetDisplay : Behaviour
{
    public ScreenMarkersManager? m_ScreenMarkersDisplay;

    private readonly List<DestroyableEntity> m_Enemies = new();
    /// <summary>
    /// Enemies that are alive but hidden wait here until they can be candidates again.
    /// </summary>
    private readonly List<DestroyableEntity> m_DisabledEnemies = new();
    private readonly Action<DestroyableEntity> m_OnEnemySpawned;
    private VisibilityChecker? m_VisibilityChecker;
    private Transform? m_CameraTransform;
    private Transform? m_MarkerTarget;
    private bool m_HasRegisteredMarker;

    public OffscreenTargetDisplay()
    {
        // The delegate is bound to this one list instance, so the list has to be cleared and never
        // replaced.
        m_OnEnemySpawned = m_Enemies.Add;
    }

    /// <summary>The enemy carrying the marker, or null.</summary>
    public Transform? MarkerTarget => m_HasRegisteredMarker ? m_MarkerTarget : null;

    protected override void Awake() => WaveEnemySpawner.onEnemySpawned += m_OnEnemySpawned;

    protected override void Start()
    {
        m_VisibilityChecker = Camera.Main?.GetVisibilityChecker();
        m_CameraTransform = m_VisibilityChecker?.Transform;
    }

    protected override void Update()
    {
        FilterEnemies();
        // Runs before the visibility test, so an enemy that reappears is considered in the same
        // frame.
        FilterDisabledEnemies();
        if (m_Enemies.Count == 0 || m_VisibilityChecker is null || m_CameraTransform is null)
        {
            return;
        }
        if (AnyEnemyVisible(m_VisibilityChecker))
        {
            RemoveMarker();
            return;
        }
        var nearest = FindNearest(m_CameraTransform.Position).Transform;
        // Registering the same target again would take a marker through Init, which resets its
        // alpha to 0 and restarts the fade.
        if (m_HasRegisteredMarker && m_MarkerTarget == nearest)
        {
            return;
        }
        RemoveMarker();
        m_MarkerTarget = nearest;
        m_ScreenMarkersDisplay?.AddTarget(nearest);
        m_HasRegisteredMarker = true;
    }

    /// <summary>
    /// The spawn subscription lasts until OnDestroy, so enemies spawned while this is disabled are
    /// still collected; those listed before are forgotten.
    /// </summary>
    protected override void OnDisable()
    {
        RemoveMarker();
        m_Enemies.Clear();
        m_DisabledEnemies.Clear();
    }

    protected override void OnDestroy() => WaveEnemySpawner.onEnemySpawned -= m_OnEnemySpawned;

    private void FilterEnemies()
    {
        // Runs backwards because RemoveAt shifts later items down: removing index 2 of 4 moves
        // item 3 to index 2, and that item has already been checked.
        for (var i = m_Enemies.Count - 1; i >= 0; i--)
        {
            var enemy = m_Enemies[i];
            if (IsGone(enemy))
            {
                m_Enemies.RemoveAt(i);
                ForgetIfMarked(enemy);
            }
            else if (IsHidden(enemy))
            {
                m_Enemies.RemoveAt(i);
                m_DisabledEnemies.Add(enemy);
                // Its marker would point at something the player cannot see or should not chase.
                ForgetIfMarked(enemy);
            }
        }
    }

    private void FilterDisabledEnemies()
    {
        for (var i = m_DisabledEnemies.Count - 1; i >= 0; i--)
        {
            var enemy = m_DisabledEnemies[i];
            // No marker to give up here, since the enemy lost it when it moved to this list.
            if (IsGone(enemy))
            {
                m_DisabledEnemies.RemoveAt(i);
            }
            else if (!IsHidden(enemy))
            {
                m_DisabledEnemies.RemoveAt(i);
                m_Enemies.Add(enemy);
            }
        }
    }

    private static bool IsGone(DestroyableEntity _Enemy) => !_Enemy.IsAlive() || _Enemy.IsDestroyed;

    private static bool IsHidden(DestroyableEntity _Enemy) => _Enemy.HideFromOffscreenTargetDisplay || !_Enemy.GameObject.ActiveInHierarchy;

    private bool AnyEnemyVisible(VisibilityChecker _Checker)
    {
        foreach (var enemy in m_Enemies)
        {
            // An enemy that is not IVisibilityCheckable never counts as in view, so it cannot hold
            // the marker back.
            if (enemy is IVisibilityCheckable checkable && _Checker.IsVisible(checkable.GetBounds()))
            {
                return true;
            }
        }
        return false;
    }

    /// <summary>
    /// Needs at least one candidate, which Update checks first. Squared distances keep the order
    /// without a square root: 3 and 4 compare as 9 and 16.
    /// </summary>
    private DestroyableEntity FindNearest(Vector3 _From)
    {
        var nearest = m_Enemies[0];
        var nearestDistance = float.PositiveInfinity;
        foreach (var enemy in m_Enemies)
        {
            var distance = Vector3.DistanceSquared(enemy.Transform.Position, _From);
            // The later of equals wins.
            if (distance <= nearestDistance)
            {
                nearest = enemy;
                nearestDistance = distance;
            }
        }
        return nearest;
    }

    private void ForgetIfMarked(DestroyableEntity _Enemy)
    {
        if (m_HasRegisteredMarker && m_MarkerTarget == _Enemy.Transform)
        {
            RemoveMarker();
        }
    }

    /// <summary>
    /// Can be called with nothing registered. The flag and target are reset even when the target is
    /// gone, so the next Update starts from a clear state.
    /// </summary>
    private void RemoveMarker()
    {
        // A target that is gone has already lost its marker in the manager.
        if (m_HasRegisteredMarker && m_MarkerTarget.IsAlive())
        {
            m_ScreenMarkersDisplay?.RemoveTarget(m_MarkerTarget!);
        }
        m_HasRegisteredMarker = false;
        m_MarkerTarget = null;
    }
}
