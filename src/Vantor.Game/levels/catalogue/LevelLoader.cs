using Vantor.Engine;

namespace Vantor;

/// <summary>Turns a level number into a level in the scene and keeps it as the current level.</summary>
public class LevelLoader : Behaviour
{
    public LevelLoaderSettings? m_LevelLoaderSettings;

    public Level? CurrentLevel { get; private set; }

    /// <summary>Copies the catalogue's template for <paramref name="_PlayerLevel"/> into the scene at the template's own pose.</summary>
    public Level? LoadLevel(int _PlayerLevel)
    {
        var template = m_LevelLoaderSettings?.GetLevel(_PlayerLevel);
        CurrentLevel = template is null ? null : Instantiate(template);
        return CurrentLevel;
    }

    /// <summary>Destroys the current level with everything under it.</summary>
    public void Clear()
    {
        if (CurrentLevel.IsAlive())
        {
            Destroy(CurrentLevel!.GameObject);
        }
    }
}
