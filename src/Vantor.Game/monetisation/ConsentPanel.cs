/*
 * Show builds the panel on a canvas of its own, and both buttons lead to Answer, which stores the
 * choice and then closes. Destroying the panel from elsewhere also ends in Close, so the caller's
 * callback runs once either way, but then no answer is stored.
 */
using System.Numerics;
using Vantor.Engine;

namespace Vantor;

/// <summary>The privacy settings: the player allows or refuses analytics; the answer is kept for later runs.</summary>
public sealed class ConsentPanel : Behaviour
{
    public const int SORTING_ORDER = 1050;

    private static readonly Color s_Backdrop = new(0f, 0f, 0f, 0.8f);
    private static readonly Color s_Allow = new(0.27f, 0.74f, 0.3f, 1f);
    private static readonly Color s_Refuse = new(0.45f, 0.45f, 0.5f, 1f);

    private Action? m_OnClosed;
    private bool m_IsClosed;

    public static ConsentPanel Show(Action? onClosed)
    {
        var canvas = UIFactory.CreateCanvas("PrivacySettings", SORTING_ORDER);
        // Keeps the open panel, and with it the pending callback, through a scene change.
        DontDestroyOnLoad(canvas);
        var panel = canvas.GameObject.AddComponent<ConsentPanel>();
        panel.m_OnClosed = onClosed;
        panel.BuildScreen();
        return panel;
    }

    /// <summary>Stores the answer and closes the panel.</summary>
    public void Answer(bool allowAnalytics)
    {
        // Stored before closing, so the callback already reads the new answer.
        AnalyticsConsent.SetAnswer(allowAnalytics);
        Close();
    }

    protected override void OnDestroy() => Close();

    private void BuildScreen()
    {
        var backdrop = PanelStyle.CreateBackdrop(Transform, s_Backdrop);
        var centre = new Vector2(0.5f, 0.5f);
        var panel = PanelStyle.CreatePanel("Panel", backdrop, centre, new Vector2(0f, 60f), new Vector2(960f, 760f));
        PanelStyle.CreateBoldText("Title", panel, centre, new Vector2(0f, 270f), new Vector2(880f, 110f), "Privacy", 80, Color.White);
        // HasAnswer is asked first because IsGranted is false both for a refusal and for no answer
        // yet.
        var status = AnalyticsConsent.HasAnswer ? (AnalyticsConsent.IsGranted ? "Analytics are on." : "Analytics are off.") : "You have not chosen yet.";
        UIFactory.AddText(
            UIFactory.CreateRect("Question", panel, centre, new Vector2(0f, 70f), new Vector2(860f, 280f)),
            "Share anonymous gameplay statistics to help improve the game?\n" + status,
            48,
            Color.White);
        var allow = PanelStyle.CreateButton("Allow", panel, centre, new Vector2(-210f, -230f), new Vector2(380f, 140f), "Allow", s_Allow);
        allow.OnClick.AddListener(() => Answer(true));
        var refuse = PanelStyle.CreateButton("Refuse", panel, centre, new Vector2(210f, -230f), new Vector2(380f, 140f), "No thanks", s_Refuse);
        refuse.OnClick.AddListener(() => Answer(false));
    }

    /// <summary>
    /// Destroying the object brings OnDestroy back here. The flag is set before Destroy and the
    /// callback, so neither can make the callback run a second time.
    /// </summary>
    private void Close()
    {
        if (m_IsClosed)
        {
            return;
        }
        m_IsClosed = true;
        Destroy(GameObject);
        m_OnClosed?.Invoke();
    }
}
