namespace Vantor;

/// <summary>The kind of a level, level pool, spawner group or formation.</summary>
public enum ELevelType
{
    SEA = 0,
    GROUND = 1,
    AIR = 2,
    OBJECTIVE = 3,
    BOSS = 4,
    UNDEFINED = 5,
}
