/*
 * Problems with saving must reach the player as a toast. SaveProblemNotice is attached after
 * KeyValueStore has taken its folder, and running frames then lets it show the store's message
 * through ToastManager. One test makes writes fail during play, the other starts with the folder
 * already locked.
 */
using Vantor.Engine;
using Vantor.Game.Tests.Fixtures;

namespace Vantor.Game.Tests.Economy;

public sealed class SaveProblemNoticeTests : DataFolderTestBase
{
    [Fact]
    public void Saves_that_keep_failing_are_told_once_on_screen()
    {
        // A null result means the folder was taken without a problem, so the toast below can only
        // come from the failing writes.
        Assert.Null(KeyValueStore.UseFolder(Data.Path));
        SaveProblemNotice.Attach(new GameObject("Rule"));
        // A folder where the temp file must go makes every write fail.
        Directory.CreateDirectory(Path.Combine(Data.Path, KeyValueStore.FileName + ".tmp"));

        KeyValueStore.SetInt("coins", 5);
        GameLoop.RunFrames(2);

        var toast = ToastManager.Overlay!;
        Assert.True(toast.IsShowing);
        Assert.Equal(KeyValueStore.Problem, toast.Message);
        Assert.Contains("cannot be saved", toast.Message, StringComparison.Ordinal);

        // Runs 8 seconds past the display time while writes still fail, so a repeated notice would
        // have time to appear.
        GameLoop.RunSeconds(ToastOverlay.DISPLAY_TIME + 8f);
        Assert.False(toast.IsShowing);
    }

    [Fact]
    public void A_launch_on_a_held_folder_says_so_on_screen()
    {
        // What another running launch holds: the folder's lock file, opened for exclusive use.
        using var otherLaunch = new FileStream(Data.File(".lock"), FileMode.OpenOrCreate, FileAccess.ReadWrite, FileShare.None);
        // With the lock held, UseFolder returns a message instead of null, and that same text must
        // be on the toast.
        var problem = KeyValueStore.UseFolder(Data.Path);
        SaveProblemNotice.Attach(new GameObject("Rule"));

        GameLoop.RunFrames(1);

        Assert.Equal(problem, ToastManager.Overlay!.Message);
        Assert.Contains("without saving", problem, StringComparison.Ordinal);
    }
}
