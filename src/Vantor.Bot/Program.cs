namespace Vantor.Bot;

/// <summary>The bot's own commands: a long soak of seeded levels, and the balance report.</summary>
public static class Program
{
    public static int Main(string[] args) => BotCommands.Run(args, Console.Out, Console.Error);
}
