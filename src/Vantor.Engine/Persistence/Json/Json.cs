using System.Buffers;
using System.Text;
using System.Text.Json;

namespace Vantor.Engine;

/// <summary>
/// Converts plain records to compact JSON and back, like <c>{"Level":3,"Names":["a"]}</c>.
/// <para>
/// Stored fields: public instance fields and fields marked <see cref="SerializeFieldAttribute"/>, in
/// declaration order with base class fields first. Left out: <see cref="NonSerializedAttribute"/>,
/// static and readonly fields, properties, and fields of types that are not stored (sets,
/// dictionaries, interfaces, references to scene objects).
/// </para>
/// <para>
/// Stored types: bool, integer types, float, double, string, enums (as numbers), Vector2, Vector3 and
/// Quaternion (objects with x, y, z, w), one-dimensional arrays and <see cref="List{T}"/> of stored
/// types, and nested records (classes or structs marked [Serializable]). Nothing is written as null:
/// a null string is "", a null sequence [], a null record its type's defaults. NaN and the infinities
/// are the strings "NaN", "Infinity", "-Infinity". No type names are written or read.
/// </para>
/// <para>
/// Reading overwrites only the keys the text holds and ignores unknown keys. A key whose value does not
/// fit its field (wrong JSON type, fraction for an integer, out of range) keeps the field's value and
/// logs a warning; the other keys still load. Text that is not a JSON object, or that holds a name or string that cannot be decoded,
/// throws <see cref="FormatException"/> and changes nothing.
/// </para>
/// <see cref="ISerializationCallbacks"/> runs on the root record and on every nested one.
/// </summary>
public static class Json
{
    public static string ToJson(object obj)
    {
        ArgumentNullException.ThrowIfNull(obj);
        var shape = JsonShapes.Record(obj.GetType());
        var buffer = new ArrayBufferWriter<byte>();
        using (var writer = new Utf8JsonWriter(buffer, JsonTextOptions.Writer))
        {
            shape.Write(writer, obj);
        }
        return Encoding.UTF8.GetString(buffer.WrittenSpan);
    }

    /// <summary>A new <typeparamref name="T"/> with its constructor's defaults, overwritten by the keys of <paramref name="json"/>.</summary>
    /// <exception cref="FormatException">The text is not a JSON object.</exception>
    public static T FromJson<T>(string json)
    {
        ArgumentNullException.ThrowIfNull(json);
        var shape = JsonShapes.Record(typeof(T));
        var record = shape.CreateInstance();
        Overwrite(json, shape, record);
        return (T)record;
    }

    /// <summary>As <see cref="FromJson{T}(string)"/>; <paramref name="misfits"/> counts the keys that kept their defaults because their values did not fit.</summary>
    /// <exception cref="FormatException">The text is not a JSON object, or holds text that cannot be decoded.</exception>
    public static T FromJson<T>(string json, out int misfits)
    {
        var before = RecordShape.Misfits;
        var record = FromJson<T>(json);
        misfits = RecordShape.Misfits - before;
        return record;
    }

    /// <summary>Overwrites the fields of <paramref name="objectToOverwrite"/> whose keys <paramref name="json"/> holds; the rest keep their values.</summary>
    /// <exception cref="FormatException">The text is not a JSON object; the object is then unchanged.</exception>
    public static void FromJsonOverwrite(string json, object objectToOverwrite)
    {
        ArgumentNullException.ThrowIfNull(json);
        ArgumentNullException.ThrowIfNull(objectToOverwrite);
        Overwrite(json, JsonShapes.Record(objectToOverwrite.GetType()), objectToOverwrite);
    }

    private static void Overwrite(string json, RecordShape shape, object record)
    {
        JsonDocument document;
        try
        {
            document = JsonDocument.Parse(json, JsonTextOptions.Document);
        }
        catch (JsonException exception)
        {
            throw new FormatException($"Json: the text for {shape.Type.Name} is not valid JSON ({exception.Message}).", exception);
        }
        using (document)
        {
            if (document.RootElement.ValueKind != JsonValueKind.Object)
            {
                throw new FormatException($"Json: the text for {shape.Type.Name} holds a {document.RootElement.ValueKind}, not an object.");
            }
            JsonDecoding.EnsureDecodable(document.RootElement, shape.Type.Name);
            shape.Overwrite(document.RootElement, record);
        }
    }
}
