using Vantor.Engine;

namespace SimpleSave;

/// <summary>A save record of the concrete type <typeparamref name="T"/>, with the typed load.</summary>
public abstract class GenericPlayerSave<T> : PlayerSave where T : PlayerSave, new()
{
    /// <summary>
    /// The record of this run, read from the store the first time and the same instance afterwards. A stored record
    /// that is damaged (text that cannot be read, a key that does not fit its field, a value outside the rules) is
    /// kept under <see cref="PlayerSave.DAMAGED_SAVE_KEY"/> and the newest backup's record that reads whole is used;
    /// without one, the fields that could be read are kept and the store's backups are left as they are.
    /// </summary>
    public static T Load()
    {
        if (m_LoadedSave is not null)
        {
            return m_LoadedSave as T
                ?? throw new InvalidOperationException(
                    $"The loaded player save is a {m_LoadedSave.GetType().Name}, not a {typeof(T).Name}.");
        }
        var record = Read();
        m_LoadedSave = record;
        return record;
    }

    private static T Read()
    {
        var stored = KeyValueStore.GetString(PLAYER_SAVE_KEY, string.Empty);
        if (!KeyValueStore.HasKey(PLAYER_SAVE_KEY))
        {
            return new T();
        }
        var record = TryRead(stored, out var damage);
        if (damage is null)
        {
            return record!;
        }
        Log.Warning($"The stored player save is damaged ({damage}); it is kept under '{DAMAGED_SAVE_KEY}'.");
        KeyValueStore.SetString(DAMAGED_SAVE_KEY, stored);
        foreach (var backupText in KeyValueStore.ReadBackupStrings(PLAYER_SAVE_KEY))
        {
            var backup = TryRead(backupText, out var backupDamage);
            if (backupDamage is null)
            {
                Log.Warning("The player save of the store's backup is used.");
                backup!.Save();
                return backup;
            }
        }
        KeyValueStore.KeepBackups("the player save was recovered with defaults");
        return record ?? new T();
    }

    /// <summary>The record the text holds, or null when it holds none; <paramref name="damage"/> says what was wrong.</summary>
    private static T? TryRead(string stored, out string? damage)
    {
        if (string.IsNullOrEmpty(stored))
        {
            damage = "it is not a text";
            return null;
        }
        try
        {
            var record = Json.FromJson<T>(stored, out var misfits);
            var corrections = record.EnforceRules();
            damage = misfits + corrections == 0 ? null : $"{misfits} key(s) did not fit, {corrections} value(s) broke the rules";
            return record;
        }
        catch (FormatException exception)
        {
            damage = exception.Message;
            return null;
        }
    }
}
