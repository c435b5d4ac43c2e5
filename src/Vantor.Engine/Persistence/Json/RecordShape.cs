using System.Reflection;
using System.Text.Json;

namespace Vantor.Engine;

/// <summary>
/// A class or struct as a JSON object of its stored fields, base class fields first. A null record
/// is written as a new instance's defaults. Reading overwrites only the keys present; a key whose
/// value does not fit keeps the field's value, logs a warning, and the other keys still load.
/// </summary>
internal sealed class RecordShape : JsonShape
{
    [ThreadStatic]
    private static int t_Misfits;

    private RecordField[] m_Fields = [];

    /// <summary>Keys read on this thread so far whose values did not fit their fields.</summary>
    public static int Misfits => t_Misfits;

    public RecordShape(Type type) => Type = type;

    public Type Type { get; }

    public IReadOnlyList<RecordField> Fields => m_Fields;

    /// <summary>True when instances can be made for the text: a struct, or a class with a parameterless constructor.</summary>
    public static bool IsCreatable(Type type) =>
        type.IsValueType
        || (!type.IsAbstract && type.GetConstructor(BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic, Type.EmptyTypes) is not null);

    /// <summary>Set once, after the shape is cached, so a record can refer to its own type.</summary>
    public void Initialise(RecordField[] fields) => m_Fields = fields;

    /// <summary>A new instance with its constructor's defaults.</summary>
    public object CreateInstance()
    {
        if (!IsCreatable(Type))
        {
            throw new InvalidOperationException($"Json: {Type.Name} cannot be created: it needs a parameterless constructor.");
        }
        return Activator.CreateInstance(Type, nonPublic: true)!;
    }

    public override void Write(Utf8JsonWriter writer, object? value)
    {
        EnsureDepth(writer, Type);
        var record = value ?? CreateInstance();
        (record as ISerializationCallbacks)?.OnBeforeSerialize();
        writer.WriteStartObject();
        foreach (var field in m_Fields)
        {
            writer.WritePropertyName(field.Name);
            field.Shape.Write(writer, field.Field.GetValue(record));
        }
        writer.WriteEndObject();
    }

    public override bool TryRead(JsonElement element, object? current, out object? value)
    {
        value = null;
        if (element.ValueKind != JsonValueKind.Object)
        {
            return false;
        }
        var record = current ?? CreateInstance();
        Overwrite(element, record);
        value = record;
        return true;
    }

    /// <summary>Sets the fields of <paramref name="record"/> whose keys <paramref name="element"/> holds, then runs the after-read callback.</summary>
    public void Overwrite(JsonElement element, object record)
    {
        foreach (var field in m_Fields)
        {
            if (!element.TryGetProperty(field.Name, out var item))
            {
                continue;
            }
            if (field.Shape.TryRead(item, field.Field.GetValue(record), out var fieldValue))
            {
                field.Field.SetValue(record, fieldValue);
            }
            else
            {
                t_Misfits++;
                Log.Warning(
                    $"Json: '{field.Name}' of {Type.Name} holds a {item.ValueKind} that does not fit its {field.Field.FieldType.Name}; it keeps its value.");
            }
        }
        (record as ISerializationCallbacks)?.OnAfterDeserialize();
    }
}
