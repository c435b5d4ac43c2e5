/*
 * Runs one base's buildings as a sequence in which a single building is current and listened to.
 * Initialize restores each building from its record and focuses the first unfinished one, and Fill
 * feeds that one. When it reports completion, the layout pays its coins and focuses the next, or
 * raises EventOnBaseCompleted after the last. The input state from BaseController is remembered,
 * so each newly focused building starts with it.
 */
using System.Numerics;
using IncrementalFramework;
using Vantor.Engine;
using Vantor.Engine.Tweening;

namespace Vantor;

/// <summary>
/// The 3D layout of one base: initialised with the last spend, it passes the poured currency to its buildings one
/// after the other, pays each building's coins as it completes, and slides in and out between bases.
/// </summary>
public class BaseVisualLayout : Behaviour
{
    /// <summary>Where a finished layout slides out to.</summary>
    public static readonly Vector3 c_EndAnimationPosition = new(-1000f, 0f, 0f);

    /// <summary>Where a new layout slides in from.</summary>
    public static readonly Vector3 c_StartAnimationPosition = new(1000f, 0f, 0f);

    /// <summary>The point the base camera frames.</summary>
    public Transform? m_LookAtPoint;

    /// <summary>In building order.</summary>
    public BaseBuildingVisual[] m_BaseBuildingsVisual = [];

    public ParticleSystem? m_CompleteFX;

    public float m_MovementAnimationTime = 0.3f;

    private BaseBuildingVisual? m_CurrentBaseBuilding;
    private Tween? m_BaseMovementTween;
    /// <summary>
    /// Index of the current building; it equals the building count once the last one has completed.
    /// </summary>
    private int m_BuildingOffsetIndex;
    private bool m_Interactive;
    private readonly Action<BaseBuildingVisual> m_OnBuildingFillCompleted;
    private readonly Action<BaseController, bool> m_OnInputStateChanged;

    public BaseVisualLayout()
    {
        m_OnBuildingFillCompleted = OnBuildingFillCompleted;
        m_OnInputStateChanged = OnInputStateChanged;
    }

    public event Action? EventOnBaseCompleted;

    public event Action<BaseBuildingVisual>? EventOnNewBaseBuilding;

    public event Action<BaseBuildingVisual>? EventOnBuildingCompleted;

    public Transform? LookAtPoint => m_LookAtPoint;

    public int BuildingCount => m_BaseBuildingsVisual.Length;

    public BaseBuildingVisual? CurrentBaseBuilding
    {
        get => m_CurrentBaseBuilding;
        private set
        {
            m_CurrentBaseBuilding = value;
            if (value is not null)
            {
                // Raised after the field is set, so listeners reading CurrentBaseBuilding already
                // get the new one.
                EventOnNewBaseBuilding?.Invoke(value);
            }
        }
    }

    /// <summary>The mean fill of the buildings.</summary>
    public float TotalFillAmount
    {
        // Fills of 1, 0.5 and 0 give 0.5, which BaseProgressBar spreads over three sections as
        // full, half and empty.
        get
        {
            if (m_BaseBuildingsVisual.Length == 0)
            {
                return 0f;
            }
            var sum = 0f;
            foreach (var building in m_BaseBuildingsVisual)
            {
                sum += building.FillAmount;
            }
            return sum / m_BaseBuildingsVisual.Length;
        }
    }

    public void Initialize(BaseProgression _Progression)
    {
        ArgumentNullException.ThrowIfNull(_Progression);
        m_BuildingOffsetIndex = 0;
        var records = _Progression.m_BuildingProgressions;
        for (var i = 0; i < m_BaseBuildingsVisual.Length; i++)
        {
            // Buildings beyond the end of the records start from the default record.
            m_BaseBuildingsVisual[i].Initialize(i < records.Count ? records[i] : default);
        }
        // Needs all buildings initialised first, since it relies on their Completed state. If none
        // is unfinished, the index stays 0.
        for (var i = 0; i < m_BaseBuildingsVisual.Length; i++)
        {
            if (!m_BaseBuildingsVisual[i].Completed)
            {
                m_BuildingOffsetIndex = i;
                break;
            }
        }
        if (m_BaseBuildingsVisual.Length > 0)
        {
            FocusBuilding(m_BaseBuildingsVisual[m_BuildingOffsetIndex]);
        }
    }

    /// <summary>Passes a fill step to the current building while it can take it.</summary>
    public void Fill(int _Amount)
    {
        if (m_CurrentBaseBuilding is not null && m_CurrentBaseBuilding.CanFill)
        {
            m_CurrentBaseBuilding.Fill(_Amount);
        }
    }

    /// <summary>Slides in from the right to the origin.</summary>
    public void AnimateStart(Action? _EndCallback) => MoveBase(c_StartAnimationPosition, Vector3.Zero, _EndCallback);

    /// <summary>Slides out to the left; with <paramref name="_DestroySelf"/> the layout is destroyed after the callback.</summary>
    public void AnimateEnd(Action? _EndCallback, bool _DestroySelf)
    {
        if (!_DestroySelf)
        {
            MoveBase(Vector3.Zero, c_EndAnimationPosition, _EndCallback);
            return;
        }
        MoveBase(Vector3.Zero, c_EndAnimationPosition, () =>
        {
            // The callback runs before the destruction, so it can still use the layout.
            _EndCallback?.Invoke();
            Destroy(GameObject);
        });
    }

    protected override void Awake() => BaseController.EventOnBaseInputStateChanged += m_OnInputStateChanged;

    protected override void OnDestroy()
    {
        // The static event would otherwise keep calling a destroyed layout.
        BaseController.EventOnBaseInputStateChanged -= m_OnInputStateChanged;
        m_BaseMovementTween?.Kill();
        if (m_CurrentBaseBuilding is not null)
        {
            m_CurrentBaseBuilding.EventOnFillCompleted -= m_OnBuildingFillCompleted;
        }
    }

    private void MoveBase(Vector3 from, Vector3 to, Action? callback)
    {
        // Jumps to the start point first, so a slide does not begin wherever an interrupted one
        // stopped.
        Transform.Position = from;
        m_BaseMovementTween?.Kill();
        m_BaseMovementTween = Transform.TweenMove(to, m_MovementAnimationTime).OnComplete(callback);
    }

    private void FocusBuilding(BaseBuildingVisual building)
    {
        CurrentBaseBuilding = building;
        // Removing before adding keeps one subscription when the same building is focused twice;
        // with two, its completion would be handled twice.
        building.EventOnFillCompleted -= m_OnBuildingFillCompleted;
        building.EventOnFillCompleted += m_OnBuildingFillCompleted;
        // Input may have been switched on before this building became current, so the remembered
        // state is applied here.
        building.IsActive = m_Interactive;
    }

    private void OnBuildingFillCompleted(BaseBuildingVisual building)
    {
        // Unsubscribing comes first so that one completion pays once.
        building.EventOnFillCompleted -= m_OnBuildingFillCompleted;
        // Listeners run before the coins are added and while the finished building is still the
        // current one.
        EventOnBuildingCompleted?.Invoke(building);
        IncrementalCurrency.AddCurrency(building.CurrencyRewardAmount, -1);
        m_BuildingOffsetIndex++;
        building.IsActive = false;
        // With 3 buildings, finishing index 1 moves the focus to 2; finishing index 2 makes the
        // index 3, which ends the base and leaves the last building as current.
        if (m_BuildingOffsetIndex < m_BaseBuildingsVisual.Length)
        {
            m_BuildingOffsetIndex = Math.Clamp(m_BuildingOffsetIndex, 0, m_BaseBuildingsVisual.Length - 1);
            FocusBuilding(m_BaseBuildingsVisual[m_BuildingOffsetIndex]);
            return;
        }
        m_CompleteFX?.Play(true);
        EventOnBaseCompleted?.Invoke();
    }

    private void OnInputStateChanged(BaseController controller, bool canInput)
    {
        // Stored even when no building is current yet, for FocusBuilding to apply later.
        m_Interactive = canInput;
        if (m_CurrentBaseBuilding is not null)
        {
            m_CurrentBaseBuilding.IsActive = canInput;
        }
    }
}
