using Vantor.Engine;

namespace Vantor.Desktop;

/// <summary>Esc: the game's pause when it has one, else freezing time and giving back the scale it had.</summary>
internal sealed class PauseToggle
{
    private float m_ScaleBeforePause = 1f;

    /// <summary>True while the fallback pause holds time at zero.</summary>
    public bool IsPausedByDesktop { get; private set; }

    public void Toggle()
    {
        if (DesktopHooks.TogglePause?.Invoke() == true)
        {
            return;
        }
        if (IsPausedByDesktop)
        {
            Time.TimeScale = m_ScaleBeforePause;
            IsPausedByDesktop = false;
            return;
        }
        m_ScaleBeforePause = Time.TimeScale;
        Time.TimeScale = 0f;
        IsPausedByDesktop = true;
    }
}
