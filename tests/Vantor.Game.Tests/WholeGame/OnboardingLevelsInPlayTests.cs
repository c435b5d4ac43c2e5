using Vantor.Bot;
using Vantor.Content;
using Vantor.Engine;

namespace Vantor.Game.Tests.WholeGame;

/// <summary>The bot plays the designed levels whose lesson only shows in play: the first missile lock and the first power-ups.</summary>
public sealed class OnboardingLevelsInPlayTests : WholeGameTestBase
{
    private const int PowerUpLevel = 8;

    private static DialogBoxController Dialog => EngineObject.FindObjectOfType<DialogBoxController>(true)!;

    [Fact]
    public void On_the_lock_level_missile_trucks_lock_the_aircraft_with_the_slow_motion_armed_and_the_bot_rolls_free_and_wins()
    {
        using var runner = LaunchAtLevel(PlayerCombatExtras.FIRST_LOCK_LEVEL);
        WaitForHomeScreen();
        var locks = 0;
        var armed = true;
        // The bot rolls as soon as it is locked, before the slow motion would start; a player who waits sees it.
        Action<LockInformations, AircraftLockedTargetHandler> onLock = (_, handler) =>
        {
            locks++;
            armed &= handler.m_TutorialLevelRange?.IsOnLevelRange(Rule.GetLevel()) == true;
        };
        AircraftLockedTargetHandler.OnLockAquired += onLock;
        try
        {
            Assert.Equal("MissileLock(Clone)", Rule.CurrentLevel!.Name);
            var result = PlayOne(runner);
            Assert.Equal((LevelOutcome.Won, "MissileLock"), (result.Outcome, result.Name));
            Assert.True(locks > 0, "no missile truck locked the aircraft");
            Assert.True(armed, "a lock on this level would not slow time to teach the roll");
        }
        finally
        {
            AircraftLockedTargetHandler.OnLockAquired -= onLock;
        }
    }

    [Fact]
    public void On_the_power_up_level_every_supply_truck_destroyed_drops_a_crate_and_the_speech_box_points_the_first_out()
    {
        using var runner = LaunchAtLevel(PowerUpLevel);
        // After the scene woke, so the dialog box hears each drop before this handler reads its line.
        WaitForHomeScreen();
        var (carriers, drops) = (0, 0);
        var lines = new List<string>();
        Action<DestroyableEntity> onDestroyed = entity => carriers += entity.GetComponent<PowerUpCarrier>() is null ? 0 : 1;
        Action<PowerUpContainer> onDrop = _ =>
        {
            drops++;
            lines.Add(Dialog.m_TextObj!.Value);
        };
        DestroyableEntity.onEntityDestroyed += onDestroyed;
        PowerUpSpawner.onPowerUpContainerSpawned += onDrop;
        try
        {
            Assert.Equal("SupplyRun(Clone)", Rule.CurrentLevel!.Name);
            Assert.Equal(PowerUpLevel, Rule.MinPowerUpLevel);
            Assert.Equal(LevelOutcome.Won, PlayOne(runner).Outcome);
            Assert.Equal(4, carriers);
            Assert.True(drops >= carriers, $"{carriers} supply trucks destroyed brought only {drops} crates");
            Assert.Equal(Dialog.m_FirstPowerUpText, lines[0]);
        }
        finally
        {
            DestroyableEntity.onEntityDestroyed -= onDestroyed;
            PowerUpSpawner.onPowerUpContainerSpawned -= onDrop;
        }
    }
}
