/*
 * Turns a level recipe into a template whose parts hang under one root. Build gets the root,
 * runway and terrain from CreateRoot, then adds the wave player and spawners and wires them to the
 * level. Levels without waves can call CreateRoot alone, and layered levels pass no spawners and
 * add theirs later through AddSpawner.
 */
using System.Numerics;
using Vantor.Engine;
using WaveSpawnSystem;

namespace Vantor.Content.Levels;

/// <summary>Builds a level template: the root, the runway the aircraft takes off from, the terrain and the spawners.</summary>
public static class LevelTemplateBuilder
{
    private static readonly Vector3 s_RunwayStart = new(0f, 0f, -10f);

    public static Level Build(LevelRecipe _Recipe)
    {
        var level = CreateRoot(_Recipe.Name, _Recipe.Range, _Recipe.Terrain);
        level.m_WaveDelay = _Recipe.WaveDelay;
        level.m_ABWaveDelay = _Recipe.WaveDelay;

        var controller = new GameObject("Spawners", level.Transform).AddComponent<SpawnerController>();
        // Sits on the controller's own object, so a search through the level's children, such as
        // the effect warm-up's, finds the sequences.
        var player = controller.GameObject.AddComponent<WaveSequencePlayer>();
        player.m_PossibleSpawnings = _Recipe.Sequences;
        controller.m_WaveSpawner = player;
        foreach (var place in _Recipe.Spawners)
        {
            AddSpawner(controller.Transform, place);
        }
        level.m_SpawnerController = controller;
        level.m_IsBossLevel = _Recipe.IsBossLevel;
        // Runs last because a dress step may change what is already built: boss levels look up the
        // spawners here and turn them around, which would find nothing earlier.
        _Recipe.Dress?.Invoke(level);
        return level;
    }

    /// <summary>A wave spawner at <paramref name="_Place"/> under <paramref name="_Parent"/>, facing back toward the player.</summary>
    public static WaveEnemySpawner AddSpawner(Transform _Parent, SpawnerPlace _Place)
    {
        var spawner = new GameObject("WaveSpawner", _Parent).AddComponent<WaveEnemySpawner>();
        spawner.m_Tags = _Place.Tags;
        spawner.m_Surface = _Place.Surface;
        spawner.Transform.LocalPosition = _Place.Position;
        // Half a turn about the y axis points the spawner's forward from +z to -z, toward the
        // runway near the origin.
        spawner.Transform.LocalRotation = Quat.Euler(0f, 180f, 0f);
        return spawner;
    }

    /// <summary>A level root with its range, runway and terrain, without waves.</summary>
    public static Level CreateRoot(string _Name, Vector2Int _Range, TerrainKind _Terrain)
    {
        var level = GameObject.CreateTemplate(_Name).AddComponent<Level>();
        level.m_LevelRange = _Range;
        level.m_PlayAreaRadius = LevelRecipe.PLAY_AREA_RADIUS;
        var runway = new GameObject("Runway", level.Transform).AddComponent<Runway>();
        runway.Transform.LocalPosition = s_RunwayStart;
        runway.m_TargetAltitude = LevelRecipe.CRUISE_ALTITUDE;
        level.m_Runway = runway;
        TerrainBuilder.Build(level.Transform, _Terrain);
        return level;
    }
}
