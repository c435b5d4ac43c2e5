using System.Numerics;
using BenchmarkDotNet.Attributes;
using Vantor.Engine;

namespace Vantor.Benchmarks;

/// <summary>
/// Frame cost of the UI with a held, moving finger over a HUD of 20 panels × 10 buttons (hit testing, hover,
/// press and tint updates), and the cost of one hit test on its own.
/// </summary>
[MemoryDiagnoser]
public class UIBenchmarks
{
    private readonly List<RaycastResult> m_Hits = new();
    private EventSystem m_Events = null!;
    private PointerEventData m_Query = null!;

    [GlobalSetup]
    public void SetUp()
    {
        GameLoop.Reset();
        m_Events = new GameObject("EventSystem").AddComponent<EventSystem>();
        var canvas = GameObject.Create<RectTransform>("Hud").AddComponent<Canvas>();
        for (var p = 0; p < 20; p++)
        {
            var panel = GameObject.Create<RectTransform>($"Panel{p}", canvas.Transform);
            panel.AddComponent<CanvasGroup>();
            panel.AddComponent<LayoutGroup>().Spacing = 2;
            ((RectTransform)panel.Transform).SizeDelta = new Vector2(1000, 1800);
            for (var b = 0; b < 10; b++)
            {
                var button = GameObject.Create<RectTransform>($"Button{b}", panel.Transform);
                ((RectTransform)button.Transform).SizeDelta = new Vector2(900, 150);
                button.AddComponent<Image>();
                button.AddComponent<Button>();
            }
        }
        Input.Source = new CirclingFinger();
        m_Query = new PointerEventData(0) { Position = new Vector2(540, 960) };
        GameLoop.RunFrames(10);
    }

    [GlobalCleanup]
    public void CleanUp() => GameLoop.Reset();

    [Benchmark]
    public void FrameWithFingerOverHud() => GameLoop.RunFrame(GameLoop.DefaultDelta);

    [Benchmark]
    public int RaycastAllOverHud()
    {
        m_Events.RaycastAll(m_Query, m_Hits);
        return m_Hits.Count;
    }

    /// <summary>A finger held down and moving round the screen centre.</summary>
    private sealed class CirclingFinger : IInputSource
    {
        private float m_Angle;

        public void Poll(InputSnapshot snapshot)
        {
            m_Angle += 0.1f;
            snapshot.SetPointer(new Vector2(540 + (MathF.Cos(m_Angle) * 400), 960 + (MathF.Sin(m_Angle) * 800)), held: true);
        }
    }
}
