/*
 * Plays the first level end to end, from the boot scene through a tap on the play button to the
 * success phase. A scripted pointer works the menu, then a seeded bot replaces it as the input
 * source and flies. Static spawn and wave events feed two lists, which are compared with the
 * expected waves once the phase leaves GAME or the frame limit runs out.
 */
using System.Numerics;
using GameArchitecture;
using Vantor.Bot;
using Vantor.Content;
using Vantor.Engine;
using Vantor.Game.Tests.Fixtures;
using WaveSpawnSystem;
using EngineInput = Vantor.Engine.Input;

namespace Vantor.Game.Tests.Levels;

public sealed class LevelLoopTests : DataFolderTestBase
{
    private readonly ScriptedInputSource m_Pointer = new();

    public LevelLoopTests()
    {
        EngineInput.Source = m_Pointer;
        // Scenes are loaded by name, so they must be registered before the test calls LoadScene.
        VantorContent.RegisterScenes();
    }

    // One finger flying toward what it sees, as a player does; the gun and nothing else shoots the enemies down.
    private static PlayerBot Pilot() => new(new BotSettings { Seed = 3 });

    [Fact]
    public void The_first_level_takes_off_spawns_its_waves_around_the_player_and_is_won_when_they_are_destroyed()
    {
        SceneManager.LoadScene(VantorContent.BOOT_SCENE);
        GameLoop.RunSeconds(1f);
        var rule = GameRule.GetCurrent<VantorGameRule>()!;
        Assert.Equal(GamePhase.MAIN_MENU, rule.GetCurrentPhase());
        var level = rule.CurrentLevel!;
        Assert.StartsWith("FirstFlight", level.Name, StringComparison.Ordinal);
        var aircraft = rule.PlayerAircraft!;
        // Vector3 is a value type, so this keeps the starting position while the aircraft moves
        // on.
        var parked = aircraft.Transform.Position;

        var play = EngineObject.FindObjectsOfType<Button>().Single(b => b.Name == "PlayButton");
        m_Pointer.TapAt(play.GetComponent<RectTransform>()!.ScreenRect.Center);
        GameLoop.RunFrames(3);
        Assert.Equal(GamePhase.GAME, rule.GetCurrentPhase());

        // Swapped only after the tap has started the game, because the menu needs the scripted
        // pointer.
        EngineInput.Source = Pilot();
        var spawned = new List<DestroyableEntity>();
        Action<DestroyableEntity> onSpawned = spawned.Add;
        var waves = new List<int>();
        Action<WaveSequencePlayer, int> onCompleted = (_, wave) => waves.Add(wave);
        WaveEnemySpawner.onEnemySpawned += onSpawned;
        WaveSequencePlayer.onWaveCompleted += onCompleted;
        try
        {
            // At most 18000 frames. A level that never ends leaves the loop still in GAME, and the
            // SUCCESS check below fails instead of the test hanging.
            for (var frame = 0; frame < 60 * 300 && rule.GetCurrentPhase() == GamePhase.GAME; frame++)
            {
                // Only enemies added during this frame are measured, before either side has moved
                // far from where the spawn took place.
                var before = spawned.Count;
                GameLoop.RunFrame(GameLoop.DefaultDelta);
                for (var i = before; i < spawned.Count; i++)
                {
                    Assert.True(Vector3.Distance(spawned[i].Transform.Position, aircraft.Transform.Position) < 250f, "spawned around the player");
                }
            }
        }
        finally
        {
            // The events are static, so handlers left behind would outlive this test and keep
            // collecting from later ones.
            WaveEnemySpawner.onEnemySpawned -= onSpawned;
            WaveSequencePlayer.onWaveCompleted -= onCompleted;
        }

        Assert.Equal(GamePhase.SUCCESS, rule.GetCurrentPhase());
        // Wave numbers count from zero; each must complete exactly once and in order.
        Assert.Equal([0, 1], waves);
        // A column of four trucks, then a line of three tanks, all shot down to no health.
        Assert.Equal(7, spawned.Count);
        Assert.All(spawned, enemy => Assert.Equal(0f, enemy.m_Health!.CurrentAmount));
        Assert.True(aircraft.Transform.Position.Y > parked.Y + 5f, "took off and climbed");
    }
}
