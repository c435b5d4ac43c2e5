/*
 * Shows a collected power-up's name for m_DisplayDuration seconds. The static unlock event fills
 * the text, shows the parent and starts the timer; Update counts it down and calls Hide at the
 * end.
 */
using Vantor.Engine;

namespace Vantor;

/// <summary>The name of the power-up just collected, shown for a moment.</summary>
public class PowerUpUI : Behaviour
{
    public float m_DisplayDuration = 2f;
    public Text? m_TextObj;

    /// <summary>The text's parent, shown and hidden.</summary>
    public GameObject? m_Parent;

    private readonly Action<PowerUpContainer> m_OnPowerUpUnlocked;
    /// <summary>
    /// Seconds left to show; zero or less means idle, and Hide resets it to -1.
    /// </summary>
    private float m_DisplayTimer = -1f;

    public PowerUpUI() => m_OnPowerUpUnlocked = OnPowerUpUnlocked;

    public bool IsShowing => m_DisplayTimer > 0f;

    protected override void Awake()
    {
        m_DisplayTimer = -1f;
        m_Parent?.SetActive(false);
        PowerUpContainer.onPowerUpUnlocked += m_OnPowerUpUnlocked;
    }

    protected override void OnDestroy() => PowerUpContainer.onPowerUpUnlocked -= m_OnPowerUpUnlocked;

    protected override void OnDisable() => Hide();

    protected override void Update()
    {
        if (m_DisplayTimer <= 0f)
        {
            return;
        }
        m_DisplayTimer -= Time.DeltaTime;
        if (m_DisplayTimer < 0f || Mathf.Approximately(m_DisplayTimer, 0f))
        {
            Hide();
        }
    }

    private void OnPowerUpUnlocked(PowerUpContainer _Container)
    {
        // The static event still arrives while this is disabled, when Update could not count the
        // timer down.
        if (!IsActiveAndEnabled)
        {
            return;
        }
        if (m_TextObj is not null)
        {
            m_TextObj.Value = _Container.PowerUp.m_DisplayName;
        }
        m_Parent?.SetActive(true);
        // Another pick-up during the display replaces the name and restarts the full duration.
        m_DisplayTimer = m_DisplayDuration;
    }

    private void Hide()
    {
        m_Parent?.SetActive(false);
        m_DisplayTimer = -1f;
    }
}
