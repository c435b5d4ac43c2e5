using System.Collections;
using System.Numerics;
using IncrementalFramework;
using ShootingSystem;
using Vantor.Engine;

namespace Vantor;

/// <summary>
/// The base-building meta game. When the base view opens it accounts for all of the available base currency at once
/// and saves the outcome; the layout then replays it as the player holds the screen. Rewards computed but not yet
/// shown stay pending in the save and are paid at the next start.
/// </summary>
public partial class BaseController : Behaviour
{
    /// <summary>The regular bases, in order (at least 2).</summary>
    public BaseData[] m_Bases = [];

    /// <summary>The bases cycled in prestige.</summary>
    public BaseData[] m_PrestigeBases = [];

    /// <summary>Costs and rewards are multiplied by this to the power of the prestige count.</summary>
    public float m_PrestigeFactor = 1f;

    /// <summary>The delay between fill steps at the start of a hold (x) and after <see cref="m_FillMaxAmountTime"/> (y).</summary>
    public Vector2 m_FillDelayRange = new(0.007f, 0.02f);

    /// <summary>Shape of the step delay over the hold time.</summary>
    public AnimationCurve m_FillCurve = AnimationCurve.Linear(0f, 0f, 1f, 1f);

    /// <summary>Hold time after which the step delay is at the end of the curve.</summary>
    public float m_FillMaxAmountTime = 1f;

    /// <summary>Base currency poured per step, over the currency already poured in this visit.</summary>
    public CurvedValue m_FillAmount = CurvedValue.Default;

    public AudioClip? m_BuildingCompleteSound;

    public AudioSource? m_AudioSource;

    public float m_BaseCompleteWaitTime = 1.3f;

    private BaseData[] m_CurrentBases = [];
    private bool m_IsActive;
    private bool m_CanInput;
    private float m_CurrentFillTimer;
    private float m_FromStartFillTimer;
    private bool m_IsBaseActive;
    private VantorSave? m_Save;
    private BaseSavedData m_SavedData = new();
    private CoinRewardController? m_CoinRewardController;
    private Hangar? m_Hangar;
    private Routine? m_CompletionRoutine;
    private int m_CurrencySpent;
    private readonly Action m_OnBaseFillCompleted;
    private readonly Action<BaseBuildingVisual> m_OnBuildingFillCompleted;
    private readonly Action<Hangar> m_OnHangarSetup;

    public BaseController()
    {
        m_OnBaseFillCompleted = OnBaseFillCompleted;
        m_OnBuildingFillCompleted = OnBuildingFillCompleted;
        m_OnHangarSetup = hangar => m_Hangar = hangar;
    }

    /// <summary>Raised with (prestige, base index, completed building count) after each building a computation completes.</summary>
    public static event Action<int, int, int>? EventOnBuildingCompleted;

    /// <summary>Raised with whether the base is shown, the base, and the controller.</summary>
    public static event Action<bool, BaseData, BaseController>? EventOnBaseStateChanged;

    /// <summary>Raised with the controller and whether the base now takes input, when that changes.</summary>
    public static event Action<BaseController, bool>? EventOnBaseInputStateChanged;

    /// <summary>Raised with the amount poured and the layout, on each fill step.</summary>
    public static event Action<int, BaseVisualLayout>? EventOnFill;

    public static event Action<BaseController>? EventOnBaseCompleted;

    /// <summary>Raised with the base that was just shown after the previous one was completed.</summary>
    public static event Action<BaseData>? EventOnNewBaseDisplayed;

    public BaseProgression LastBaseProgression { get; } = new();

    public bool IsActive
    {
        get => m_IsActive;
        set
        {
            m_IsActive = value;
            if (value)
            {
                Activate();
            }
            else
            {
                Disable();
            }
        }
    }

    public bool CanInput
    {
        get => m_CanInput;
        internal set
        {
            if (m_CanInput == value)
            {
                return;
            }
            m_CanInput = value;
            EventOnBaseInputStateChanged?.Invoke(this, value);
        }
    }

    /// <summary>True from a base's completion until its wait is over.</summary>
    public bool IsBaseCompleted { get; internal set; }

    public BaseVisualLayout? VisualInstance { get; private set; }

    public void Init(CoinRewardController? _CoinRewardController)
    {
        InitBases(m_Bases);
        InitBases(m_PrestigeBases);
        m_Save = VantorSave.Load();
        m_SavedData = m_Save.BaseData;
        BaseSavedDataRepair.Repair(m_SavedData, this);
        PayPendingRewards();
        m_CoinRewardController = _CoinRewardController;
    }

    /// <summary>The base the last computation started in, or the saved current base when there is none.</summary>
    public BaseData? GetLastStartingBaseData()
    {
        var progressions = LastBaseProgression.m_BuildingProgressions;
        if (progressions.Count > 0 && progressions[0].m_BaseBuilding?.Base is { } start)
        {
            return start;
        }
        return GetSavedBaseData();
    }

    /// <summary>The saved current base in the list of the saved prestige; the first base when the index is past the end.</summary>
    public BaseData? GetSavedBaseData()
    {
        m_CurrentBases = m_SavedData.m_CurrentPrestige < 1 ? m_Bases : m_PrestigeBases;
        if (m_CurrentBases.Length == 0)
        {
            return null;
        }
        var index = m_SavedData.m_CurrentBaseIndex;
        return index >= 0 && index < m_CurrentBases.Length ? m_CurrentBases[index] : m_CurrentBases[0];
    }

    /// <summary>The first base, regular before prestige, whose completion unlocks the aircraft <paramref name="_AircraftID"/>; none when no base does.</summary>
    public BaseData? FindBaseUnlocking(string _AircraftID)
    {
        foreach (var bases in (ReadOnlySpan<BaseData[]>)[m_Bases, m_PrestigeBases])
        {
            foreach (var data in bases)
            {
                if (data?.m_CompleteAircraft is { } aircraft && aircraft.ID == _AircraftID)
                {
                    return data;
                }
            }
        }
        return null;
    }

    /// <summary>Whether the base's reward aircraft is unlocked already (true when it has none).</summary>
    public bool HasUnlockedRewardPlane(BaseData? _Data)
    {
        var aircraft = _Data?.m_CompleteAircraft;
        return aircraft is null || (m_Save ?? VantorSave.Load()).UnlockedAircrafts.Contains(aircraft.ID);
    }

    /// <summary>(number of buildings, completed buildings, share of the next building already filled) of the saved base.</summary>
    public (int Count, int Completed, float Progress) GetBarProgression()
    {
        var data = GetSavedBaseData();
        var count = data?.m_Buildings.Length ?? 0;
        if (count == 0)
        {
            return (0, m_SavedData.m_CompletedBuildings, 0f);
        }
        var required = ApplyPrestigeFactor(data!.m_Buildings[Math.Min(m_SavedData.m_CompletedBuildings, count - 1)].RequiredResources);
        var progress = required == 0 ? 0f : (float)m_SavedData.m_LastBuildingResources / required;
        return (count, m_SavedData.m_CompletedBuildings, progress);
    }

    protected override void Awake()
    {
        if (m_Bases.Length < 2)
        {
            Log.Error("At least 2 bases are required", this);
        }
        Hangar.onSetup += m_OnHangarSetup;
    }

    protected override void OnDestroy()
    {
        Hangar.onSetup -= m_OnHangarSetup;
        UnsubscribeFromLayout();
    }

    protected override void Update()
    {
        if (!m_IsActive || !VisualInstance.IsAlive() || !CanInput || !m_IsBaseActive || m_CoinRewardController is null)
        {
            return;
        }
        m_CurrentFillTimer += Time.DeltaTime;
        var value = m_FillAmount.GetValue(m_CurrencySpent);
        var available = m_CoinRewardController.BaseCurrencyReward;
        if (!Input.GetMouseButtonHeld(0))
        {
            return;
        }
        m_FromStartFillTimer = Mathf.Clamp(m_FromStartFillTimer + Time.DeltaTime, 0f, m_FillMaxAmountTime);
        var shape = m_FillMaxAmountTime > 0f ? Mathf.Clamp01(m_FillCurve.Evaluate(m_FromStartFillTimer / m_FillMaxAmountTime)) : 1f;
        var delay = m_FillDelayRange.X + ((m_FillDelayRange.Y - m_FillDelayRange.X) * shape);
        if (m_CurrentFillTimer < delay || available <= 0)
        {
            return;
        }
        var amount = (int)Mathf.Clamp(value, 1f, available);
        FillStep(amount);
    }

    private void FillStep(int amount)
    {
        var layout = VisualInstance!;
        m_CoinRewardController!.OnBaseRewardSpent(amount);
        m_CurrencySpent += amount;
        layout.Fill(amount);
        if (m_IsBaseActive)
        {
            EventOnFill?.Invoke(amount, layout);
        }
        m_CurrentFillTimer = 0f;
        if (CanInput)
        {
            CanInput = m_CoinRewardController.BaseCurrencyReward > 0;
        }
        RestartSound();
        Haptics.Play(HapticKind.Selection);
    }

    private void Activate()
    {
        // The spend comes first: a base completed by an earlier, unfinished visit is behind the player already.
        UpdateProgression(m_CoinRewardController?.BaseCurrencyReward ?? 0);
        var data = GetLastStartingBaseData();
        if (data is null)
        {
            return;
        }
        ReplaceVisual(data);
        InitializeVisual();
        CanInput = (m_CoinRewardController?.BaseCurrencyReward ?? 0) > 0;
        m_FromStartFillTimer = 0f;
        EventOnBaseStateChanged?.Invoke(true, data, this);
        m_CurrencySpent = 0;
        m_IsBaseActive = true;
    }

    private void Disable()
    {
        CanInput = false;
        m_CoinRewardController?.ClearBaseReward();
        m_FromStartFillTimer = 0f;
        var data = GetLastStartingBaseData();
        if (data is not null)
        {
            EventOnBaseStateChanged?.Invoke(false, data, this);
        }
        if (VisualInstance.IsAlive())
        {
            UnsubscribeFromLayout();
            VisualInstance!.GameObject.SetActive(false);
        }
    }

    private void ReplaceVisual(BaseData data)
    {
        if (VisualInstance.IsAlive())
        {
            UnsubscribeFromLayout();
            Destroy(VisualInstance!.GameObject);
        }
        VisualInstance = null;
        if (data.m_BaseLayoutTemplate is not null)
        {
            VisualInstance = Instantiate(data.m_BaseLayoutTemplate, Vector3.Zero, Quaternion.Identity, null);
            VisualInstance.GameObject.SetActive(true);
        }
    }

    private void InitializeVisual()
    {
        if (!VisualInstance.IsAlive())
        {
            return;
        }
        VisualInstance!.Initialize(LastBaseProgression);
        VisualInstance.EventOnBaseCompleted += m_OnBaseFillCompleted;
        VisualInstance.EventOnBuildingCompleted += m_OnBuildingFillCompleted;
    }

    private void UnsubscribeFromLayout()
    {
        if (VisualInstance is null)
        {
            return;
        }
        VisualInstance.EventOnBaseCompleted -= m_OnBaseFillCompleted;
        VisualInstance.EventOnBuildingCompleted -= m_OnBuildingFillCompleted;
    }

    private void OnBuildingFillCompleted(BaseBuildingVisual building)
    {
        m_SavedData.m_UntriggeredCurrency = Math.Max(0, m_SavedData.m_UntriggeredCurrency - building.CurrencyRewardAmount);
        SaveRecord();
    }

    private void OnBaseFillCompleted()
    {
        m_IsBaseActive = false;
        IsBaseCompleted = true;
        var data = GetLastStartingBaseData();
        if (LastBaseProgression.m_BaseRewards.Count > 0)
        {
            var reward = LastBaseProgression.m_BaseRewards[0];
            LastBaseProgression.m_BaseRewards.RemoveAt(0);
            IncrementalCurrency.AddCurrency(reward, -1);
            m_SavedData.m_UntriggeredCurrency = Math.Max(0, m_SavedData.m_UntriggeredCurrency - reward);
        }
        IEnumerator? preview = null;
        if (!HasUnlockedRewardPlane(data))
        {
            var id = data!.m_CompleteAircraft!.ID;
            m_SavedData.m_UntriggeredPlanesIds.Remove(id);
            m_Save!.UnlockedAircrafts.Add(id);
            preview = m_Hangar.IsAlive() ? m_Hangar!.OnUnlockAircraftPreview(id) : null;
        }
        SaveRecord();
        CanInput = false;
        EventOnBaseCompleted?.Invoke(this);
        RestartSound();
        Haptics.Play(HapticKind.Success);
        StopRoutine(m_CompletionRoutine);
        m_CompletionRoutine = StartRoutine(CompleteBase(preview));
    }

    private IEnumerator CompleteBase(IEnumerator? preview)
    {
        yield return Wait.Seconds(m_BaseCompleteWaitTime);
        IsBaseCompleted = false;
        if (preview is not null)
        {
            yield return preview;
            yield return Wait.Seconds(0.5f);
        }
        var previous = VisualInstance;
        if (previous.IsAlive())
        {
            UnsubscribeFromLayout();
            previous!.AnimateEnd(null, true);
        }
        VisualInstance = null;
        m_CoinRewardController?.ClearBaseReward();
        ShowNewBase();
        var shown = GetSavedBaseData();
        if (VisualInstance.IsAlive() && shown is not null)
        {
            var arrived = false;
            VisualInstance!.AnimateStart(() => arrived = true);
            yield return Wait.Until(() => arrived);
            EventOnBaseStateChanged?.Invoke(true, shown, this);
            CanInput = true;
            CanInput = false;
        }
        yield return Wait.Seconds(m_BaseCompleteWaitTime);
    }

    private void ShowNewBase()
    {
        var data = GetSavedBaseData();
        if (data is null)
        {
            return;
        }
        if (data.m_BaseLayoutTemplate is not null)
        {
            VisualInstance = Instantiate(data.m_BaseLayoutTemplate, BaseVisualLayout.c_StartAnimationPosition, Quaternion.Identity, null);
            VisualInstance.GameObject.SetActive(true);
        }
        UpdateProgression(0);
        InitializeVisual();
        CanInput = false;
        EventOnNewBaseDisplayed?.Invoke(data);
    }

    private void PayPendingRewards()
    {
        if (m_SavedData.m_UntriggeredCurrency > 0)
        {
            IncrementalCurrency.AddCurrency(m_SavedData.m_UntriggeredCurrency, -1);
            m_SavedData.m_UntriggeredCurrency = 0;
            SaveRecord();
        }
        if (m_SavedData.m_UntriggeredPlanesIds.Count == 0)
        {
            return;
        }
        foreach (var id in m_SavedData.m_UntriggeredPlanesIds)
        {
            m_Save!.UnlockedAircrafts.Add(id);
            m_Save.CurrentAircraftID = id;
        }
        m_SavedData.m_UntriggeredPlanesIds.Clear();
        SaveRecord();
    }

    private void RestartSound()
    {
        if (m_AudioSource is null)
        {
            return;
        }
        m_AudioSource.Stop();
        m_AudioSource.Clip = m_BuildingCompleteSound;
        m_AudioSource.Play();
    }

    private void SaveRecord() => m_Save?.Save();

    private static void InitBases(BaseData[] bases)
    {
        foreach (var data in bases)
        {
            data?.InitBuildings();
        }
    }
}
