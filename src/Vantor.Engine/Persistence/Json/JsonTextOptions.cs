using System.Text.Encodings.Web;
using System.Text.Json;

namespace Vantor.Engine;

/// <summary>Writer and parser settings shared by everything the engine writes as JSON, so whatever it writes it can read back.</summary>
internal static class JsonTextOptions
{
    /// <summary>Deepest nesting of objects and arrays, for writing and reading alike.</summary>
    public const int MaxDepth = 64;

    // Saves and store files never land in a web page, so text needs no HTML escaping and stays readable.
    public static readonly JsonWriterOptions Writer = new()
    {
        Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping,
        MaxDepth = MaxDepth,
    };

    public static readonly JsonDocumentOptions Document = new()
    {
        MaxDepth = MaxDepth,
        AllowTrailingCommas = false,
        CommentHandling = JsonCommentHandling.Disallow,
    };
}
