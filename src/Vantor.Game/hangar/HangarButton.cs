/*
 * Keeps the button's icon in step with the hangar by two routes: the static setup event, for a
 * hangar that appears later, and OnEnable, for one already there when the button is shown.
 */
using Vantor.Engine;

namespace Vantor;

/// <summary>The main menu's way into the hangar, showing the current aircraft's icon.</summary>
public class HangarButton : Behaviour
{
    public HangarUI? m_HangarUI;

    public Button? m_Button;

    public Image? m_AircraftIcon;

    private readonly Action<Hangar> m_OnHangarSetup;

    public HangarButton() => m_OnHangarSetup = ShowCurrentAircraft;

    protected override void Awake()
    {
        // The hangar is looked up at click time, so one set up after Awake is still opened.
        m_Button?.OnClick.AddListener(() => m_HangarUI?.CurrentHangar?.Open(false));
        Hangar.onSetup += m_OnHangarSetup;
    }

    protected override void OnEnable()
    {
        var hangar = m_HangarUI?.CurrentHangar;
        if (hangar is not null)
        {
            ShowCurrentAircraft(hangar);
        }
    }

    /// <summary>
    /// The static event would otherwise keep a reference to the destroyed button.
    /// </summary>
    protected override void OnDestroy() => Hangar.onSetup -= m_OnHangarSetup;

    private void ShowCurrentAircraft(Hangar hangar)
    {
        var entry = hangar.GetCurrentAircraftHangarVersion();
        if (m_AircraftIcon is not null && entry is not null)
        {
            m_AircraftIcon.Sprite = entry.ButtonIcon;
        }
    }
}
