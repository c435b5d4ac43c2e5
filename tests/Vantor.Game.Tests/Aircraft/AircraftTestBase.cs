using System.Numerics;
using Vantor.Engine;
using EngineInput = Vantor.Engine.Input;

namespace Vantor.Game.Tests.PlayerAircraft;

/// <summary>A scripted finger on the portrait reference screen and frames of one physics step each.</summary>
public abstract class AircraftTestBase : GameTestBase
{
    // One fixed step per frame, so physics-step recordings line up with frames.
    protected const float FrameTime = 0.02f;

    protected AircraftTestBase() => EngineInput.Source = Finger;

    protected ScriptedInputSource Finger { get; } = new();

    protected static void RunFrames(int count = 1) => GameLoop.RunFrames(count, FrameTime);

    /// <summary>A raycast-target image on a screen canvas covering the given pixel rectangle.</summary>
    protected static Image CreateUIBlocker(float x, float y, float width, float height)
    {
        new GameObject("EventSystem").AddComponent<EventSystem>();
        var canvas = GameObject.Create<RectTransform>("Canvas").AddComponent<Canvas>();
        var rect = (RectTransform)GameObject.Create<RectTransform>("Blocker", canvas.Transform).Transform;
        rect.AnchorMin = Vector2.Zero;
        rect.AnchorMax = Vector2.Zero;
        rect.Pivot = Vector2.Zero;
        rect.SizeDelta = new Vector2(width, height);
        rect.AnchoredPosition = new Vector2(x, y);
        return rect.GameObject.AddComponent<Image>();
    }

    /// <summary>Puts the finger down, drags it through the points one frame each, then lifts it.</summary>
    protected void Drag(Vector2 start, params Vector2[] path)
    {
        Finger.PressAt(start);
        foreach (var point in path)
        {
            Finger.DragTo(point);
        }
        Finger.Release();
        RunFrames(path.Length + 2);
    }
}
