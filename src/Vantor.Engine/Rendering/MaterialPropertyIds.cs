namespace Vantor.Engine;

/// <summary>Process-wide numbering of material property names, so hot paths can look properties up by int.</summary>
internal static class MaterialPropertyIds
{
    private static readonly Dictionary<string, int> s_Ids = new(StringComparer.Ordinal);

    internal static readonly int Color = Get("_Color");

    internal static readonly int EmissionColor = Get("_EmissionColor");

    internal static int Get(string name)
    {
        ArgumentNullException.ThrowIfNull(name);
        if (!s_Ids.TryGetValue(name, out var id))
        {
            id = s_Ids.Count + 1;
            s_Ids.Add(name, id);
        }
        return id;
    }
}
