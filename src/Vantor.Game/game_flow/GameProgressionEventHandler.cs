/*
 * Turns level numbers into text ids and passes them, with a score or a duration, to the callbacks
 * stored by ImplementAnalyticsCall. GameRule creates a handler on load, calls LevelStart from
 * Play, and calls LevelComplete or LevelFailed from EndGame. LevelStart records the time from
 * which the level's duration is measured, so it has to run before either of them.
 */
using System.Globalization;
using Vantor.Engine;

namespace GameArchitecture;

/// <summary>
/// Analytics adapter for level start, completion and failure: formats the level, tracks the level time and forwards
/// to the callbacks the game implements.
/// </summary>
public class GameProgressionEventHandler
{
    /// <summary>
    /// Pads the level to three digits: 7 becomes "007", while 1234 stays "1234".
    /// </summary>
    public string m_LevelFormat = "{0:D3}";

    /// <summary>
    /// Filled with the data name, the outcome and the level, so failing level 7 gives
    /// "LevelTime:Fail:007".
    /// </summary>
    public string m_LevelDataFormat = "{0}:{1}:{2:D3}";

    public string m_LevelTimeDataName = "LevelTime";

    protected Action<string, Dictionary<string, object>?>? m_LevelStart;

    protected Action<int, string, Dictionary<string, object>?>? m_LevelComplete;

    protected Action<int, string, Dictionary<string, object>?>? m_LevelFailed;

    protected Action<string, float>? m_LevelData;

    /// <summary>Unscaled seconds since the start of the game at which the current level started.</summary>
    protected float m_LevelStartTime;

    /// <summary>
    /// Replaces all the callbacks together, so a null argument clears an earlier one. A missing
    /// level event callback logs a warning when its event is due; a missing levelData is skipped
    /// silently.
    /// </summary>
    public void ImplementAnalyticsCall(
        Action<string, Dictionary<string, object>?>? levelStart,
        Action<int, string, Dictionary<string, object>?>? levelComplete,
        Action<int, string, Dictionary<string, object>?>? levelFailed,
        Action<string, float>? levelData)
    {
        m_LevelStart = levelStart;
        m_LevelComplete = levelComplete;
        m_LevelFailed = levelFailed;
        m_LevelData = levelData;
    }

    public virtual void LevelStart(int playerLevel)
    {
        // Stored before the callback check, so the level time is still measured when only the
        // level data callback is set.
        m_LevelStartTime = Time.UnscaledTime;
        if (m_LevelStart is null)
        {
            Log.Warning("LevelStart event will not be sent! Please use ImplementAnalyticsCall.");
            return;
        }
        m_LevelStart(FormatLevel(playerLevel), GetContextProperties());
    }

    public virtual void LevelComplete(int score, int playerLevel)
    {
        if (m_LevelComplete is null)
        {
            Log.Warning("LevelComplete event will not be sent! Please use ImplementAnalyticsCall.");
        }
        else
        {
            m_LevelComplete(score, FormatLevel(playerLevel), GetContextProperties());
        }
        // Runs whether or not the completion callback is set, because the level time goes out
        // through its own callback.
        HandleLevelData(playerLevel, false);
    }

    public virtual void LevelFailed(int score, int playerLevel)
    {
        if (m_LevelFailed is null)
        {
            Log.Warning("LevelFailed event will not be sent! Please use ImplementAnalyticsCall.");
        }
        else
        {
            m_LevelFailed(score, FormatLevel(playerLevel), GetContextProperties());
        }
        HandleLevelData(playerLevel, true);
    }

    /// <summary>
    /// Both readings are unscaled, so time spent with the time scale at zero counts too.
    /// </summary>
    public float GetTimeSinceLevelStart() => Time.UnscaledTime - m_LevelStartTime;

    public virtual void HandleLevelData(int playerLevel, bool isFail)
    {
        if (m_LevelData is not null)
        {
            SendLevelData(m_LevelTimeDataName, GetTimeSinceLevelStart(), playerLevel, isFail);
        }
    }

    public virtual void SendLevelData(string dataName, float value, int playerLevel, bool isFail)
    {
        // The invariant culture keeps the id the same whatever the device's language.
        var id = string.Format(CultureInfo.InvariantCulture, m_LevelDataFormat, dataName, isFail ? "Fail" : "Complete", playerLevel);
        m_LevelData?.Invoke(id, value);
    }

    /// <summary>Properties sent with the level events; none unless a game adds its own.</summary>
    public virtual Dictionary<string, object>? GetContextProperties() => null;

    private string FormatLevel(int playerLevel) => string.Format(CultureInfo.InvariantCulture, m_LevelFormat, playerLevel);
}
