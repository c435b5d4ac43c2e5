using FXPooling;
using Vantor.Engine;
using WaveSpawnSystem;

namespace Vantor.Content.Levels;

/// <summary>
/// Makes a level's kill blasts ready while the player is still on the home screen, one pool a frame, so the first
/// kills of the first wave do not stop the game to build them.
/// </summary>
public static class LevelEffectWarmUp
{
    /// <summary>Gives every level of <paramref name="_Catalogue"/> the warm-up of the blasts its waves can set off.</summary>
    public static void AddTo(LevelLoaderSettings _Catalogue)
    {
        foreach (var level in _Catalogue.m_OnBoardingLevels)
        {
            AddTo(level);
        }
        foreach (var pool in _Catalogue.m_LevelPoolsCycle)
        {
            foreach (var weight in pool.m_LevelWeights)
            {
                AddTo(weight.level);
            }
        }
    }

    /// <summary>One pool per blast template that the level's waves can spawn; nothing when they spawn none.</summary>
    public static void AddTo(Level? _Level)
    {
        if (_Level is null || _Level.GetComponent<FXPoolInitializer>() is not null)
        {
            return;
        }
        var templates = new List<Component>();
        foreach (var player in _Level.GetComponentsInChildren<WaveSequencePlayer>(true))
        {
            foreach (var sequence in player.m_PossibleSpawnings)
            {
                foreach (var wave in sequence.m_Waves)
                {
                    foreach (var entry in wave.m_SpawnList)
                    {
                        SpawnTemplates.Collect(entry, templates);
                    }
                }
            }
        }
        var pools = new List<FXPool>();
        var seen = new HashSet<PooledFX>(ReferenceEqualityComparer.Instance);
        foreach (var template in templates)
        {
            foreach (var feedback in template.GameObject.GetComponentsInChildren<DestructionFeedback>(true))
            {
                if (feedback.m_BlastFX.m_FXTemplate is { } blast && seen.Add(blast))
                {
                    pools.Add(feedback.m_BlastFX);
                }
            }
        }
        if (pools.Count > 0)
        {
            _Level.GameObject.AddComponent<FXPoolInitializer>().m_Pools = pools.ToArray();
        }
    }
}
