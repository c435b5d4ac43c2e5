/*
 * Reads the level from the current rule and passes it through the UpdateDisplay overloads, from
 * rule to number to finished text. Awake subscribes to the phase event unless the component
 * refreshes on enable, and OnDestroy undoes that subscription.
 */
using System.Globalization;
using Vantor.Engine;

namespace GameArchitecture;

/// <summary>Shows the player's level, counted from 1: refreshed on each main menu, or each time it is enabled.</summary>
public class LevelUI : Behaviour
{
    /// <summary>Refresh when enabled instead of on every main menu.</summary>
    public bool m_UpdateWhenEnabled;

    /// <summary>
    /// Added to the rule's zero-based level, so level 0 shows as "Level 1".
    /// </summary>
    public int m_Offset = 1;

    public string m_Format = "Level {0}";

    public Text? m_TextObj;

    /// <summary>
    /// Records what Awake did, so OnDestroy still unsubscribes if m_UpdateWhenEnabled has changed
    /// since.
    /// </summary>
    private bool m_IsSubscribed;

    public void UpdateDisplay()
    {
        // Without a loaded rule the text keeps its last value.
        if (GameRule.Current is not null)
        {
            UpdateDisplay(GameRule.Current.GetLevel());
        }
    }

    public void UpdateDisplay(int level) => UpdateDisplay(string.Format(CultureInfo.InvariantCulture, m_Format, level + m_Offset));

    public void UpdateDisplay(string text)
    {
        if (m_TextObj is not null)
        {
            m_TextObj.Value = text;
        }
    }

    protected override void Awake()
    {
        if (!m_UpdateWhenEnabled)
        {
            GameRule.onGamePhaseChanged += OnGamePhaseChanged;
            m_IsSubscribed = true;
        }
    }

    protected override void OnEnable()
    {
        if (m_UpdateWhenEnabled)
        {
            UpdateDisplay();
        }
    }

    protected override void OnDestroy()
    {
        if (m_IsSubscribed)
        {
            GameRule.onGamePhaseChanged -= OnGamePhaseChanged;
        }
    }

    private void OnGamePhaseChanged(GamePhase phase)
    {
        if (phase == GamePhase.MAIN_MENU)
        {
            UpdateDisplay();
        }
    }
}
