/*
 * Caches the build's commit and branch texts for display. Each property goes through Loaded, which
 * copies the record on the first access; without a record the placeholder texts stay.
 */
namespace Vantor;

/// <summary>The build information as the debug screen shows it, loaded on first access.</summary>
public class BuildMetadataWrapper
{
    public const string NO_METADATA = "No BuildMetadata";

    private const int SHORT_SHA_LENGTH = 8;

    private string m_CommitSHA = NO_METADATA;
    private string m_FullCommitSHA = NO_METADATA;
    private string m_CommitMsg = NO_METADATA;
    private string m_Branch = NO_METADATA;
    private bool m_IsBuildMetadataLoaded;

    /// <summary>The first 8 characters of the commit id.</summary>
    public string CommitSHA => Loaded().m_CommitSHA;

    public string FullCommitSHA => Loaded().m_FullCommitSHA;

    public string CommitMessage => Loaded().m_CommitMsg;

    public string Branch => Loaded().m_Branch;

    private BuildMetadataWrapper Loaded()
    {
        if (m_IsBuildMetadataLoaded)
        {
            return this;
        }
        // Set before the result is known, so a missing record is not asked for again by this
        // instance.
        m_IsBuildMetadataLoaded = true;
        var metadata = BuildMetadata.Load();
        if (metadata is not null)
        {
            m_FullCommitSHA = metadata.CommitSHA;
            // The length check keeps the slice in range: 40 characters are cut to 8, while 6 are
            // kept whole.
            m_CommitSHA = metadata.CommitSHA.Length > SHORT_SHA_LENGTH ? metadata.CommitSHA[..SHORT_SHA_LENGTH] : metadata.CommitSHA;
            m_CommitMsg = metadata.CommitMessage;
            m_Branch = metadata.Branch;
        }
        return this;
    }
}
