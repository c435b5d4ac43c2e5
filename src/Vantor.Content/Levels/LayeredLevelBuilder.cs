using System.Numerics;
using Vantor.Engine;
using WaveSpawnSystem;

namespace Vantor.Content.Levels;

/// <summary>
/// Builds a level flown in layers: each wave names the layer it is fought in, each layer has its own spawners and the
/// altitude the aircraft climbs or dives to when the wave starts.
/// </summary>
public static class LayeredLevelBuilder
{
    /// <summary>One layer: the level type its waves name, the altitude flown there, and its spawners.</summary>
    public sealed record Layer(ELevelType Type, int Altitude, params SpawnerPlace[] Spawners);

    public static Level Build(string _Name, TerrainKind _Terrain, Vector2Int _Range, (Wave Wave, ELevelType Layer)[] _Waves, params Layer[] _Layers)
    {
        var waves = new Wave[_Waves.Length];
        var types = new ELevelType[_Waves.Length];
        for (var i = 0; i < _Waves.Length; i++)
        {
            (waves[i], types[i]) = _Waves[i];
        }
        var sequence = new MultiLayerWaveSequence { Name = _Name, m_Waves = waves, m_LevelTypes = types };
        // The first layer's altitude is read right after the waves start, so they start at once.
        var level = LevelTemplateBuilder.Build(new LevelRecipe(_Name, _Terrain, _Range, [sequence], []) { WaveDelay = 0f });
        var spawners = level.m_SpawnerController!.Transform;
        var altitudes = new LevelTypeToAltitudeLinker[_Layers.Length];
        for (var i = 0; i < _Layers.Length; i++)
        {
            var layer = _Layers[i];
            AddLayer(spawners, layer.Type, layer.Spawners);
            altitudes[i] = new LevelTypeToAltitudeLinker { type = layer.Type, altitude = layer.Altitude };
        }
        var controller = level.GameObject.AddComponent<MultiLayerLevelController>();
        controller.m_LevelTypeToAltitude = new LevelTypeToAltitude { Name = _Name + "Altitudes", m_LevelTypeToAltitudes = altitudes };
        level.m_MultiLayerLevelController = controller;
        return level;
    }

    private static void AddLayer(Transform _Spawners, ELevelType _Type, SpawnerPlace[] _Places)
    {
        var holder = new GameObject($"{_Type}Layer", _Spawners).AddComponent<SpawnerHolder>();
        holder.m_LevelType = _Type;
        foreach (var place in _Places)
        {
            LevelTemplateBuilder.AddSpawner(holder.Transform, place);
        }
    }
}
