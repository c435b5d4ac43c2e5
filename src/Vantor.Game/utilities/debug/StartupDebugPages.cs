namespace Vantor;

/// <summary>The debug pages that exist for the whole run, registered once when the game starts.</summary>
public static class StartupDebugPages
{
    public static void Register()
    {
        if (DebugOptionsPanel.Find(DebugOptions.TITLE) is null)
        {
            DebugOptions.OnStartup();
        }
        if (DebugOptionsPanel.Find(GameProgressCustomDebugger.TITLE) is null)
        {
            DebugOptionsPanel.Register(new GameProgressCustomDebugger().CreatePage());
        }
    }
}
