using System.Numerics;
using Vantor.Engine;
using EngineInput = Vantor.Engine.Input;

namespace Vantor.Engine.Tests.UI;

/// <summary>A portrait reference screen, a scripted pointer and helpers that build small canvases.</summary>
public abstract class UITestBase : EngineTestBase
{
    protected UITestBase()
    {
        EngineInput.Source = Pointer;
    }

    protected ScriptedInputSource Pointer { get; } = new();

    protected static void SetScreen(int width, int height) => Screen.SetResolution(width, height);

    protected static Canvas CreateCanvas(string name = "Canvas", int sortingOrder = 0)
    {
        var canvas = GameObject.Create<RectTransform>(name).AddComponent<Canvas>();
        canvas.SortingOrder = sortingOrder;
        return canvas;
    }

    protected static EventSystem CreateEventSystem() => new GameObject("EventSystem").AddComponent<EventSystem>();

    /// <summary>A rectangle anchored and pivoted at its parent's lower-left corner.</summary>
    protected static RectTransform CreateRect(string name, Component parent, float x, float y, float width, float height)
    {
        var rect = (RectTransform)GameObject.Create<RectTransform>(name, parent.Transform).Transform;
        rect.AnchorMin = Vector2.Zero;
        rect.AnchorMax = Vector2.Zero;
        rect.Pivot = Vector2.Zero;
        rect.SizeDelta = new Vector2(width, height);
        rect.AnchoredPosition = new Vector2(x, y);
        return rect;
    }

    protected static Image CreateImage(string name, Component parent, float x, float y, float width, float height) =>
        CreateRect(name, parent, x, y, width, height).GameObject.AddComponent<Image>();

    protected static void RunFrames(int count = 1) => GameLoop.RunFrames(count);

    /// <summary>Queues a press, a frame held, and runs until the pointer has been released.</summary>
    protected void TapAndRun(Vector2 position)
    {
        Pointer.TapAt(position);
        RunFrames(2);
    }
}
