namespace Vantor.Engine;

/// <summary>The loop's UI hook: forgets canvases and the current event system, and restores the headless screen size.</summary>
internal static class UISystem
{
    internal static void Reset()
    {
        CanvasRegistry.Reset();
        EventSystem.ForgetCurrent();
        UIScreen.Reset();
    }
}
