namespace Ostra.SingleFileUtilities;

/// <summary>Puts a large header, with a smaller line under it, above a designer field in the editor.</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class LargeHeaderAttribute(string header, string subHeader = "") : Attribute
{
    public string subHeader { get; } = subHeader;

    public string header { get; } = header;
}
