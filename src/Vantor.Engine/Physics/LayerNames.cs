namespace Vantor.Engine;

/// <summary>The project's names for the 32 layers, for content that picks a layer by name.</summary>
public static class LayerNames
{
    public const int LayerCount = 32;

    private static readonly string?[] s_Names = CreateDefaults();

    /// <summary>The layer named <paramref name="name"/>, or −1 when none is.</summary>
    public static int NameToLayer(string? name)
    {
        if (string.IsNullOrEmpty(name))
        {
            return -1;
        }
        for (var layer = 0; layer < LayerCount; layer++)
        {
            if (string.Equals(s_Names[layer], name, StringComparison.Ordinal))
            {
                return layer;
            }
        }
        return -1;
    }

    public static string LayerToName(int layer) => layer is >= 0 and < LayerCount ? s_Names[layer] ?? string.Empty : string.Empty;

    /// <summary>Names layer <paramref name="layer"/> (a project setting, kept across engine resets).</summary>
    public static void SetName(int layer, string name)
    {
        ArgumentOutOfRangeException.ThrowIfNegative(layer);
        ArgumentOutOfRangeException.ThrowIfGreaterThanOrEqual(layer, LayerCount);
        s_Names[layer] = name;
    }

    private static string?[] CreateDefaults()
    {
        var names = new string?[LayerCount];
        names[0] = "Default";
        names[1] = "TransparentFX";
        names[2] = "Ignore Raycast";
        names[4] = "Water";
        names[5] = "UI";
        return names;
    }
}
