using System.Text.Json;

namespace Vantor.Engine;

/// <summary>
/// The parser accepts invalid UTF-8 and lone surrogate escapes and only fails when such a name or string is decoded;
/// decoding them all up front turns that into one clear failure before any field is changed.
/// </summary>
internal static class JsonDecoding
{
    /// <exception cref="FormatException">A name or string of the element cannot be decoded.</exception>
    public static void EnsureDecodable(JsonElement element, string what)
    {
        try
        {
            Visit(element);
        }
        catch (InvalidOperationException exception)
        {
            throw new FormatException($"Json: the text for {what} holds a name or string that cannot be decoded ({exception.Message}).", exception);
        }
    }

    private static void Visit(JsonElement element)
    {
        switch (element.ValueKind)
        {
            case JsonValueKind.Object:
                foreach (var property in element.EnumerateObject())
                {
                    _ = property.Name;
                    Visit(property.Value);
                }
                break;
            case JsonValueKind.Array:
                foreach (var item in element.EnumerateArray())
                {
                    Visit(item);
                }
                break;
            case JsonValueKind.String:
                _ = element.GetString();
                break;
        }
    }
}
