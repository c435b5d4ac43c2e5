using Vantor.Desktop;

namespace Vantor.Desktop.Tests;

/// <summary>Runs with a display; skipped with <see cref="WindowTestsNotice.NoDisplayReason"/> without one.</summary>
public sealed class DisplayFactAttribute : FactAttribute
{
    public DisplayFactAttribute()
    {
        if (!DisplayCheck.HasDisplay())
        {
            Skip = WindowTestsNotice.NoDisplayReason;
        }
    }
}
