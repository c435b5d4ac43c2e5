using GameArchitecture;
using ShootingSystem;
using Vantor.Bot;
using Vantor.Content.Air;
using Vantor.Content.Levels;
using Vantor.Engine;

namespace Vantor.Game.Tests.WholeGame;

/// <summary>The bot plays the boss levels and the first air level of the catalogue from saves that have reached them.</summary>
public sealed class AirAndBossLevelTests : WholeGameTestBase
{
    // Past the ten designed levels the pools cycle ground, air, sea, shield, boss.
    private const int FirstAirLevel = 11;

    private readonly List<string> m_Phases = new();

    private static DialogBoxController Dialog => EngineObject.FindObjectOfType<DialogBoxController>(true)!;

    [Theory]
    [InlineData(BossLevels.FIRST_BOSS_LEVEL, "SKY FORTRESS")]
    [InlineData(BossLevels.SECOND_BOSS_LEVEL, "IRON LEVIATHAN")]
    public void The_bot_beats_each_boss_through_all_its_phases_and_wins_the_level(int level, string boss)
    {
        using var runner = LaunchAtLevel(level, upgradeSteps: UpgradeStepsByThePools);
        // The dialog box heard the same event first: between phases it cheers the player on.
        Action<Boss, Boss.Phase, int, int> onEnded = (b, _, index, count) =>
            m_Phases.Add($"{b.DisplayName} {index + 1}/{count}" + (index < count - 1 ? $": {Dialog.m_TextObj!.Value}" : string.Empty));
        // After the scene woke, so the dialog box hears each event before this handler reads it.
        WaitForHomeScreen();
        Boss.OnPhaseEnded += onEnded;
        try
        {
            Assert.True(Rule.CurrentLevel!.IsBossLevel);
            var result = PlayOne(runner);

            Assert.Equal(LevelOutcome.Won, result.Outcome);
            var cheer = Dialog.m_BossPhaseEndText;
            Assert.Equal([$"{boss} 1/3: {cheer}", $"{boss} 2/3: {cheer}", $"{boss} 3/3"], m_Phases);
        }
        finally
        {
            Boss.OnPhaseEnded -= onEnded;
        }
    }

    [Fact]
    public void The_jets_of_the_first_air_level_lock_the_player_and_the_bot_still_shoots_down_every_squadron()
    {
        using var runner = LaunchAtLevel(FirstAirLevel);
        WaitForHomeScreen();
        var jetLocks = 0;
        // The lock's origin is the missile; the jet is the vehicle its launcher rides on.
        Action<LockInformations, AircraftLockedTargetHandler> onLock = (information, _) =>
        {
            var launcher = (information.m_Origin as LockingEnemyRaycastBullet)?.Launcher;
            if (launcher?.GetComponentInParent<Vehicle>()?.Name.StartsWith(EnemyAircraftTemplates.MissileJetStats.Name, StringComparison.Ordinal) == true)
            {
                jetLocks++;
            }
        };
        AircraftLockedTargetHandler.OnLockAquired += onLock;
        try
        {
            Assert.Equal("Dogfight(Clone)", Rule.CurrentLevel!.Name);
            Assert.Equal(LevelOutcome.Won, PlayOne(runner).Outcome);
            Assert.True(jetLocks > 0, "no jet locked the player");
        }
        finally
        {
            AircraftLockedTargetHandler.OnLockAquired -= onLock;
        }
    }
}
