/*
 * Drives the pouring overlay from three static BaseController events plus the shown layout's own
 * event for a new building. The state event picks the layout, creates the label once and records
 * the starting currency; the input event fades the overlay and switches hit testing; the fill
 * event launches the coins. Update then moves the label over the current building and, while input
 * is on, refreshes the amount and gauge.
 */
using System.Numerics;
using Vantor.Engine;
using Vantor.Engine.Tweening;

namespace Vantor;

/// <summary>
/// The overlay while the player can pour base currency: the amount left to pour with its gauge, the label of what the
/// current building still needs, and coins flying into the building on each fill step. While it takes input it lets
/// touches through to the pouring gesture.
/// </summary>
public class BaseView : Behaviour
{
    private const string AMOUNT_FORMAT = "{0}";

    /// <summary>The overlay's hit testing, off while the player pours.</summary>
    public GraphicRaycaster? m_HitTesting;

    public CanvasGroup? m_CanvasGroup;

    public float m_FadeDuration = 0.2f;

    public Text? m_BaseCurrencyRewardTxt;

    public CurrencyAnimatorSettings? m_CurrencyAnimatorSettings;

    /// <summary>Where flying currency icons start.</summary>
    public RectTransform? m_CurrencyAnimatorTransform;

    public Image? m_CurrencyFillImage;

    public BaseRequiredAmountNode? m_BaseRequiredAmountNodeTemplate;

    public CoinRewardController? m_CoinRewardController;

    private Tween? m_FadeTween;
    private bool m_IsActive;
    private BaseRequiredAmountNode? m_CurrentBaseRequiredAmountNode;
    private BaseBuildingVisual? m_CurrentBaseBuildingVisual;
    /// <summary>
    /// The gauge's full mark: the currency available when the base was last shown.
    /// </summary>
    private int m_InitialBaseCurrencyAmount;
    /// <summary>
    /// The layout whose event is currently held, kept so that exactly that one is released later.
    /// </summary>
    private BaseVisualLayout? m_SubscribedLayout;
    private readonly FormattedText m_CurrencyFormat = new(AMOUNT_FORMAT);
    private readonly Action<BaseController, bool> m_OnInputStateChanged;
    private readonly Action<bool, BaseData, BaseController> m_OnBaseStateChanged;
    private readonly Action<int, BaseVisualLayout> m_OnFill;
    private readonly Action<BaseBuildingVisual> m_OnNewBaseBuilding;

    public BaseView()
    {
        m_OnInputStateChanged = OnInputStateChanged;
        m_OnBaseStateChanged = OnBaseStateChanged;
        m_OnFill = OnFill;
        m_OnNewBaseBuilding = building => m_CurrentBaseBuildingVisual = building;
    }

    protected override void Awake()
    {
        BaseController.EventOnBaseInputStateChanged += m_OnInputStateChanged;
        BaseController.EventOnBaseStateChanged += m_OnBaseStateChanged;
        BaseController.EventOnFill += m_OnFill;
        if (m_CanvasGroup is not null)
        {
            // Starts invisible; the first input event fades it in or leaves it at 0.
            m_CanvasGroup.Alpha = 0f;
        }
    }

    protected override void OnDestroy()
    {
        BaseController.EventOnBaseInputStateChanged -= m_OnInputStateChanged;
        BaseController.EventOnBaseStateChanged -= m_OnBaseStateChanged;
        BaseController.EventOnFill -= m_OnFill;
        // Besides the static events, the layout's event also holds a delegate to this view and has
        // to be released.
        LeaveLayout();
        m_FadeTween?.Kill();
    }

    protected override void Update()
    {
        var node = m_CurrentBaseRequiredAmountNode;
        if (node is not null)
        {
            var building = m_CurrentBaseBuildingVisual;
            // The building can be gone while the label remains, so this is checked each frame and
            // the label hidden otherwise.
            if (building.IsAlive())
            {
                var camera = CameraController.CurrentCamera ?? Camera.Main;
                if (camera is not null)
                {
                    var screen = camera.WorldToScreenPoint(building!.HudReferencePosition);
                    // Depth is dropped so the label stays on the overlay's plane.
                    node.Transform.Position = new Vector3(screen.X, screen.Y, 0f);
                }
                var remaining = building!.RequiredResourceCount - building.CurrentResourceCount;
                node.Refresh(remaining);
                // A building needing 50 and holding 20 shows 30; at 50 of 50, or with input off,
                // the label is hidden.
                SetActive(node.GameObject, remaining > 0 && m_IsActive);
            }
            else
            {
                SetActive(node.GameObject, false);
            }
        }
        if (m_IsActive)
        {
            RefreshCurrency();
        }
    }

    private void OnBaseStateChanged(bool shown, BaseData data, BaseController controller)
    {
        var layout = controller.VisualInstance;
        if (layout.IsAlive())
        {
            // Read directly because the layout may have focused its building before this view
            // subscribed to it. This happens for a hidden base too.
            m_CurrentBaseBuildingVisual = layout!.CurrentBaseBuilding;
        }
        if (!shown)
        {
            return;
        }
        // The state event can come again for the same layout, and a second subscription would run
        // the handler twice.
        if (layout.IsAlive() && m_SubscribedLayout != layout)
        {
            LeaveLayout();
            layout!.EventOnNewBaseBuilding += m_OnNewBaseBuilding;
            m_SubscribedLayout = layout;
        }
        if (m_CurrentBaseRequiredAmountNode is null && m_BaseRequiredAmountNodeTemplate is not null)
        {
            m_CurrentBaseRequiredAmountNode = Instantiate(m_BaseRequiredAmountNodeTemplate, Transform);
            // Stays hidden until Update has placed it over a building.
            m_CurrentBaseRequiredAmountNode.GameObject.SetActive(false);
        }
        // Taken before RefreshCurrency, which divides by it, so the gauge starts full whenever
        // there is currency to pour.
        m_InitialBaseCurrencyAmount = m_CoinRewardController?.BaseCurrencyReward ?? 0;
        RefreshCurrency();
    }

    private void OnInputStateChanged(BaseController controller, bool canInput)
    {
        m_IsActive = canInput;
        if (m_HitTesting is not null)
        {
            // Hit testing is the inverse of input: if the overlay caught touches, they would not
            // reach the pouring gesture.
            m_HitTesting.Enabled = !canInput;
        }
        // Stops a fade still running, so two tweens do not drive the same alpha in opposite
        // directions.
        m_FadeTween?.Kill();
        m_FadeTween = m_CanvasGroup?.TweenFade(canInput ? 1f : 0f, m_FadeDuration);
    }

    private void OnFill(int amount, BaseVisualLayout layout)
    {
        var building = layout.CurrentBaseBuilding;
        if (m_CurrencyAnimatorSettings is null || m_CurrencyAnimatorTransform is null || building is null)
        {
            return;
        }
        var start = m_CurrencyAnimatorTransform.Position;
        CurrencyAnimatorController.Animate(new Vector2(start.X, start.Y), building.Transform.Position, Transform, amount, m_CurrencyAnimatorSettings, null);
    }

    private void RefreshCurrency()
    {
        var available = m_CoinRewardController?.BaseCurrencyReward ?? 0;
        if (m_CurrencyFillImage is not null)
        {
            // With 100 at the start and 80 left the gauge shows 0.8; a start of 0 gives an empty
            // gauge instead of a division by zero.
            m_CurrencyFillImage.FillAmount = m_InitialBaseCurrencyAmount > 0 ? (float)available / m_InitialBaseCurrencyAmount : 0f;
        }
        if (m_BaseCurrencyRewardTxt is not null)
        {
            m_CurrencyFormat.Write(m_BaseCurrencyRewardTxt, available);
        }
    }

    private void LeaveLayout()
    {
        if (m_SubscribedLayout is not null)
        {
            m_SubscribedLayout.EventOnNewBaseBuilding -= m_OnNewBaseBuilding;
            m_SubscribedLayout = null;
        }
    }

    /// <summary>
    /// Update calls this every frame, so the object is touched only when its state really changes.
    /// </summary>
    private static void SetActive(GameObject gameObject, bool active)
    {
        if (gameObject.ActiveSelf != active)
        {
            gameObject.SetActive(active);
        }
    }
}
