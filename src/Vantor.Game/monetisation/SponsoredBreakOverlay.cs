using System.Globalization;
using System.Numerics;
using Vantor.Engine;

namespace Vantor;

/// <summary>
/// The sponsored break on screen: counts down in unscaled time (the game may be paused behind it) and closes itself,
/// or closes early when the player asks. Its completion runs exactly once, even if the overlay is destroyed first.
/// </summary>
public sealed class SponsoredBreakOverlay : Behaviour
{
    /// <summary>Above every screen of the game.</summary>
    public const int SORTING_ORDER = 1000;

    private static readonly Color s_Backdrop = new(0.05f, 0.07f, 0.12f, 0.94f);
    private static readonly Color s_Countdown = new(1f, 0.76f, 0.1f, 1f);
    private static readonly Color s_Close = new(0.8f, 0.25f, 0.2f, 1f);

    private Action<bool>? m_OnClosed;
    private Text? m_Countdown;
    private int m_ShownSeconds = -1;

    public float SecondsLeft { get; private set; }

    public bool IsShowing => m_OnClosed is not null;

    public static SponsoredBreakOverlay Create(float duration, Action<bool> onClosed)
    {
        var canvas = UIFactory.CreateCanvas("SponsoredBreak", SORTING_ORDER);
        DontDestroyOnLoad(canvas);
        var overlay = canvas.GameObject.AddComponent<SponsoredBreakOverlay>();
        overlay.SecondsLeft = MathF.Max(duration, 0f);
        overlay.m_OnClosed = onClosed;
        overlay.BuildScreen();
        return overlay;
    }

    /// <summary>The break's title, countdown and close button, over a backdrop that takes every touch.</summary>
    private void BuildScreen()
    {
        var backdrop = PanelStyle.CreateBackdrop(Transform, s_Backdrop);
        var centre = new Vector2(0.5f, 0.5f);
        var panel = PanelStyle.CreatePanel("Panel", backdrop, centre, new Vector2(0f, 0f), new Vector2(900f, 900f));
        PanelStyle.CreateBoldText("Title", panel, centre, new Vector2(0f, 320f), new Vector2(840f, 120f), "Sponsored break", 84, Color.White);
        m_Countdown = PanelStyle.CreateBoldText("Countdown", panel, centre, new Vector2(0f, 30f), new Vector2(400f, 260f), string.Empty, 200, s_Countdown);
        var close = PanelStyle.CreateButton("Close", panel, centre, new Vector2(0f, -300f), new Vector2(420f, 140f), "Close", s_Close);
        close.OnClick.AddListener(CloseEarly);
        ShowCountdown();
    }

    private void ShowCountdown()
    {
        // A new string only when the shown second changes.
        var seconds = (int)MathF.Ceiling(SecondsLeft);
        if (seconds != m_ShownSeconds && m_Countdown is not null)
        {
            m_ShownSeconds = seconds;
            m_Countdown.Value = seconds.ToString(CultureInfo.InvariantCulture);
        }
    }

    /// <summary>Closes the break before the countdown ends: a rewarded video is then not watched.</summary>
    public void CloseEarly() => Finish(false);

    protected override void Update()
    {
        SecondsLeft = MathF.Max(SecondsLeft - Time.UnscaledDeltaTime, 0f);
        ShowCountdown();
        if (SecondsLeft <= 0f)
        {
            Finish(true);
        }
    }

    protected override void OnDestroy() => Finish(false);

    private void Finish(bool watched)
    {
        var onClosed = m_OnClosed;
        if (onClosed is null)
        {
            return;
        }
        m_OnClosed = null;
        Destroy(GameObject);
        onClosed(watched);
    }
}
