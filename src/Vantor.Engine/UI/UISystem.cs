namespace Vantor.Engine;

/// <summary>The loop's UI hook: forgets the canvases and the current event system.</summary>
internal static class UISystem
{
    internal static void Reset()
    {
        CanvasRegistry.Reset();
        EventSystem.ForgetCurrent();
    }
}
