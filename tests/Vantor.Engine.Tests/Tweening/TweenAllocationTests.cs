/*
 * Checks that a thousand tweens of mixed kinds, once running, allocate no managed memory while
 * frames are played. They all loop forever, so none ends and the count stays the same across the
 * measurement.
 */
using System.Numerics;
using Vantor.Engine.Tweening;

namespace Vantor.Engine.Tests.Tweening;

public sealed class TweenAllocationTests : EngineTestBase
{
    [Fact]
    public void A_thousand_running_tweens_allocate_nothing_per_frame()
    {
        var values = new float[250];
        for (var i = 0; i < values.Length; i++)
        {
            // A for loop has one shared variable, so the lambdas need a copy for each pass.
            var slot = i;
            var transform = new GameObject("box").Transform;
            Tweens.To(() => values[slot], v => values[slot] = v, 1f, 2f).SetLoops(-1, LoopType.Yoyo);
            transform.TweenMove(new Vector3(slot, 1f, 0f), 3f).SetLoops(-1, LoopType.Incremental).SetUpdate(UpdateType.Fixed);
            transform.TweenRotate(new Vector3(0f, 90f, 0f), 1.5f).SetEase(Ease.OutElastic).SetLoops(-1);
            Tweens.Sequence()
                .Append(transform.TweenScaleX(2f, 0.5f))
                .AppendCallback(() => values[slot] += 0f)
                .Join(transform.TweenPunchScale(Vector3.One, 0.4f))
                .SetLoops(-1, LoopType.Yoyo);
        }
        // 250 passes × 4; a sequence counts once, without its children.
        Assert.Equal(1000, Tweens.TotalPlaying);
        // Warms up first, so that one-time start costs stay out of the measurement.
        GameLoop.RunFrames(10);

        var allocated = AllocationProbe.BytesAllocatedBy(() => GameLoop.RunFrames(300));

        Assert.Equal(0L, allocated);
        Assert.Equal(1000, Tweens.TotalPlaying);
    }
}
