using System.Collections;
using System.Reflection;
using System.Runtime.CompilerServices;

namespace Vantor.Engine;

/// <summary>Finds the shape of each type once and keeps it for the run: reflection is paid per type, not per call.</summary>
internal static class JsonShapes
{
    private const BindingFlags DeclaredInstanceFields =
        BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    private static readonly Lock s_Lock = new();
    private static readonly Dictionary<Type, JsonShape?> s_ValueShapes = new();
    private static readonly Dictionary<Type, RecordShape> s_RecordShapes = new();

    /// <summary>The shape of a root record: any class or struct that is not a value of its own (number, string, vector, collection).</summary>
    public static RecordShape Record(Type type)
    {
        lock (s_Lock)
        {
            if (s_RecordShapes.TryGetValue(type, out var shape))
            {
                return shape;
            }
            if (!CanBeRecord(type))
            {
                throw new ArgumentException($"Json: {type.Name} is not a record; only a class or struct is written as an object.", nameof(type));
            }
            shape = new RecordShape(type);
            s_RecordShapes.Add(type, shape);
            shape.Initialise(StoredFields(type));
            return shape;
        }
    }

    /// <summary>The shape of a field's type, or null when such fields are not stored.</summary>
    public static JsonShape? Value(Type type)
    {
        lock (s_Lock)
        {
            if (!s_ValueShapes.TryGetValue(type, out var shape))
            {
                shape = Find(type);
                s_ValueShapes[type] = shape;
            }
            return shape;
        }
    }

    private static JsonShape? Find(Type type)
    {
        if (type == typeof(bool))
        {
            return new BooleanShape();
        }
        if (type == typeof(string))
        {
            return new StringShape();
        }
        if (type == typeof(float) || type == typeof(double))
        {
            return new FloatingPointShape(isDouble: type == typeof(double));
        }
        if (IntegerShape.Supports(type))
        {
            return new IntegerShape(type);
        }
        if (VectorShape.Supports(type))
        {
            return new VectorShape(type);
        }
        var elementType = SequenceShape.ElementTypeOf(type);
        if (elementType is not null)
        {
            var elementShape = Value(elementType);
            return elementShape is null ? null : new SequenceShape(type, elementType, elementShape);
        }
        return IsNestedRecord(type) ? Record(type) : null;
    }

    private static bool CanBeRecord(Type type) =>
        !type.IsPrimitive && !type.IsEnum && !type.IsPointer && !type.IsInterface && !type.ContainsGenericParameters
        && type != typeof(string) && !VectorShape.Supports(type)
        && !typeof(IEnumerable).IsAssignableFrom(type) && !typeof(Delegate).IsAssignableFrom(type);

    // A nested record is a type of the game marked [Serializable] that can be created when the text holds it;
    // framework types (sets, dictionaries, dates) are not, and references to scene objects are never marked.
    private static bool IsNestedRecord(Type type) =>
        CanBeRecord(type)
        && type.IsDefined(typeof(SerializableAttribute), inherit: false)
        && type.Assembly != typeof(object).Assembly
        && RecordShape.IsCreatable(type);

    private static RecordField[] StoredFields(Type type)
    {
        var hierarchy = new Stack<Type>();
        for (var level = type; level is not null && level != typeof(object) && level != typeof(ValueType); level = level.BaseType)
        {
            hierarchy.Push(level);
        }
        var fields = new List<RecordField>();
        foreach (var level in hierarchy)
        {
            var declared = level.GetFields(DeclaredInstanceFields);
            // Metadata order is declaration order.
            Array.Sort(declared, static (a, b) => a.MetadataToken.CompareTo(b.MetadataToken));
            foreach (var field in declared)
            {
                var shape = IsStored(field) ? Value(field.FieldType) : null;
                if (shape is not null)
                {
                    fields.Add(new RecordField(field, shape));
                }
            }
        }
        return fields.ToArray();
    }

    // Public or [SerializeField] instance fields; [NonSerialized], readonly fields (set by their constructor,
    // never loaded) and the hidden fields behind properties are left out.
    private static bool IsStored(FieldInfo field) =>
        !field.IsInitOnly
        && !field.IsDefined(typeof(NonSerializedAttribute), inherit: false)
        && !field.IsDefined(typeof(CompilerGeneratedAttribute), inherit: false)
        && (field.IsPublic || field.IsDefined(typeof(SerializeFieldAttribute), inherit: false));
}
