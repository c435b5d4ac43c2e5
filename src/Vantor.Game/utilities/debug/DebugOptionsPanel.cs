using Vantor.Engine;

namespace Vantor;

/// <summary>
/// The in-game debug options panel's register: objects add their page when created and remove it when destroyed; the
/// desktop draws the pages (F1) and runs their commands.
/// </summary>
public static class DebugOptionsPanel
{
    private static readonly List<DebugPage> s_Pages = new();

    static DebugOptionsPanel()
    {
        GameLoop.AfterReset += s_Pages.Clear;
    }

    /// <summary>Counts registrations and removals, so a drawer can tell when to lay the pages out again.</summary>
    public static int Version { get; private set; }

    public static IReadOnlyList<DebugPage> Pages => s_Pages;

    /// <returns><paramref name="page"/>, for the owner to keep and unregister.</returns>
    public static DebugPage Register(DebugPage page)
    {
        ArgumentNullException.ThrowIfNull(page);
        if (s_Pages.Contains(page))
        {
            return page;
        }
        var index = s_Pages.Count;
        while (index > 0 && s_Pages[index - 1].Order > page.Order)
        {
            index--;
        }
        s_Pages.Insert(index, page);
        Version++;
        return page;
    }

    public static void Unregister(DebugPage? page)
    {
        if (page is not null && s_Pages.Remove(page))
        {
            Version++;
        }
    }

    /// <summary>The first page titled <paramref name="title"/>, or none.</summary>
    public static DebugPage? Find(string title)
    {
        foreach (var page in s_Pages)
        {
            if (page.Title == title)
            {
                return page;
            }
        }
        return null;
    }
}
