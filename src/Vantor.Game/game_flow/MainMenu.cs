using System.Numerics;
using GameArchitecture;
using Vantor.Engine;
using Vantor.Engine.Tweening;

namespace Vantor;

/// <summary>
/// The main menu screen: follows the menu state machine's states with its panels (home screen and play button,
/// upgrade panel, top menu, hangar button, base information, hangar screen) and starts a level from the play button.
/// </summary>
public class MainMenu : Behaviour
{
    /// <summary>The anchored x the tap-to-continue arrow swings to and back.</summary>
    public float m_ArrowXPos;

    public float m_ArrowAnimDuration = 0.4f;

    public Ease m_ArrowAnimEase = Ease.InOutCubic;

    public RectTransform? m_TapToContinueArrow;

    public float m_IncrementalPanelDuration = 0.4f;

    public Ease m_IncrementalPanelEase = Ease.OutQuad;

    /// <summary>The upgrade panel.</summary>
    public RectTransform? m_IncrementalPanel;

    public GameObject? m_HomeScreen;

    public GameObject? m_PlayButton;

    public GameObject? m_TopMenu;

    public Button? m_HangarButton;

    /// <summary>The base information panel, shown and hidden with the menu states.</summary>
    public BaseInfosHolder? m_BaseInfosHolder;

    public HangarUI? m_HangarUI;

    public Canvas? m_Canvas;

    /// <summary>The menu state machine the game rule drives.</summary>
    public MenuFSM? m_MenuFSM;

    private readonly Action<MenuStates, MenuStates> m_OnMenuStateChanged;
    private VantorGameRule? m_CurrentGameRule;
    private Tween? m_ArrowTween;
    private Vector2 m_ArrowInitialPosition;

    public MainMenu() => m_OnMenuStateChanged = OnMenuStateChanged;

    /// <summary>Starts the level through the services' start gate; the menu hides as the level starts.</summary>
    public void OnPlayButtonPressed()
    {
        var rule = m_CurrentGameRule;
        if (rule is null)
        {
            return;
        }
        PlaneModeController.TryStartGame(() =>
        {
            SetCanvasEnabled(false);
            rule.Play();
        });
    }

    protected override void Awake()
    {
        if (m_TapToContinueArrow is not null)
        {
            m_ArrowInitialPosition = m_TapToContinueArrow.AnchoredPosition;
        }
        m_IncrementalPanel?.GameObject.SetActive(false);
        m_HangarButton?.GameObject.SetActive(false);
        m_TopMenu?.SetActive(false);
        if (m_MenuFSM is not null)
        {
            m_MenuFSM.onStateChanged += m_OnMenuStateChanged;
        }
        // No rule is known before the home screen is first entered: until the menu machine sets the panels, nothing shows.
        SetCanvasEnabled(false);
    }

    protected override void Start() => m_HangarUI?.GameObject.SetActive(false);

    protected override void OnEnable()
    {
        if (m_TapToContinueArrow is not null)
        {
            m_ArrowTween?.Kill();
            m_TapToContinueArrow.AnchoredPosition = m_ArrowInitialPosition;
            m_ArrowTween = m_TapToContinueArrow.TweenAnchorPosX(m_ArrowXPos, m_ArrowAnimDuration).SetEase(m_ArrowAnimEase).SetLoops(-1, LoopType.Yoyo);
        }
        if (m_CurrentGameRule is not null)
        {
            SetCanvasEnabled(true);
        }
    }

    protected override void OnDisable()
    {
        m_ArrowTween?.Kill();
        m_ArrowTween = null;
    }

    protected override void OnDestroy()
    {
        if (m_MenuFSM is not null)
        {
            m_MenuFSM.onStateChanged -= m_OnMenuStateChanged;
        }
    }

    private void OnMenuStateChanged(MenuStates state, MenuStates previous)
    {
        SetCanvasEnabled(true);
        if (previous == MenuStates.Hangar)
        {
            m_HangarUI?.GameObject.SetActive(false);
            ShowBaseInfos(true);
        }
        else if (previous == MenuStates.Home)
        {
            if (state == MenuStates.Home)
            {
                EnterHomeScreen();
                return;
            }
            m_PlayButton?.SetActive(false);
            m_HomeScreen?.SetActive(false);
        }
        switch (state)
        {
            case MenuStates.Home:
                EnterHomeScreen();
                break;
            case MenuStates.BaseBuilding:
                MoveIncrementalPanel(false, true);
                ShowBaseInfos(true);
                break;
            case MenuStates.NewBase:
                ShowBaseInfos(true);
                break;
            case MenuStates.Hangar:
                ShowBaseInfos(false);
                MoveIncrementalPanel(false, false);
                m_HangarUI?.GameObject.SetActive(true);
                break;
            case MenuStates.HangarPreview:
                ShowBaseInfos(false);
                break;
        }
    }

    private void EnterHomeScreen()
    {
        m_CurrentGameRule ??= GameRule.GetCurrent<VantorGameRule>();
        m_HomeScreen?.SetActive(true);
        m_PlayButton?.SetActive(true);
        var rule = m_CurrentGameRule;
        if (rule is null)
        {
            return;
        }
        var level = rule.GetLevel();
        if (level == 0)
        {
            m_IncrementalPanel?.GameObject.SetActive(false);
            m_TopMenu?.SetActive(false);
            m_HangarButton?.GameObject.SetActive(false);
            return;
        }
        m_IncrementalPanel?.GameObject.SetActive(true);
        m_TopMenu?.SetActive(true);
        MoveIncrementalPanel(true, false);
        m_HangarButton?.GameObject.SetActive(level >= rule.MinPlayerBaseLevel);
    }

    /// <summary>The upgrade panel in place (y 0) or twice its height below, at once or tweened.</summary>
    private void MoveIncrementalPanel(bool shown, bool instant)
    {
        var panel = m_IncrementalPanel;
        if (panel is null)
        {
            return;
        }
        Tweens.Kill(panel);
        var y = shown ? 0f : -2f * panel.Rect.Height;
        if (instant)
        {
            panel.AnchoredPosition = new Vector2(panel.AnchoredPosition.X, y);
            return;
        }
        panel.TweenAnchorPosY(y, m_IncrementalPanelDuration).SetEase(m_IncrementalPanelEase);
    }

    private void ShowBaseInfos(bool shown) => m_BaseInfosHolder?.GameObject.SetActive(shown);

    private void SetCanvasEnabled(bool enabled)
    {
        if (m_Canvas is not null)
        {
            m_Canvas.Enabled = enabled;
        }
    }
}
