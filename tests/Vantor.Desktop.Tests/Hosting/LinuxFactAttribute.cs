namespace Vantor.Desktop.Tests;

/// <summary>A test of Linux-only behaviour, skipped elsewhere.</summary>
public sealed class LinuxFactAttribute : FactAttribute
{
    public LinuxFactAttribute()
    {
        if (!OperatingSystem.IsLinux())
        {
            Skip = "Only Linux needs a display variable before opening a window.";
        }
    }
}
