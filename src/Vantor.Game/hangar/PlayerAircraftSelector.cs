using Vantor.Engine;

namespace Vantor;

/// <summary>
/// The roster and the player's current aircraft: keeps exactly one instance of the chosen aircraft in the scene,
/// remembers the choice in the save record and announces every change.
/// </summary>
public class PlayerAircraftSelector : Behaviour
{
    public Aircraft[] m_Aircrafts = [];
    public AircraftController? m_AircraftController;

    private readonly Dictionary<string, int> m_AircraftIdxMap = new(StringComparer.Ordinal);
    private Aircraft? m_CurrentAircraft;
    private int m_CurrentAircraftIdx;
    private DebugPage? m_DebugPage;
    private bool m_IsInitialized;

    /// <summary>Raised with the new instance on every selection.</summary>
    public event Action<Aircraft>? onAircraftSelected;

    /// <summary>The roster in display order; entry 0 is the starter aircraft.</summary>
    public Aircraft[] Aircrafts => m_Aircrafts;

    public AircraftController? AircraftController => m_AircraftController;

    /// <summary>The identifier of the aircraft in the scene; empty before there is one.</summary>
    public string CurrentAircraftID => m_CurrentAircraft is null ? string.Empty : m_CurrentAircraft.ID;

    /// <summary>Builds the roster map and puts the saved aircraft (or the starter) in the scene; runs once.</summary>
    public void Init()
    {
        if (m_IsInitialized)
        {
            return;
        }
        if (m_Aircrafts.Length == 0)
        {
            Log.Error("The aircraft roster is empty.", this);
            return;
        }
        m_AircraftIdxMap.Clear();
        for (var i = 0; i < m_Aircrafts.Length; i++)
        {
            m_AircraftIdxMap.TryAdd(m_Aircrafts[i].ID, i);
        }
        var save = VantorSave.Load();
        var savedId = save.CurrentAircraftID;
        var index = 0;
        var known = !string.IsNullOrEmpty(savedId) && m_AircraftIdxMap.TryGetValue(savedId, out index);
        if (known && index != 0 && !save.UnlockedAircrafts.Contains(savedId!))
        {
            Log.Warning($"The saved aircraft '{savedId}' is not unlocked; the starter aircraft is used.", this);
            known = false;
        }
        if (!known)
        {
            // No choice yet, one that left the roster, or one never unlocked: back to the starter aircraft.
            index = 0;
            save.CurrentAircraftID = m_Aircrafts[0].ID;
            save.Save();
        }
        Select(index);
        m_IsInitialized = true;
    }

    public Aircraft? GetCurrentAircraft()
    {
        Init();
        return m_CurrentAircraft;
    }

    public void SelectAircraft(string _ID)
    {
        Init();
        if (_ID is not null && m_AircraftIdxMap.TryGetValue(_ID, out var index))
        {
            Select(index);
            return;
        }
        Log.Error("Aircraft with ID '" + _ID + "' was not found.", this);
    }

    /// <summary>Debug command: the previous roster entry, wrapping around.</summary>
    public void SelectPreviousAircraft()
    {
        Init();
        if (m_IsInitialized)
        {
            var index = m_CurrentAircraftIdx - 1;
            Select(index < 0 ? index + m_Aircrafts.Length : index);
        }
    }

    /// <summary>Debug command: the next roster entry, wrapping around.</summary>
    public void SelectNextAircraft()
    {
        Init();
        if (m_IsInitialized)
        {
            Select((m_CurrentAircraftIdx + 1) % m_Aircrafts.Length);
        }
    }

    /// <summary>Debug command: unlocks every roster aircraft.</summary>
    public void UnlockAllPlanes()
    {
        var save = VantorSave.Load();
        foreach (var aircraft in m_Aircrafts)
        {
            save.UnlockedAircrafts.Add(aircraft.ID);
        }
        save.Save();
    }

    protected override void Awake()
    {
        m_DebugPage = DebugOptionsPanel.Register(AircraftSelectorDebugPage.Create(this));
        Init();
    }

    protected override void OnDestroy() => DebugOptionsPanel.Unregister(m_DebugPage);

    private void Select(int _Index)
    {
        if (m_CurrentAircraft.IsAlive())
        {
            EngineObject.Destroy(m_CurrentAircraft!.GameObject);
        }
        var template = m_Aircrafts[_Index];
        var instance = EngineObject.Instantiate(template);
        // Named as the template, so an identifier taken from the name stays the same.
        instance.GameObject.Name = template.GameObject.Name;
        m_CurrentAircraft = instance;
        m_CurrentAircraftIdx = _Index;
        m_AircraftController?.SetAircraft(instance);
        var save = VantorSave.Load();
        save.CurrentAircraftID = instance.ID;
        save.Save();
        onAircraftSelected?.Invoke(instance);
    }
}
