namespace Vantor.Game.Tests.Fixtures;

/// <summary>A store file holding a save at a given level, for a launch that starts there.</summary>
public static class SavedLevelStore
{
    public static string Write(TempDataFolder _Data, int _Level)
    {
        var file = _Data.File($"store{_Level}.json");
        var save = "{\\\"Level\\\":" + _Level + ",\\\"CurrentAircraftID\\\":\\\"Falcon\\\",\\\"m_UnlockedAircrafts\\\":[\\\"Falcon\\\"]}";
        File.WriteAllText(file, "{\"ints\":{},\"floats\":{},\"strings\":{\"PlayerSave\":\"" + save + "\"}}");
        return file;
    }
}
