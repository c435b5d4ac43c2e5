using Vantor.Bot;

namespace Vantor.Game.Tests.WholeGame;

/// <summary>Short runs of the save drills; the README's commands run them at full length.</summary>
public sealed class SaveDrillTests : GameTestBase
{
    [Fact]
    public void Killing_a_committing_process_at_random_moments_never_loses_or_mixes_a_commit()
    {
        var result = KillDrill.Run(kills: 200, seed: 7);

        Assert.True(result.Passed, result.ToString());
        Assert.Equal(0, result.BadReloads);
        // Every child committed before it was killed, so each reload had something to check.
        Assert.True(result.Commits >= result.Kills, result.ToString());
    }

    [Fact]
    public void Launches_on_damaged_copies_of_a_real_save_never_crash_lose_progress_or_drop_the_damaged_file()
    {
        var result = MutantDrill.Run(mutants: 300, seed: 7);

        // Load times are the command's to judge: a busy test machine must not fail this.
        Assert.Equal(0, result.Failures - result.Count(MutantOutcome.Slow));
        Assert.True(result.BackupLevel > 0, result.ToString());
    }
}
