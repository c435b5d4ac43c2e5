namespace Vantor.Engine;

/// <summary>The loop's input hooks: the snapshot is taken first in every frame.</summary>
internal static class InputSystem
{
    internal static void BeginFrame() => Input.BeginFrame();

    internal static void Reset() => Input.Reset();
}
