using System.Reflection;

namespace Vantor.Engine;

/// <summary>One stored field of a record: its JSON key is the field's name.</summary>
internal sealed record RecordField(FieldInfo Field, JsonShape Shape)
{
    public string Name => Field.Name;
}
