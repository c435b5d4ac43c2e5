using Vantor.Engine;

namespace SimpleSave;

/// <summary>
/// The player's progress record, stored as one JSON text under <see cref="PLAYER_SAVE_KEY"/>. It is loaded once per run
/// and that one instance is shared by every caller; <see cref="Save"/> writes the whole record back.
/// </summary>
public abstract class PlayerSave
{
    public const string PLAYER_SAVE_KEY = "PlayerSave";

    /// <summary>Where the text of the last damaged record is kept, for a look later.</summary>
    public const string DAMAGED_SAVE_KEY = "PlayerSave.Damaged";

    /// <summary>The record loaded in this run, or null.</summary>
    protected static PlayerSave? m_LoadedSave;

    /// <summary>Levels won so far; also the zero-based number of the next level to play.</summary>
    public int Level;

    public bool Vibrate;

    public bool Sound = true;

    /// <summary>The application version at the last save.</summary>
    public string? ApplicationVersion;

    static PlayerSave()
    {
        // A reset installs an empty store, so a record cached from the previous store is stale.
        GameLoop.AfterReset += ClearLoadedSaveFromMemory;
    }

    /// <summary>Forgets the cached record, so the next load reads the store again.</summary>
    public static void ClearLoadedSaveFromMemory() => m_LoadedSave = null;

    /// <summary>
    /// Puts values the game cannot have written back inside the rules, each with a warning.
    /// </summary>
    /// <returns>How many values were corrected.</returns>
    public virtual int EnforceRules() => 0;

    public virtual void Save()
    {
        ApplicationVersion = Application.Version;
        Serialize();
    }

    /// <summary>Converts the record to JSON (running its before-write step) and stores it.</summary>
    public virtual void Serialize() => KeyValueStore.SetString(PLAYER_SAVE_KEY, Json.ToJson(this));
}
