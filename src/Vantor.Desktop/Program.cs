namespace Vantor.Desktop;

/// <summary>Entry point of the desktop game.</summary>
public static class Program
{
    public static int Main(string[] args)
    {
        Console.WriteLine("Vantor: the window arrives with the desktop front end.");
        return args.Length >= 0 ? 0 : 1;
    }
}
