using Vantor.Engine;

namespace Vantor;

/// <summary>Shows short toast messages on the game's one toast overlay.</summary>
public static class ToastManager
{
    private static ToastOverlay? s_Overlay;

    /// <summary>The overlay, once a toast was shown.</summary>
    public static ToastOverlay? Overlay => s_Overlay.IsAlive() ? s_Overlay : null;

    public static void NewToast(string text)
    {
        if (!s_Overlay.IsAlive())
        {
            s_Overlay = ToastOverlay.Create();
        }
        s_Overlay!.Show(text ?? string.Empty);
    }
}
