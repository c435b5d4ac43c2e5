namespace Vantor.Desktop;

/// <summary>Entry point of the desktop game.</summary>
public static class Program
{
    /// <summary>Exit code for a command line that could not be understood.</summary>
    public const int UsageExitCode = 2;

    public static int Main(string[] args)
    {
        if (!DesktopOptionsParser.TryParse(args, out var options, out var error, out var helpRequested))
        {
            Console.Error.WriteLine(error);
            Console.Error.WriteLine(DesktopOptionsParser.Usage);
            return UsageExitCode;
        }
        if (helpRequested)
        {
            Console.WriteLine(DesktopOptionsParser.Usage);
            return 0;
        }
        return DesktopApp.Run(options!);
    }
}
