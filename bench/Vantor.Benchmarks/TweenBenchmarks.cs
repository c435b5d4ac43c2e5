/*
 * Setup fills a freshly reset game loop with tweens that loop without end, so both benchmarks can
 * step the same shared state repeatedly without running out of work.
 */
using System.Numerics;
using BenchmarkDotNet.Attributes;
using Vantor.Engine;
using Vantor.Engine.Tweening;

namespace Vantor.Benchmarks;

/// <summary>Cost of a frame with 1,000 tweens running: through the whole loop, and the tween pass alone.</summary>
[MemoryDiagnoser]
public class TweenBenchmarks
{
    private const int TweenCount = 1000;
    private readonly float[] m_Values = new float[TweenCount / 2];

    [GlobalSetup]
    public void Setup()
    {
        GameLoop.Reset();
        // Each pass starts two tweens, so 500 passes make TweenCount.
        for (var i = 0; i < m_Values.Length; i++)
        {
            // The lambdas need their own copy: sharing i, they would index 500, past the array's
            // end.
            var slot = i;
            Tweens.To(() => m_Values[slot], v => m_Values[slot] = v, 1f, 2f).SetLoops(-1, LoopType.Yoyo);
            new GameObject("box").Transform.TweenMove(new Vector3(slot, 1f, 0f), 3f).SetEase(Ease.InOutSine).SetLoops(-1, LoopType.Yoyo);
        }
        GameLoop.RunFrame(GameLoop.DefaultDelta);
    }

    [GlobalCleanup]
    public void Cleanup() => GameLoop.Reset();

    [Benchmark]
    public void RunFrame() => GameLoop.RunFrame(GameLoop.DefaultDelta);

    [Benchmark]
    public void TweenPassOnly() => TweenRunner.Tick(UpdateType.Normal);
}
