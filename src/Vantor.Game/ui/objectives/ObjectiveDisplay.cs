using System.Numerics;
using GameArchitecture;
using TavrixPackages.Tech;
using Vantor.Engine;

namespace Vantor;

/// <summary>
/// The objective counter icons of an objectives level, completed in order as objectives fall, and the screen
/// marker on the objective nearest the player.
/// </summary>
public class ObjectiveDisplay : Behaviour
{
    /// <summary>The first icon is the template of the ones made when a level has more objectives.</summary>
    public List<ObjectiveIcon> m_ObjectiveIcons = new();
    public ScreenMarkersManager? m_ScreenMarkersDisplay;

    private readonly List<Objective> m_CurrentObjectives = new();
    private readonly Action<Objective> m_OnObjectiveSpawned;
    private readonly Action<Objective> m_OnObjectiveDestroyed;
    private Canvas? m_Canvas;
    private Transform? m_PlayerTransform;
    private int m_MarkedObjectiveIdx = -1;
    private int m_IconIdx;
    private int m_CompletedIconIdx;

    public ObjectiveDisplay()
    {
        m_OnObjectiveSpawned = OnObjectiveSpawned;
        m_OnObjectiveDestroyed = OnObjectiveDestroyed;
    }

    /// <summary>The objective carrying the marker, or null.</summary>
    public Objective? MarkedObjective => m_MarkedObjectiveIdx >= 0 ? m_CurrentObjectives[m_MarkedObjectiveIdx] : null;

    /// <summary>The player the nearest objective is measured from; taken from the game rule when enabled.</summary>
    internal void Follow(Transform _Player) => m_PlayerTransform = _Player;

    protected override void Awake()
    {
        HideIcons();
        Objective.onSpawned += m_OnObjectiveSpawned;
        Objective.onDestroyed += m_OnObjectiveDestroyed;
        m_Canvas = GetComponentInParent<Canvas>();
        // The HUD first wakes when play starts, after the level's objectives have announced themselves.
        foreach (var objective in FindObjectsOfType<Objective>())
        {
            if (!objective.IsDestroyed)
            {
                OnObjectiveSpawned(objective);
            }
        }
    }

    protected override void OnEnable()
    {
        if (GameRule.GetCurrent<VantorGameRule>() is not { PlayerAircraft: { } aircraft } rule)
        {
            return;
        }
        m_PlayerTransform = aircraft.Transform;
        m_Canvas?.Enabled = rule.IsObjectivesLevel;
    }

    protected override void Update()
    {
        if (m_CurrentObjectives.Count == 0 || m_PlayerTransform is null)
        {
            return;
        }
        var nearest = FindNearest(m_PlayerTransform.Position);
        if (nearest == m_MarkedObjectiveIdx)
        {
            return;
        }
        RemoveMarker();
        m_MarkedObjectiveIdx = nearest;
        m_ScreenMarkersDisplay?.AddTarget(m_CurrentObjectives[nearest].Transform);
    }

    protected override void OnDisable()
    {
        RemoveMarker();
        m_CurrentObjectives.Clear();
        HideIcons();
        m_IconIdx = 0;
        m_CompletedIconIdx = 0;
    }

    protected override void OnDestroy()
    {
        Objective.onSpawned -= m_OnObjectiveSpawned;
        Objective.onDestroyed -= m_OnObjectiveDestroyed;
    }

    private void OnObjectiveSpawned(Objective _Objective)
    {
        if (m_CurrentObjectives.Contains(_Objective) || m_ObjectiveIcons.Count == 0)
        {
            return;
        }
        m_CurrentObjectives.Add(_Objective);
        ObjectiveIcon icon;
        if (m_IconIdx < m_ObjectiveIcons.Count)
        {
            icon = m_ObjectiveIcons[m_IconIdx];
        }
        else
        {
            var first = m_ObjectiveIcons[0];
            icon = Instantiate(first, first.Transform.Parent);
            m_ObjectiveIcons.Add(icon);
        }
        m_IconIdx++;
        icon.SetCompleted(false);
        icon.GameObject.SetActive(true);
    }

    private void OnObjectiveDestroyed(Objective _Objective)
    {
        // Icons complete in spawn order, whichever objective falls.
        if (m_CompletedIconIdx < m_ObjectiveIcons.Count)
        {
            m_ObjectiveIcons[m_CompletedIconIdx].SetCompleted(true);
        }
        m_CompletedIconIdx++;
        var index = m_CurrentObjectives.IndexOf(_Objective);
        if (index < 0)
        {
            return;
        }
        if (index == m_MarkedObjectiveIdx)
        {
            RemoveMarker();
        }
        else if (index < m_MarkedObjectiveIdx)
        {
            // The marked objective moves down one place in the list.
            m_MarkedObjectiveIdx--;
        }
        m_CurrentObjectives.RemoveAt(index);
    }

    private int FindNearest(Vector3 _From)
    {
        var nearest = 0;
        var nearestDistance = float.PositiveInfinity;
        for (var i = 0; i < m_CurrentObjectives.Count; i++)
        {
            var distance = Vector3.DistanceSquared(m_CurrentObjectives[i].Transform.Position, _From);
            // The first of equals wins.
            if (distance < nearestDistance)
            {
                nearest = i;
                nearestDistance = distance;
            }
        }
        return nearest;
    }

    private void RemoveMarker()
    {
        if (m_MarkedObjectiveIdx >= 0 && m_MarkedObjectiveIdx < m_CurrentObjectives.Count)
        {
            var marked = m_CurrentObjectives[m_MarkedObjectiveIdx];
            if (marked.IsAlive())
            {
                m_ScreenMarkersDisplay?.RemoveTarget(marked.Transform);
            }
        }
        m_MarkedObjectiveIdx = -1;
    }

    private void HideIcons()
    {
        foreach (var icon in m_ObjectiveIcons)
        {
            icon.GameObject.SetActive(false);
        }
    }
}
