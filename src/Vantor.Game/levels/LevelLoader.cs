using Vantor.Engine;

namespace Vantor;

/// <summary>Turns a level number into a level in the scene. Placeholder until the level catalogue lands: it loads none.</summary>
public class LevelLoader : Behaviour
{
    public Level? CurrentLevel { get; private set; }

    public Level? LoadLevel(int _PlayerLevel) => CurrentLevel;

    public void Clear()
    {
    }
}
