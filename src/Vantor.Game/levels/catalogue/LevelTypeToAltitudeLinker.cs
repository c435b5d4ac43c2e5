namespace Vantor;

/// <summary>The flight altitude of one level type.</summary>
[Serializable]
public class LevelTypeToAltitudeLinker
{
    public ELevelType type;

    public int altitude;
}
