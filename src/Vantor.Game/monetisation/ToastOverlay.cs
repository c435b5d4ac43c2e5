/*
 * Create builds a hidden panel on a canvas kept across scene loads and returns the component that
 * drives it; ToastManager calls it when it holds no live overlay. Show sets the text and restarts
 * the countdown, which Update then lowers in unscaled time, so a paused game does not freeze a
 * toast. The remaining time decides both the opacity and whether the panel stays active.
 */
using System.Numerics;
using Vantor.Engine;

namespace Vantor;

/// <summary>A short message near the bottom of the screen that fades out by itself; a new message replaces the shown one.</summary>
public sealed class ToastOverlay : Behaviour
{
    /// <summary>Unscaled seconds a toast stays, its fade included.</summary>
    public const float DISPLAY_TIME = 2.5f;

    public const int SORTING_ORDER = 1100;

    private const float FADE_TIME = 0.4f;

    private CanvasGroup? m_Group;
    private Text? m_Text;
    private float m_TimeLeft;

    public bool IsShowing => m_TimeLeft > 0f;

    public string Message => m_Text?.Value ?? string.Empty;

    public static ToastOverlay Create()
    {
        var canvas = UIFactory.CreateCanvas("Toasts", SORTING_ORDER);
        DontDestroyOnLoad(canvas);
        var overlay = canvas.GameObject.AddComponent<ToastOverlay>();
        var panel = UIFactory.CreateRect("Toast", canvas.Transform, new Vector2(0.5f, 0.15f), Vector2.Zero, new Vector2(900f, 140f));
        UIFactory.AddImage(panel, new Color(0f, 0f, 0f, 0.75f), SpriteNames.Rounded).RaycastTarget = false;
        overlay.m_Text = UIFactory.AddText(UIFactory.CreateStretched("Message", panel), string.Empty, 48, Color.White);
        overlay.m_Group = panel.GameObject.AddComponent<CanvasGroup>();
        overlay.m_Group.BlocksRaycasts = false;
        // The component sits on the canvas, so switching off the panel hides the toast without
        // disabling Update.
        panel.GameObject.SetActive(false);
        return overlay;
    }

    public void Show(string text)
    {
        m_Text!.Value = text;
        m_TimeLeft = DISPLAY_TIME;
        m_Group!.Alpha = 1f;
        m_Group.GameObject.SetActive(true);
    }

    protected override void Update()
    {
        if (!IsShowing)
        {
            return;
        }
        m_TimeLeft -= Time.UnscaledDeltaTime;
        // Full opacity holds until 0.4 s remain; with 0.2 s left the alpha is 0.5, and a negative
        // remainder clamps to 0.
        m_Group!.Alpha = Mathf.Clamp01(m_TimeLeft / FADE_TIME);
        if (!IsShowing)
        {
            m_Group.GameObject.SetActive(false);
        }
    }
}
