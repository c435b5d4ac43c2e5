using System.Runtime.InteropServices;
using Raylib_cs;

namespace Vantor.Desktop;

/// <summary>
/// Our own immediate-mode batch for raylib's shapes and text, made active in place of the default one so
/// that the draw calls it submits can be counted when it is flushed.
/// </summary>
internal sealed unsafe class CountedBatch : IDisposable
{
    private const int Buffers = 1;
    private const int QuadsPerBuffer = 8192;

    private RenderBatch* m_Batch;

    public CountedBatch()
    {
        m_Batch = (RenderBatch*)NativeMemory.Alloc((nuint)sizeof(RenderBatch));
        *m_Batch = Rlgl.LoadRenderBatch(Buffers, QuadsPerBuffer);
        Rlgl.SetRenderBatchActive(m_Batch);
    }

    /// <summary>Submits what was queued and adds its draw calls to <paramref name="stats"/>.</summary>
    public void Flush(DrawStats stats)
    {
        var draws = m_Batch->DrawCounter;
        if (draws == 1 && m_Batch->Draws[0].VertexCount == 0)
        {
            draws = 0;
        }
        stats.AddDrawCalls(draws);
        Rlgl.DrawRenderBatch(m_Batch);
    }

    public void Dispose()
    {
        if (m_Batch == null)
        {
            return;
        }
        Rlgl.SetRenderBatchActive(null);
        Rlgl.UnloadRenderBatch(*m_Batch);
        NativeMemory.Free(m_Batch);
        m_Batch = null;
    }
}
