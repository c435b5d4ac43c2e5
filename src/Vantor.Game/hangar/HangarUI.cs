using System.Globalization;
using Vantor.Engine;

namespace Vantor;

/// <summary>
/// The hangar screen: browse left and right, the focused aircraft's name, statistics bars and fever attack, the
/// select button for an unlocked aircraft that is not the current one, and the way back.
/// </summary>
public class HangarUI : Behaviour
{
    public const int DURABILITY_BAR = 0;
    public const int DAMAGE_BAR = 1;
    public const int FIRE_RATE_BAR = 2;

    public const string UNLOCK_HINT_FORMAT = "Build the {0} base to unlock";
    public const string NO_UNLOCK_HINT = "Not yet available";

    /// <summary>How fast a bar glides to its value (fraction of the way per second).</summary>
    public float m_StatBarLerpSpeed = 10f;

    public Button? m_LeftButton;

    public Button? m_RightButton;

    /// <summary>The view holding the focused aircraft's details; the screen lays it out, the hangar does not move it.</summary>
    public RectTransform? m_ScrollRect;

    public Button? m_SelectButton;

    public Button? m_ReturnButton;

    public Text? m_DisplayNameText;

    /// <summary>Durability, damage and fire rate, in that order.</summary>
    public Image[] m_StatBars = [];

    public Text? m_FeverName;

    public Image? m_FeverSprite;

    /// <summary>Shown on the current aircraft.</summary>
    public GameObject? m_SelectedTag;

    /// <summary>Shown on an aircraft still locked, where the select button would be, so the player sees why it cannot be chosen.</summary>
    public GameObject? m_LockedTag;

    /// <summary>Under a locked aircraft: how it is unlocked.</summary>
    public Text? m_UnlockHint;

    /// <summary>Where the hint finds the base that unlocks an aircraft.</summary>
    public BaseController? m_BaseController;

    private readonly Action<Hangar> m_OnHangarSetup;
    private readonly FocusingAircraftChanged m_OnFocusingAircraftChanged;
    private float[] m_StatBarTargetValues = [];

    public HangarUI()
    {
        m_OnHangarSetup = OnHangarSetup;
        m_OnFocusingAircraftChanged = OnFocusingAircraftChanged;
    }

    public Hangar? CurrentHangar { get; private set; }

    /// <summary>The bar showing a statistic of <see cref="AircraftDisplayStats"/>, by its field name; −1 when it has none.</summary>
    public static int GetStatIndex(string _StatName) => _StatName switch
    {
        nameof(AircraftDisplayStats.m_Durability) => DURABILITY_BAR,
        nameof(AircraftDisplayStats.m_Damage) => DAMAGE_BAR,
        nameof(AircraftDisplayStats.m_FireRate) => FIRE_RATE_BAR,
        nameof(AircraftDisplayStats.m_FeverName) => 3,
        nameof(AircraftDisplayStats.m_FeverSprite) => 4,
        _ => -1,
    };

    protected override void Awake()
    {
        m_LeftButton?.OnClick.AddListener(() => CurrentHangar?.FocusPreviousAircraft());
        m_RightButton?.OnClick.AddListener(() => CurrentHangar?.FocusNextAircraft());
        m_SelectButton?.OnClick.AddListener(SelectFocusedAircraft);
        m_ReturnButton?.OnClick.AddListener(() => CurrentHangar?.Close());
        m_StatBarTargetValues = new float[m_StatBars.Length];
        Hangar.onSetup += m_OnHangarSetup;
    }

    protected override void OnEnable()
    {
        var entry = CurrentHangar?.GetCurrentAircraftHangarVersion();
        if (entry is null)
        {
            return;
        }
        ShowStatistics(entry.DisplayStats);
        for (var i = 0; i < m_StatBars.Length; i++)
        {
            m_StatBars[i].FillAmount = m_StatBarTargetValues[i];
        }
    }

    protected override void Update()
    {
        var step = Mathf.Clamp01(m_StatBarLerpSpeed * Time.DeltaTime);
        for (var i = 0; i < m_StatBars.Length; i++)
        {
            var bar = m_StatBars[i];
            bar.FillAmount += (m_StatBarTargetValues[i] - bar.FillAmount) * step;
        }
    }

    protected override void OnDestroy()
    {
        Hangar.onSetup -= m_OnHangarSetup;
        if (CurrentHangar is not null)
        {
            CurrentHangar.onFocusingAircraftChanged -= m_OnFocusingAircraftChanged;
        }
    }

    private void OnHangarSetup(Hangar hangar)
    {
        if (CurrentHangar is not null)
        {
            CurrentHangar.onFocusingAircraftChanged -= m_OnFocusingAircraftChanged;
        }
        CurrentHangar = hangar;
        hangar.onFocusingAircraftChanged += m_OnFocusingAircraftChanged;
    }

    private void OnFocusingAircraftChanged(HangarAircraft entry, int index, bool isCurrent, bool isUnlocked)
    {
        var count = CurrentHangar?.AircraftCount ?? 0;
        m_LeftButton?.GameObject.SetActive(index > 0);
        m_RightButton?.GameObject.SetActive(index < count - 1);
        m_SelectButton?.GameObject.SetActive(isUnlocked && !isCurrent);
        m_SelectedTag?.SetActive(isCurrent);
        m_LockedTag?.SetActive(!isUnlocked);
        ShowUnlockHint(entry, isUnlocked);
        if (m_DisplayNameText is not null)
        {
            m_DisplayNameText.Value = entry.DisplayName;
        }
        ShowStatistics(entry.DisplayStats);
    }

    private void ShowUnlockHint(HangarAircraft _Entry, bool _IsUnlocked)
    {
        if (m_UnlockHint is null)
        {
            return;
        }
        m_UnlockHint.GameObject.SetActive(!_IsUnlocked);
        if (_IsUnlocked)
        {
            return;
        }
        var id = _Entry.m_AssociatedAircraft?.ID;
        var unlocking = id is null || m_BaseController is null ? null : m_BaseController.FindBaseUnlocking(id);
        m_UnlockHint.Value = unlocking is null ? NO_UNLOCK_HINT : string.Format(CultureInfo.InvariantCulture, UNLOCK_HINT_FORMAT, unlocking.m_DisplayName);
    }

    /// <summary>The fever's name and icon at once; the bars' values to glide to.</summary>
    private void ShowStatistics(AircraftDisplayStats stats)
    {
        if (m_FeverName is not null)
        {
            m_FeverName.Value = stats.m_FeverName ?? string.Empty;
        }
        if (m_FeverSprite is not null)
        {
            m_FeverSprite.Sprite = stats.m_FeverSprite;
        }
        SetTarget(DURABILITY_BAR, stats.m_Durability);
        SetTarget(DAMAGE_BAR, stats.m_Damage);
        SetTarget(FIRE_RATE_BAR, stats.m_FireRate);
    }

    private void SetTarget(int bar, float value)
    {
        if (bar < m_StatBarTargetValues.Length)
        {
            m_StatBarTargetValues[bar] = value;
        }
    }

    private void SelectFocusedAircraft()
    {
        CurrentHangar?.SelectFocusedAircraft();
        Haptics.Play(HapticKind.LightImpact);
    }
}
