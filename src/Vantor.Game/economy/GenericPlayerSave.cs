using Vantor.Engine;

namespace SimpleSave;

/// <summary>A save record of the concrete type <typeparamref name="T"/>, with the typed load.</summary>
public abstract class GenericPlayerSave<T> : PlayerSave where T : PlayerSave, new()
{
    /// <summary>
    /// The record of this run: read from the store the first time (a fresh record when nothing is stored, or when the
    /// stored text cannot be read), the same instance afterwards.
    /// </summary>
    public static T Load()
    {
        if (m_LoadedSave is not null)
        {
            return m_LoadedSave as T
                ?? throw new InvalidOperationException(
                    $"The loaded player save is a {m_LoadedSave.GetType().Name}, not a {typeof(T).Name}.");
        }
        var record = Read(KeyValueStore.GetString(PLAYER_SAVE_KEY, string.Empty));
        m_LoadedSave = record;
        return record;
    }

    private static T Read(string stored)
    {
        if (string.IsNullOrEmpty(stored))
        {
            return new T();
        }
        try
        {
            // Keys that do not fit their fields keep the defaults (with a warning); the rest still load.
            return Json.FromJson<T>(stored);
        }
        catch (FormatException exception)
        {
            Log.Warning($"The stored player save could not be read ({exception.Message}); a fresh record is used.");
            return new T();
        }
    }
}
