using Vantor.Engine;

namespace Vantor;

/// <summary>The platform's window, where it has one the settings can switch to full screen; null elsewhere.</summary>
public static class WindowMode
{
    static WindowMode() => GameLoop.AfterReset += static () => Current = null;

    public static IWindowMode? Current { get; set; }
}
