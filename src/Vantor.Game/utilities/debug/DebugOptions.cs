using GameArchitecture;
using IncrementalFramework;
using Vantor.Engine;

namespace Vantor;

/// <summary>The debug panel's own page: build information and progress cheats.</summary>
public class DebugOptions
{
    public const string TITLE = "Debug Options";

    private const int CURRENCY_CHEAT = 1000;

    private readonly BuildMetadataWrapper m_BuildMetaDataWrapper = new();
    private InGameFPSCounter? m_FPSCounter;

    public string CommitSHA => m_BuildMetaDataWrapper.CommitSHA;

    public string CommitMessage => m_BuildMetaDataWrapper.CommitMessage;

    public string Branch => m_BuildMetaDataWrapper.Branch;

    /// <summary>The one-based level of the current rule; the panel shows it, setting it does nothing.</summary>
    public int Level
    {
        get => (GameRule.Current?.GetLevel() ?? 0) + 1;
        set { }
    }

    public bool DisplayAverageFPS
    {
        get => FindCounter()?.Display ?? false;
        set
        {
            var counter = FindCounter();
            if (counter is not null)
            {
                counter.Display = value;
            }
        }
    }

    /// <summary>Creates the options and registers their page (called once the game has started).</summary>
    public static DebugOptions OnStartup()
    {
        var options = new DebugOptions();
        DebugOptionsPanel.Register(options.CreatePage());
        return options;
    }

    /// <summary>Wipes every stored key and quits, so the next start is a first start.</summary>
    public void DeleteSave()
    {
        KeyValueStore.DeleteAll();
        KeyValueStore.Save();
        Application.Quit();
    }

    public void Add1000Currency() => IncrementalCurrency.AddCurrency(CURRENCY_CHEAT, -1);

    public DebugPage CreatePage() =>
        new DebugPage(TITLE, 10)
            .Value("Commit", () => CommitSHA)
            .Value("Message", () => CommitMessage)
            .Value("Branch", () => Branch)
            .Value("Level", () => Level.ToString(System.Globalization.CultureInfo.InvariantCulture))
            .Button("Add 1000 coins", Add1000Currency)
            .Toggle("Display average FPS", () => DisplayAverageFPS, value => DisplayAverageFPS = value)
            .Button("Delete save and quit", DeleteSave);

    private InGameFPSCounter? FindCounter()
    {
        if (!m_FPSCounter.IsAlive())
        {
            m_FPSCounter = EngineObject.FindObjectOfType<InGameFPSCounter>();
        }
        return m_FPSCounter;
    }
}
