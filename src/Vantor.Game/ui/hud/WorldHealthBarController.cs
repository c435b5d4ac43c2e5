/*
 * Shows the state of a Health on a bar that Awake fills and hides, and that OnHealthChanged
 * updates on each event until OnDestroy unsubscribes. Update separately copies the camera's
 * rotation, which keeps the bar parallel to the screen instead of aimed at the camera's position.
 */
using Vantor.Engine;

namespace Vantor;

/// <summary>A health bar floating in the world over an entity, facing the screen, hidden until the first damage.</summary>
public class WorldHealthBarController : Behaviour
{
    public Health? m_Health;
    public HealthBar? m_HealthBar;

    protected Transform m_Transform = null!;
    protected Transform? m_CameraTransform;

    private readonly HealthDelegate m_OnHealthChanged;

    public WorldHealthBarController()
    {
        m_OnHealthChanged = OnHealthChanged;
    }

    protected override void Awake()
    {
        m_Transform = Transform;
        m_CameraTransform = Camera.Main?.Transform;
        m_HealthBar?.Fill(1f, false);
        SetBarShown(false);
        if (m_Health is not null)
        {
            m_Health.onHealthChanged += m_OnHealthChanged;
        }
    }

    protected override void Update()
    {
        // Retried each frame until a main camera is found.
        m_CameraTransform ??= Camera.Main?.Transform;
        if (m_CameraTransform is not null)
        {
            m_Transform.Rotation = m_CameraTransform.Rotation;
        }
    }

    protected override void OnDestroy()
    {
        if (m_Health is not null)
        {
            m_Health.onHealthChanged -= m_OnHealthChanged;
        }
    }

    protected void SetBarShown(bool _IsShown) => m_HealthBar?.GameObject.SetActive(_IsShown);

    private void OnHealthChanged(float _Delta)
    {
        if (m_Health is null || m_HealthBar is null)
        {
            return;
        }
        // Tested before the damage branch so that a killing hit hides the bar instead of showing
        // it. Healing leaves a hidden bar hidden and only moves the fill; with a maximum of 100, a
        // hit of -30 from full shows the bar at 0.7.
        if (Mathf.Approximately(m_Health.CurrentAmount, 0f))
        {
            SetBarShown(false);
        }
        else if (_Delta < 0f && !Mathf.Approximately(_Delta, 0f))
        {
            SetBarShown(true);
        }
        m_HealthBar.Fill(m_Health.CurrentAmount / m_Health.MaxHealth, true);
    }
}
