using System.Numerics;
using Vantor.Engine;

namespace Vantor.Content.Screens;

/// <summary>
/// The frame-rate tools on a canvas above the game: the in-game measurement (its average shown when asked from the
/// debug panel) and, in debug builds, the live readout in the bottom-left corner, clear of the buttons.
/// </summary>
public static class FrameRateReadoutBuilder
{
    private const int SORTING_ORDER = 800;

    private static readonly Vector2 s_ReadoutSize = new(300f, 60f);

    public static void Build(Transform _Parent)
    {
        var canvas = UIFactory.CreateCanvas("FrameRateCanvas", SORTING_ORDER, _Parent);
        canvas.GameObject.SetActive(false);
        var counter = canvas.GameObject.AddComponent<InGameFPSCounter>();
        counter.m_DisplayText = Readout("AverageFPS", canvas.Transform, new Vector2(170f, 100f), "Average - FPS", counter.m_GUITextSize);
        var readout = UIFactory.CreateStretched("DebugScreen", canvas.Transform).GameObject;
        readout.SetActive(false);
        var screen = readout.AddComponent<DebugScreen>();
        screen.m_FPSText = Readout("FPS", readout.Transform, new Vector2(170f, 40f), "0.00 FPS", 36);
        readout.SetActive(true);
        canvas.GameObject.SetActive(true);
    }

    private static Text Readout(string _Name, Transform _Parent, Vector2 _Offset, string _Value, int _Size)
    {
        var text = MetaScreenStyle.CreateBoldText(_Name, _Parent, Vector2.Zero, _Offset, s_ReadoutSize, _Value, _Size, ScreenLayout.Ink);
        text.Alignment = TextAnchor.MiddleLeft;
        text.RaycastTarget = false;
        return text;
    }
}
