using System.Runtime;

namespace Vantor.Benchmarks;

/// <summary>
/// Runs frames until the JIT has stopped compiling: tiered compilation keeps recompiling hot methods for thousands of
/// frames, and frames timed before it is done measure the compiler, not the game.
/// </summary>
public static class JitSettling
{
    /// <summary>Frames in one look at the compiled-method count.</summary>
    public const int ChunkFrames = 600;

    /// <summary>Chunks in a row that must compile nothing new.</summary>
    public const int QuietChunks = 3;

    /// <summary>Give up waiting after this many frames; the report says so.</summary>
    public const int MaximumFrames = 60_000;

    /// <summary>Runs at least <paramref name="minimumFrames"/>, then until the count holds; returns the frames run.</summary>
    public static int WarmUp(Action<int> runFrames, int minimumFrames, out bool settled)
    {
        runFrames(minimumFrames);
        var frames = minimumFrames;
        var quiet = 0;
        var compiled = JitInfo.GetCompiledMethodCount();
        while (quiet < QuietChunks && frames < MaximumFrames)
        {
            // The background compiler works on a delay; give it time to pick up what the last chunk made hot.
            Thread.Sleep(150);
            runFrames(ChunkFrames);
            frames += ChunkFrames;
            var now = JitInfo.GetCompiledMethodCount();
            quiet = now == compiled ? quiet + 1 : 0;
            compiled = now;
        }
        settled = quiet >= QuietChunks;
        return frames;
    }
}
