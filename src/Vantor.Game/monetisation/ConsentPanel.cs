using System.Numerics;
using Vantor.Engine;

namespace Vantor;

/// <summary>The privacy settings: the player allows or refuses analytics; the answer is kept for later runs.</summary>
public sealed class ConsentPanel : Behaviour
{
    public const int SORTING_ORDER = 1050;

    private Action? m_OnClosed;
    private bool m_IsClosed;

    public static ConsentPanel Show(Action? onClosed)
    {
        var canvas = UIFactory.CreateCanvas("PrivacySettings", SORTING_ORDER);
        DontDestroyOnLoad(canvas);
        var panel = canvas.GameObject.AddComponent<ConsentPanel>();
        panel.m_OnClosed = onClosed;
        panel.BuildScreen();
        return panel;
    }

    /// <summary>Stores the answer and closes the panel.</summary>
    public void Answer(bool allowAnalytics)
    {
        AnalyticsConsent.SetAnswer(allowAnalytics);
        Close();
    }

    protected override void OnDestroy() => Close();

    private void BuildScreen()
    {
        var backdrop = UIFactory.CreateStretched("Backdrop", Transform);
        UIFactory.AddImage(backdrop, new Color(0f, 0f, 0f, 0.8f));
        var centre = new Vector2(0.5f, 0.5f);
        var status = AnalyticsConsent.HasAnswer ? (AnalyticsConsent.IsGranted ? "Analytics are on." : "Analytics are off.") : "You have not chosen yet.";
        UIFactory.AddText(
            UIFactory.CreateRect("Question", backdrop, centre, new Vector2(0f, 220f), new Vector2(900f, 300f)),
            "Share anonymous gameplay statistics to help improve the game?\n" + status,
            48,
            Color.White);
        var allow = UIFactory.CreateButton("Allow", backdrop, centre, new Vector2(-220f, -120f), new Vector2(380f, 130f), "Allow", new Color(0.2f, 0.6f, 0.3f, 1f));
        allow.OnClick.AddListener(() => Answer(true));
        var refuse = UIFactory.CreateButton("Refuse", backdrop, centre, new Vector2(220f, -120f), new Vector2(380f, 130f), "No thanks", new Color(0.45f, 0.45f, 0.5f, 1f));
        refuse.OnClick.AddListener(() => Answer(false));
    }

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
