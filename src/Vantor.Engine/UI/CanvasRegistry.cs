namespace Vantor.Engine;

/// <summary>The enabled canvases, kept sorted by sorting order for drawing and hit testing.</summary>
internal static class CanvasRegistry
{
    private static readonly List<Canvas> s_Canvases = new();
    private static bool s_Unsorted;

    internal static IReadOnlyList<Canvas> Sorted
    {
        get
        {
            if (s_Unsorted)
            {
                SortStably();
            }
            return s_Canvases;
        }
    }

    internal static void Add(Canvas canvas)
    {
        s_Canvases.Add(canvas);
        s_Unsorted = true;
    }

    internal static void Remove(Canvas canvas) => s_Canvases.Remove(canvas);

    internal static void MarkUnsorted() => s_Unsorted = true;

    internal static void Reset()
    {
        s_Canvases.Clear();
        s_Unsorted = false;
    }

    // Insertion sort: few canvases, no allocation, and equal orders keep their enabling order.
    private static void SortStably()
    {
        for (var i = 1; i < s_Canvases.Count; i++)
        {
            var canvas = s_Canvases[i];
            var j = i - 1;
            while (j >= 0 && s_Canvases[j].SortingOrder > canvas.SortingOrder)
            {
                s_Canvases[j + 1] = s_Canvases[j];
                j--;
            }
            s_Canvases[j + 1] = canvas;
        }
        s_Unsorted = false;
    }
}
