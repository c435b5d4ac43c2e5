namespace Vantor.Engine;

/// <summary>
/// Marks a non-public field as designer data: it is copied when a template is instantiated and
/// written by the JSON converter, like a public field. Public fields need no mark;
/// <see cref="NonSerializedAttribute"/> excludes a public field.
/// </summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class SerializeFieldAttribute : Attribute
{
}
