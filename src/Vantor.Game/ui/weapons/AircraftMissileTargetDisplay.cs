/*
 * Shows a pooled lock reticle over each target that the selected aircraft's missile launcher
 * reports. Selecting an aircraft runs Associate, which leaves the old launcher and subscribes to
 * the new one; the launcher's events then add, remove, fire or clear reticles. FixedUpdate moves
 * the reticles to their targets' screen positions and copies the lock progress onto them. The
 * dictionary from target to reticle is the state they share, and a reticle goes back to the pool
 * whenever its entry is removed.
 */
using Vantor.Engine;

namespace Vantor;

/// <summary>A lock reticle over every target the aircraft's missile launcher tracks, closing in as the lock does.</summary>
public class AircraftMissileTargetDisplay : Behaviour
{
    public PlayerAircraftSelector? m_AircraftSelector;

    /// <summary>Copied for each reticle under its own parent; hidden itself.</summary>
    public LockDisplay? m_OriginalTargetLockDisplay;
    public Camera? m_Camera;

    /// <summary>
    /// Targets are matched by reference, so two that compare equal through their own Equals still
    /// get separate reticles.
    /// </summary>
    private readonly Dictionary<IFeverTargetable, LockDisplay> m_CurrentTargetLockDisplays = new(ReferenceEqualityComparer.Instance);
    /// <summary>
    /// Working list for ReleaseAll, empty between calls.
    /// </summary>
    private readonly List<LockDisplay> m_Released = new();
    private readonly Action<Aircraft> m_OnAircraftSelected;
    private readonly Action<IFeverTargetable> m_OnTargetAdded;
    private readonly Action<IFeverTargetable> m_OnTargetRemoved;
    private readonly Action m_OnUsed;
    private readonly Action m_OnCleared;
    private ObjectPool<LockDisplay>? m_TargetLockDisplayPool;
    private AFeverEffect? m_AssociatedMissileLauncher;

    public AircraftMissileTargetDisplay()
    {
        m_OnAircraftSelected = Associate;
        m_OnTargetAdded = OnTargetAdded;
        m_OnTargetRemoved = OnTargetRemoved;
        m_OnUsed = OnUsed;
        m_OnCleared = ReleaseAll;
    }

    /// <summary>Reticles shown now.</summary>
    public int ShownCount => m_CurrentTargetLockDisplays.Count;

    /// <summary>The reticle over <paramref name="_Target"/>, if it has one.</summary>
    public LockDisplay? GetDisplay(IFeverTargetable _Target) => m_CurrentTargetLockDisplays.GetValueOrDefault(_Target);

    protected override void Awake()
    {
        m_Camera ??= Camera.Main;
        var template = m_OriginalTargetLockDisplay;
        if (template is not null)
        {
            template.GameObject.SetActive(false);
            // The template never wakes, so its own transform is read from its object.
            var parent = template.GameObject.Transform.Parent;
            // The delegates create a copy, show it when taken, hide it when released and destroy
            // it. Released reticles are reused, so they come back with their old state.
            m_TargetLockDisplayPool = new ObjectPool<LockDisplay>(
                () => Instantiate(template, parent),
                display => display.GameObject.SetActive(true),
                display => display.GameObject.SetActive(false),
                display => Destroy(display.GameObject),
                false,
                10,
                10000);
        }
        // An aircraft selected before this woke raised its event too early to be heard, so it is
        // picked up directly.
        var aircraft = m_AircraftSelector?.GetCurrentAircraft();
        if (aircraft is not null)
        {
            Associate(aircraft);
        }
        if (m_AircraftSelector is not null)
        {
            m_AircraftSelector.onAircraftSelected += m_OnAircraftSelected;
        }
    }

    protected override void OnDestroy()
    {
        if (m_AircraftSelector is not null)
        {
            m_AircraftSelector.onAircraftSelected -= m_OnAircraftSelected;
        }
        Leave();
    }

    protected override void FixedUpdate()
    {
        var launcher = m_AssociatedMissileLauncher;
        if (launcher is null || m_Camera is null || m_CurrentTargetLockDisplays.Count == 0)
        {
            return;
        }
        // Position is updated for every reticle, in a pass of its own, so it does not depend on
        // the launcher's list of lock progressions or on the early exit below.
        foreach (var (target, display) in m_CurrentTargetLockDisplays)
        {
            display.Transform!.Position = m_Camera.WorldToScreenPoint(target.GetTransform().Position);
        }
        for (var i = 0; i < launcher.GetCurrentTargetCount(); i++)
        {
            var progression = launcher.GetTargetLockProgression(i);
            if (!m_CurrentTargetLockDisplays.TryGetValue(progression.m_Target, out var display))
            {
                continue;
            }
            // OnUsed puts all shown reticles into Firing together, so meeting one ends the pass,
            // and lock progress does not overwrite the firing look.
            if (display.CurrentState == LockDisplay.State.Firing)
            {
                break;
            }
            if (progression.m_IsLocked)
            {
                display.SetState(LockDisplay.State.Locked);
                // A locked target shows as fully closed, whatever its m_LockProgression says.
                display.UpdateLockProgression(1f);
            }
            else
            {
                display.UpdateLockProgression(progression.m_LockProgression);
            }
        }
    }

    private void Associate(Aircraft _Aircraft)
    {
        // Leaving first removes the old launcher's handlers and reticles. If the new aircraft has
        // no launcher, the field stays null and FixedUpdate does nothing.
        Leave();
        m_AssociatedMissileLauncher = _Aircraft.GetComponentInChildren<AircraftMissileLauncher>(true);
        if (m_AssociatedMissileLauncher is null)
        {
            return;
        }
        m_AssociatedMissileLauncher.onTargetAdded += m_OnTargetAdded;
        m_AssociatedMissileLauncher.onTargetRemoved += m_OnTargetRemoved;
        m_AssociatedMissileLauncher.onUsed += m_OnUsed;
        m_AssociatedMissileLauncher.onCleared += m_OnCleared;
    }

    private void Leave()
    {
        // Reticles are only added by a subscribed launcher's event, so without a launcher there
        // are none to release.
        if (m_AssociatedMissileLauncher is null)
        {
            return;
        }
        // These four must mirror the subscriptions in Associate; one left out would let the old
        // launcher keep changing the reticles.
        m_AssociatedMissileLauncher.onTargetAdded -= m_OnTargetAdded;
        m_AssociatedMissileLauncher.onTargetRemoved -= m_OnTargetRemoved;
        m_AssociatedMissileLauncher.onUsed -= m_OnUsed;
        m_AssociatedMissileLauncher.onCleared -= m_OnCleared;
        m_AssociatedMissileLauncher = null;
        ReleaseAll();
    }

    private void OnTargetAdded(IFeverTargetable _Target)
    {
        // A target announced twice keeps its first reticle; without this check Add would throw on
        // the duplicate key after a second reticle had been taken.
        if (m_TargetLockDisplayPool is null || m_CurrentTargetLockDisplays.ContainsKey(_Target))
        {
            return;
        }
        var display = m_TargetLockDisplayPool.Get();
        // A pooled reticle may still be in Firing from its last use, which would stop the progress
        // pass in FixedUpdate.
        display.SetState(LockDisplay.State.Initial);
        display.UpdateLockProgression(0f);
        m_CurrentTargetLockDisplays.Add(_Target, display);
        if (m_Camera is not null)
        {
            // Placed at once, so it is not seen at its previous place until the next FixedUpdate.
            display.Transform!.Position = m_Camera.WorldToScreenPoint(_Target.GetTransform().Position);
        }
    }

    private void OnTargetRemoved(IFeverTargetable _Target)
    {
        if (m_CurrentTargetLockDisplays.Remove(_Target, out var display))
        {
            // An entry can exist only if the pool does, because OnTargetAdded returns early
            // without one.
            m_TargetLockDisplayPool!.Release(display);
        }
    }

    private void OnUsed()
    {
        // The reticles stay up in their firing look until the launcher removes or clears the
        // targets, or the aircraft changes.
        foreach (var display in m_CurrentTargetLockDisplays.Values)
        {
            display.SetState(LockDisplay.State.Firing);
        }
    }

    private void ReleaseAll()
    {
        // The reticles are copied out and the dictionary emptied first, so it is not being
        // enumerated while the pool hides them.
        m_Released.AddRange(m_CurrentTargetLockDisplays.Values);
        m_CurrentTargetLockDisplays.Clear();
        for (var i = 0; i < m_Released.Count; i++)
        {
            m_TargetLockDisplayPool?.Release(m_Released[i]);
        }
        m_Released.Clear();
    }
}
