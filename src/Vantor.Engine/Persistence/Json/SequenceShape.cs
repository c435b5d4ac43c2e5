using System.Collections;
using System.Text.Json;

namespace Vantor.Engine;

/// <summary>
/// One-dimensional arrays and <see cref="List{T}"/> as JSON arrays; a null sequence is written as [].
/// Reading builds a new sequence, and an element that does not fit makes the whole value not fit.
/// </summary>
internal sealed class SequenceShape : JsonShape
{
    private readonly Type m_Type;
    private readonly Type m_ElementType;
    private readonly JsonShape m_ElementShape;

    public SequenceShape(Type type, Type elementType, JsonShape elementShape)
    {
        m_Type = type;
        m_ElementType = elementType;
        m_ElementShape = elementShape;
    }

    /// <summary>The element type of an array or list, or null for any other type.</summary>
    public static Type? ElementTypeOf(Type type)
    {
        if (type.IsArray)
        {
            return type.GetArrayRank() == 1 ? type.GetElementType() : null;
        }
        return type.IsGenericType && type.GetGenericTypeDefinition() == typeof(List<>) ? type.GetGenericArguments()[0] : null;
    }

    public override void Write(Utf8JsonWriter writer, object? value)
    {
        EnsureDepth(writer, m_Type);
        writer.WriteStartArray();
        if (value is IList elements)
        {
            foreach (var element in elements)
            {
                m_ElementShape.Write(writer, element);
            }
        }
        writer.WriteEndArray();
    }

    public override bool TryRead(JsonElement element, object? current, out object? value)
    {
        value = null;
        if (element.ValueKind != JsonValueKind.Array)
        {
            return false;
        }
        var count = element.GetArrayLength();
        var sequence = m_Type.IsArray
            ? Array.CreateInstance(m_ElementType, count)
            : (IList)Activator.CreateInstance(m_Type, count)!;
        var index = 0;
        foreach (var item in element.EnumerateArray())
        {
            if (!m_ElementShape.TryRead(item, null, out var elementValue))
            {
                return false;
            }
            if (m_Type.IsArray)
            {
                sequence[index++] = elementValue;
            }
            else
            {
                sequence.Add(elementValue);
            }
        }
        value = sequence;
        return true;
    }
}
