using System.Collections;
using System.Numerics;
using Vantor.Engine;

namespace Vantor;

/// <summary>
/// The aircraft showroom: the roster stands in a row, the hangar camera glides to the focused entry, and any unlocked
/// aircraft can be made the current one. It also plays the unlock preview of a newly unlocked aircraft.
/// </summary>
public class Hangar : Behaviour
{
    private const float UNLOCK_PREVIEW_DURATION = 2.7f;

    /// <summary>How fast the camera glides to the focused entry (fraction of the way per second).</summary>
    public float m_CameraLerp = 10f;

    /// <summary>The showroom entries in roster order; replaced by their instances when the hangar is created.</summary>
    public HangarAircraft[] m_Aircrafts = [];

    public Transform? m_FirstAircraftLocation;

    public Transform? m_FirstCameraLocation;

    /// <summary>The step from one entry to the next in the hangar's space, for the aircraft and the camera alike.</summary>
    public Vector3 m_Offset;

    /// <summary>The ambient intensity while the hangar is open.</summary>
    public float m_EnvironmentLightingIntensityMultiplier = 1f;

    public Light? m_HangarLight;

    public Light? m_SunLight;

    private PlayerAircraftSelector? m_AircraftSelector;
    private Transform? m_CameraTransform;
    private float m_InitialLightingIntensityMultiplier;

    public static event Action<Hangar>? onSetup;

    /// <summary>Raised with the hangar and whether it opened as an unlock preview.</summary>
    public static event Action<Hangar, bool>? onOpened;

    public static event Action<Hangar>? onClosed;

    public static event Action<Hangar, HangarAircraft>? onPlaneUnlockedPreview;

    public event FocusingAircraftChanged? onFocusingAircraftChanged;

    public int CurrentFocusedAircraftIndex { get; private set; }

    public int AircraftCount => m_Aircrafts.Length;

    public bool IsOpen { get; private set; }

    public void Setup(PlayerAircraftSelector _AircraftSelector, Transform? _CameraTransform)
    {
        GameObject.SetActive(true);
        m_AircraftSelector = _AircraftSelector;
        m_CameraTransform = _CameraTransform;
        onSetup?.Invoke(this);
    }

    public void Open(bool _Preview)
    {
        var index = FindEntryIndex(m_AircraftSelector?.CurrentAircraftID);
        PlaceCameraAt(index);
        var save = VantorSave.Load();
        foreach (var entry in m_Aircrafts)
        {
            entry.RefreshVisual(IsUnlocked(save, entry));
        }
        Focus(index);
        if (!IsOpen)
        {
            // Opening again (the unlock preview over an open hangar) keeps the lighting to restore on close.
            m_InitialLightingIntensityMultiplier = RenderSettings.AmbientIntensity;
        }
        SwitchLights(true);
        RenderSettings.AmbientIntensity = m_EnvironmentLightingIntensityMultiplier;
        IsOpen = true;
        onOpened?.Invoke(this, _Preview);
    }

    public void Close()
    {
        SwitchLights(false);
        if (IsOpen)
        {
            RenderSettings.AmbientIntensity = m_InitialLightingIntensityMultiplier;
            IsOpen = false;
        }
        onClosed?.Invoke(this);
    }

    public void FocusNextAircraft()
    {
        if (CurrentFocusedAircraftIndex + 1 < AircraftCount)
        {
            Focus(CurrentFocusedAircraftIndex + 1);
        }
    }

    public void FocusPreviousAircraft()
    {
        if (CurrentFocusedAircraftIndex > 0)
        {
            Focus(CurrentFocusedAircraftIndex - 1);
        }
    }

    /// <summary>Makes the focused entry the player's aircraft; a locked entry cannot be selected.</summary>
    public void SelectFocusedAircraft()
    {
        var entry = GetEntry(CurrentFocusedAircraftIndex);
        if (entry?.AssociatedAircraft is null || m_AircraftSelector is null)
        {
            return;
        }
        if (!IsUnlocked(VantorSave.Load(), entry))
        {
            Log.Warning("The focused aircraft '" + entry.AssociatedAircraft.ID + "' is locked and cannot be selected.", this);
            return;
        }
        m_AircraftSelector.SelectAircraft(entry.AssociatedAircraft.ID);
        Focus(CurrentFocusedAircraftIndex);
    }

    public void SelectAircraft(string _ID)
    {
        if (m_AircraftSelector is null)
        {
            return;
        }
        m_AircraftSelector.SelectAircraft(_ID);
        Focus(FindEntryIndex(_ID));
    }

    /// <summary>The showroom entry of the player's current aircraft.</summary>
    public HangarAircraft? GetCurrentAircraftHangarVersion() => GetEntry(FindEntryIndex(m_AircraftSelector?.CurrentAircraftID));

    /// <summary>
    /// The routine showing a newly unlocked aircraft: selects it, opens on it with its unlock animation, and closes
    /// after a while. The caller runs it, so that it can go on once the preview is over.
    /// </summary>
    public IEnumerator OnUnlockAircraftPreview(string _ID) => UnlockPreview(_ID);

    protected override void Awake()
    {
        GameObject.SetActive(false);
        if (m_HangarLight is not null)
        {
            m_HangarLight.Enabled = false;
        }
        LayOutShowroom();
    }

    protected override void Update()
    {
        if (m_CameraTransform is null || m_FirstCameraLocation is null)
        {
            return;
        }
        var target = CameraTarget(CurrentFocusedAircraftIndex);
        var position = m_CameraTransform.Position;
        m_CameraTransform.Position = position + ((target - position) * Mathf.Clamp01(m_CameraLerp * Time.DeltaTime));
    }

    private IEnumerator UnlockPreview(string id)
    {
        SelectAircraft(id);
        Open(true);
        var entry = GetEntry(CurrentFocusedAircraftIndex);
        if (entry is not null)
        {
            entry.OnUnlock();
            onPlaneUnlockedPreview?.Invoke(this, entry);
        }
        yield return Wait.Seconds(UNLOCK_PREVIEW_DURATION);
        Close();
    }

    private void LayOutShowroom()
    {
        var first = m_FirstAircraftLocation;
        for (var i = 0; i < m_Aircrafts.Length; i++)
        {
            var template = m_Aircrafts[i];
            if (template is null)
            {
                continue;
            }
            var position = first is null ? Transform.Position : first.Position;
            var rotation = first is null ? Transform.Rotation : first.Rotation;
            m_Aircrafts[i] = Instantiate(template, position + StepOffset(i), rotation, Transform);
        }
    }

    private void Focus(int index)
    {
        CurrentFocusedAircraftIndex = index;
        var entry = GetEntry(index);
        if (entry?.AssociatedAircraft is null)
        {
            return;
        }
        var id = entry.AssociatedAircraft.ID;
        var isCurrent = m_AircraftSelector is not null && string.Equals(id, m_AircraftSelector.CurrentAircraftID, StringComparison.Ordinal);
        onFocusingAircraftChanged?.Invoke(entry, index, isCurrent, IsUnlocked(VantorSave.Load(), entry));
    }

    private int FindEntryIndex(string? id)
    {
        for (var i = 0; i < m_Aircrafts.Length; i++)
        {
            var aircraft = m_Aircrafts[i]?.AssociatedAircraft;
            if (aircraft is not null && string.Equals(aircraft.ID, id, StringComparison.Ordinal))
            {
                return i;
            }
        }
        Log.Error("PlayerAircraftSelector's current aircraft with ID '" + id + "' was not found amongst the hangar aircrafts.", this);
        // The showroom is expected to list the roster; the first entry stands in so the hangar still works.
        return m_Aircrafts.Length > 0 ? 0 : -1;
    }

    private HangarAircraft? GetEntry(int index) => index >= 0 && index < m_Aircrafts.Length ? m_Aircrafts[index] : null;

    private static bool IsUnlocked(VantorSave save, HangarAircraft entry) =>
        entry.AssociatedAircraft is not null && save.UnlockedAircrafts.Contains(entry.AssociatedAircraft.ID);

    private void PlaceCameraAt(int index)
    {
        if (m_CameraTransform is null || m_FirstCameraLocation is null)
        {
            return;
        }
        m_CameraTransform.SetPositionAndRotation(CameraTarget(index), m_FirstCameraLocation.Rotation);
    }

    private Vector3 CameraTarget(int index) => m_FirstCameraLocation!.Position + StepOffset(index);

    /// <summary>The offset of entry <paramref name="index"/> from the first, in world directions.</summary>
    private Vector3 StepOffset(int index) => Transform.TransformDirection(m_Offset * index);

    private void SwitchLights(bool open)
    {
        if (m_SunLight is not null)
        {
            m_SunLight.Enabled = !open;
        }
        if (m_HangarLight is not null)
        {
            m_HangarLight.Enabled = open;
        }
    }
}
