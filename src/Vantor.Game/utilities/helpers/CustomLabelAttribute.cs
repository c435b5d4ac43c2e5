namespace Ostra.SingleFileUtilities;

/// <summary>Shows a designer field under another name in the editor.</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class CustomLabelAttribute(string name) : Attribute
{
    public string Name { get; } = name;
}
