using Vantor.Engine;
using WaveSpawnSystem;

namespace Vantor.Game.Tests.Fixtures;

/// <summary>A level in the scene with a spawner controller, its wave player and recording spawners.</summary>
public static class LevelRig
{
    /// <summary>A level template (never woken) accepting the level numbers of <paramref name="_Range"/>.</summary>
    public static Level Template(string _Name, int _First = -1, int _End = -1)
    {
        var level = GameObject.CreateTemplate(_Name).AddComponent<Level>();
        level.m_LevelRange = new Vector2Int(_First, _End);
        return level;
    }

    /// <summary>A live level whose wave player plays <paramref name="_Sequence"/>; <paramref name="_Configure"/> runs before it wakes.</summary>
    public static Level Create(WaveSequence _Sequence, Action<Level>? _Configure = null) =>
        SceneObjects.Create<Level>("Level", level =>
        {
            level.m_Runway = new GameObject("Runway", level.Transform).AddComponent<Runway>();
            var controller = new GameObject("Spawners", level.Transform).AddComponent<SpawnerController>();
            controller.m_WaveSpawner = controller.GameObject.AddComponent<WaveSequencePlayer>();
            controller.m_WaveSpawner.m_PossibleSpawnings = [_Sequence];
            level.m_SpawnerController = controller;
            _Configure?.Invoke(level);
        });

    public static RecordingSpawner AddSpawner(Transform _Parent, string _Name = "Spawner") =>
        new GameObject(_Name, _Parent).AddComponent<RecordingSpawner>();
}
