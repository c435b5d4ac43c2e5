namespace Vantor.Engine;

/// <summary>
/// The values a store file held. Entries that did not fit their type (a number too large, a wrong JSON type) are left
/// out and named in <see cref="RejectedKeys"/>, so one bad value resets only that value.
/// </summary>
internal sealed class StoreFileContents
{
    public Dictionary<string, StoredValue> Values { get; } = new(StringComparer.Ordinal);

    public List<string> RejectedKeys { get; } = new();

    /// <summary>True when the file carried a checksum that matched (files written before checksums carry none).</summary>
    public bool IsSealed { get; set; }

    public bool IsWhole => RejectedKeys.Count == 0;
}
