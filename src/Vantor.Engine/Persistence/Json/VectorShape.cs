/*
 * Converts three System.Numerics types to and from JSON objects by way of a shared Vector4, so one
 * loop over the component names serves them all. The count fixed at construction sets how many
 * slots that loop visits and which type is rebuilt after reading.
 */
using System.Numerics;
using System.Text.Json;

namespace Vantor.Engine;

/// <summary>
/// Vector2, Vector3 and Quaternion as objects with the keys x, y, z, w. Reading overwrites only the
/// components present, like a record.
/// </summary>
internal sealed class VectorShape : JsonShape
{
    private static readonly string[] s_ComponentNames = ["x", "y", "z", "w"];

    private readonly Type m_Type;
    private readonly int m_ComponentCount;

    public VectorShape(Type type)
    {
        m_Type = type;
        // Any type but the two vectors gets 4, so callers must check Supports first.
        m_ComponentCount = type == typeof(Vector2) ? 2 : type == typeof(Vector3) ? 3 : 4;
    }

    public static bool Supports(Type type) => type == typeof(Vector2) || type == typeof(Vector3) || type == typeof(Quaternion);

    public override void Write(Utf8JsonWriter writer, object? value)
    {
        EnsureDepth(writer, m_Type);
        var components = ToComponents(value!);
        writer.WriteStartObject();
        for (var i = 0; i < m_ComponentCount; i++)
        {
            writer.WritePropertyName(s_ComponentNames[i]);
            JsonFloats.Write(writer, components[i]);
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
        // Without a current value, as for sequence elements, absent components become 0: {"x":5}
        // read as a Vector3 gives (5, 0, 0), but over a current (1, 2, 3) it gives (5, 2, 3).
        var components = current is null ? Vector4.Zero : ToComponents(current);
        for (var i = 0; i < m_ComponentCount; i++)
        {
            if (!element.TryGetProperty(s_ComponentNames[i], out var item))
            {
                continue;
            }
            if (!JsonFloats.TryRead(item, out float component))
            {
                // One unfit component rejects the whole vector; only the local copy has changed,
                // so the caller's value stays intact.
                return false;
            }
            components[i] = component;
        }
        value = FromComponents(components);
        return true;
    }

    private static Vector4 ToComponents(object value) => value switch
    {
        Vector2 v => new Vector4(v, 0f, 0f),
        Vector3 v => new Vector4(v, 0f),
        Quaternion q => new Vector4(q.X, q.Y, q.Z, q.W),
        _ => throw new ArgumentException($"Json: {value.GetType().Name} is not a vector.", nameof(value)),
    };

    /// <summary>
    /// The count alone identifies the type, and the boxed result must match the field's type
    /// exactly for reflection to set it.
    /// </summary>
    private object FromComponents(Vector4 c) =>
        m_ComponentCount switch
        {
            2 => new Vector2(c.X, c.Y),
            3 => new Vector3(c.X, c.Y, c.Z),
            _ => new Quaternion(c.X, c.Y, c.Z, c.W),
        };
}
