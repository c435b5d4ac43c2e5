using System.Text.Json;

namespace Vantor.Engine;

/// <summary>How values of one field type are written to and read from JSON.</summary>
internal abstract class JsonShape
{
    public abstract void Write(Utf8JsonWriter writer, object? value);

    /// <summary>
    /// Reads <paramref name="element"/>; false when it does not fit this type (the caller keeps its value).
    /// <paramref name="current"/> is the field's present value, which records and vectors overwrite key by key.
    /// </summary>
    public abstract bool TryRead(JsonElement element, object? current, out object? value);

    /// <summary>Stops before an object or array would nest deeper than the reader accepts (a record that contains itself).</summary>
    protected static void EnsureDepth(Utf8JsonWriter writer, Type type)
    {
        if (writer.CurrentDepth >= JsonTextOptions.MaxDepth)
        {
            throw new InvalidOperationException(
                $"Json: {type.Name} nests deeper than {JsonTextOptions.MaxDepth} levels; a record that contains itself cannot be written.");
        }
    }
}
