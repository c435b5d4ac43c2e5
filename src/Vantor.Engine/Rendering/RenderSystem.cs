namespace Vantor.Engine;

/// <summary>Puts the rendering statics back to their start-up state when the loop resets.</summary>
internal static class RenderSystem
{
    internal static void Reset()
    {
        Screen.Reset();
        RenderSettings.Reset();
    }
}
