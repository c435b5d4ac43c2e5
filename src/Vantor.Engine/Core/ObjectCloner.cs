/*
 * Copies designer data by reflection: CopyFields walks the fields chosen by FieldsOf and hands
 * each value to TryCopyValue, which shares, remaps or deep-copies it and comes back to CopyFields
 * for nested records. The CloneMap passed along links originals to copies; lists, records and
 * element-wise arrays enter it before they are filled, so cycles end. Field lists and struct
 * checks are cached per type in plain dictionaries without locks, so calls must not overlap on
 * several threads.
 */
using System.Collections;
using System.Reflection;
using System.Runtime.CompilerServices;

namespace Vantor.Engine;

/// <summary>
/// Field-by-field copying of designer data (public fields and [SerializeField] fields) with reference remapping.
/// </summary>
internal static class ObjectCloner
{
    private static readonly Dictionary<Type, FieldInfo[]> s_Fields = new();
    private static readonly Dictionary<Type, bool> s_PlainValueTypes = new();

    /// <summary>Copies the designer fields of <paramref name="source"/> into <paramref name="target"/> (same type).</summary>
    internal static void CopyFields(object source, object target, CloneMap map)
    {
        foreach (var field in FieldsOf(source.GetType()))
        {
            // On false the target keeps what its constructor set. A struct target must arrive
            // boxed, as from CreateInstance, so that SetValue writes into that same box.
            if (TryCopyValue(field.GetValue(source), map, out var copy))
            {
                field.SetValue(target, copy);
            }
        }
    }

    /// <summary>The designer fields of a type, base class first, in declaration order.</summary>
    internal static FieldInfo[] FieldsOf(Type type)
    {
        if (s_Fields.TryGetValue(type, out var cached))
        {
            return cached;
        }
        var chain = new List<Type>();
        // Each level is queried separately because reflection on a derived type does not return
        // the private fields of its bases, and those may carry [SerializeField]. For a class X
        // derived from DataAsset, the reversed order is EngineObject, DataAsset, X.
        for (var current = type; current is not null && current != typeof(object); current = current.BaseType)
        {
            chain.Add(current);
        }
        chain.Reverse();
        var fields = new List<FieldInfo>();
        foreach (var declaring in chain)
        {
            foreach (var field in declaring.GetFields(BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly))
            {
                if (IsDesignerField(field))
                {
                    fields.Add(field);
                }
            }
        }
        cached = fields.ToArray();
        // Later callers receive this same array, so it must not be modified.
        s_Fields[type] = cached;
        return cached;
    }

    private static bool IsDesignerField(FieldInfo field)
    {
        // These exclusions beat public visibility. Internal fields such as RegistrySlot fail the
        // test below, so a copy keeps its own −1.
        if (field.IsInitOnly || field.IsDefined(typeof(NonSerializedAttribute), false) || typeof(Delegate).IsAssignableFrom(field.FieldType))
        {
            return false;
        }
        return field.IsPublic || field.IsDefined(typeof(SerializeFieldAttribute), false);
    }

    /// <summary>Copies one value; false when the type is not designer data, so the target keeps its own default.</summary>
    private static bool TryCopyValue(object? value, CloneMap map, out object? copy)
    {
        copy = value;
        // Null counts as copied and overwrites the constructor's default. Strings are immutable
        // and can be shared.
        if (value is null or string)
        {
            return true;
        }
        var type = value.GetType();
        if (type.IsPrimitive || type.IsEnum)
        {
            return true;
        }
        // Engine objects are never deep-copied from a field: one inside the copied hierarchy
        // becomes its copy, one outside stays shared.
        if (value is EngineObject engineObject)
        {
            copy = map.Remap(engineObject);
            return true;
        }
        // Comes before the container cases, so a list already copied for one field is reused for
        // another that refers to it, and a cycle stops here.
        if (map.TryGetCopy(value, out var known))
        {
            copy = known;
            return true;
        }
        if (value is IEngineCloneable cloneable)
        {
            copy = cloneable.CloneWith(map);
            map.Add(value, copy);
            return true;
        }
        if (value is Array array)
        {
            copy = CopyArray(array, map);
            return true;
        }
        if (type.IsGenericType && type.GetGenericTypeDefinition() == typeof(List<>))
        {
            copy = CopyList((IList)value, type, map);
            return true;
        }
        if (type.IsValueType)
        {
            copy = IsPlainValueType(type) ? value : CopyRecord(value, type, map);
            return true;
        }
        if (type.IsDefined(typeof(SerializableAttribute), false))
        {
            copy = CopyRecord(value, type, map);
            return true;
        }
        return false;
    }

    private static Array CopyArray(Array array, CloneMap map)
    {
        var elementType = array.GetType().GetElementType()!;
        // Such elements hold no references that need remapping, so a shallow clone is enough: a
        // float[] takes this path, a GameObject[] goes element by element.
        if (elementType.IsPrimitive || elementType.IsEnum || elementType == typeof(string) || (elementType.IsValueType && IsPlainValueType(elementType)))
        {
            return (Array)array.Clone();
        }
        var copy = Array.CreateInstance(elementType, array.Length);
        map.Add(array, copy);
        for (var i = 0; i < array.Length; i++)
        {
            var element = array.GetValue(i);
            // A slot has no constructor default to fall back on, so an element that is not
            // designer data is shared with the source.
            copy.SetValue(TryCopyValue(element, map, out var elementCopy) ? elementCopy : element, i);
        }
        return copy;
    }

    private static IList CopyList(IList list, Type listType, CloneMap map)
    {
        var copy = (IList)Activator.CreateInstance(listType, list.Count)!;
        map.Add(list, copy);
        foreach (var element in list)
        {
            copy.Add(TryCopyValue(element, map, out var elementCopy) ? elementCopy : element);
        }
        return copy;
    }

    private static object CopyRecord(object value, Type type, CloneMap map)
    {
        var copy = CreateInstance(type);
        // A boxed struct has no lasting identity, since each field read creates a new box; only
        // class instances are worth recording.
        if (!type.IsValueType)
        {
            map.Add(value, copy);
        }
        CopyFields(value, copy, map);
        return copy;
    }

    /// <summary>A new instance with its constructor's defaults when it has a parameterless constructor.</summary>
    internal static object CreateInstance(Type type)
    {
        if (type.IsValueType || type.GetConstructor(BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic, Type.EmptyTypes) is not null)
        {
            return Activator.CreateInstance(type, nonPublic: true)!;
        }
        // No constructor or field initialiser runs here, so whatever CopyFields does not fill
        // stays zero or null.
        return RuntimeHelpers.GetUninitializedObject(type);
    }

    /// <summary>True for structs without references anywhere inside, which copy as they are.</summary>
    private static bool IsPlainValueType(Type type)
    {
        if (s_PlainValueTypes.TryGetValue(type, out var plain))
        {
            return plain;
        }
        plain = true;
        foreach (var field in type.GetFields(BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic))
        {
            var fieldType = field.FieldType;
            // Looks at private fields too, because a plain copy takes everything. Vector3 has only
            // floats and passes; a struct with a Vector3 and a string fails at the string. A field
            // of the struct's own type is not followed, which would never end.
            if (!fieldType.IsValueType || (!fieldType.IsPrimitive && !fieldType.IsEnum && fieldType != type && !IsPlainValueType(fieldType)))
            {
                plain = false;
                break;
            }
        }
        s_PlainValueTypes[type] = plain;
        return plain;
    }
}
