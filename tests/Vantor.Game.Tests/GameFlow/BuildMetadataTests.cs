/*
 * Checks how build information is read from a JSON file and shown through BuildMetadataWrapper.
 * The constructor points Application.StreamingAssetsPath at a temporary folder, so the tests write
 * BuildMetadata.FilePath without touching real assets, and Dispose puts the old path back. A load
 * result outlives the wrapper that caused it, so a test that needs a second read calls
 * GameLoop.Reset first.
 */
using Vantor.Engine;
using Vantor.Game.Tests.Fixtures;

namespace Vantor.Game.Tests.GameFlow;

public sealed class BuildMetadataTests : GameTestBase, IDisposable
{
    private readonly TempDataFolder m_Folder = new();
    /// <summary>
    /// Field initializers run before the constructor body, so this holds the path as it was before
    /// the redirect.
    /// </summary>
    private readonly string m_PreviousStreamingAssets = Application.StreamingAssetsPath;

    public BuildMetadataTests() => Application.StreamingAssetsPath = m_Folder.Path;

    /// <summary>
    /// The class lists IDisposable again, so a call through the interface lands here rather than on
    /// the hidden base method. The path is restored before its folder goes away.
    /// </summary>
    public new void Dispose()
    {
        Application.StreamingAssetsPath = m_PreviousStreamingAssets;
        base.Dispose();
        m_Folder.Dispose();
    }

    [Fact]
    public void The_build_information_is_read_and_the_short_commit_id_is_its_first_eight_characters()
    {
        File.WriteAllText(BuildMetadata.FilePath, """{"CommitSHA":"0123456789abcdef","CommitMessage":"Faster waves","Branch":"release"}""");

        var wrapper = new BuildMetadataWrapper();

        Assert.Equal(("01234567", "0123456789abcdef", "Faster waves", "release"), (wrapper.CommitSHA, wrapper.FullCommitSHA, wrapper.CommitMessage, wrapper.Branch));
    }

    [Fact]
    public void A_missing_file_gives_the_no_metadata_texts_for_the_rest_of_the_run()
    {
        var wrapper = new BuildMetadataWrapper();
        Assert.Equal(BuildMetadataWrapper.NO_METADATA, wrapper.CommitSHA);

        // A valid file appearing after the failed read changes nothing: the miss is remembered,
        // even for a new wrapper.
        File.WriteAllText(BuildMetadata.FilePath, """{"CommitSHA":"0123456789"}""");

        Assert.Null(BuildMetadata.Load());
        Assert.Equal(
            [BuildMetadataWrapper.NO_METADATA, BuildMetadataWrapper.NO_METADATA, BuildMetadataWrapper.NO_METADATA, BuildMetadataWrapper.NO_METADATA],
            new[] { wrapper.CommitSHA, wrapper.FullCommitSHA, wrapper.CommitMessage, new BuildMetadataWrapper().Branch });
    }

    [Fact]
    public void A_short_commit_id_or_an_unreadable_file_does_not_break_the_debug_screen()
    {
        File.WriteAllText(BuildMetadata.FilePath, """{"CommitSHA":"abc"}""");
        Assert.Equal("abc", new BuildMetadataWrapper().CommitSHA);

        // Without the reset, the result "abc" would still be held and the broken file would not be
        // read.
        GameLoop.Reset();
        File.WriteAllText(BuildMetadata.FilePath, "{broken");
        using var log = new LogCapture();

        Assert.Equal(BuildMetadataWrapper.NO_METADATA, new BuildMetadataWrapper().CommitSHA);
        Assert.Equal(1, log.Count(LogLevel.Warning));
    }
}
