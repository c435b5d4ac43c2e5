using Vantor.Engine;

namespace Vantor;

/// <summary>Data assets that the game looks up by name; the content registers them before the first scene loads.</summary>
public static class Resources
{
    private static readonly Dictionary<string, EngineObject> s_Assets = new(StringComparer.Ordinal);

    static Resources()
    {
        // Registrations belong to one run of the content, like the registered scenes.
        GameLoop.AfterReset += s_Assets.Clear;
    }

    /// <summary>Registers <paramref name="asset"/> under <paramref name="name"/>, replacing what was there.</summary>
    public static void Register(string name, EngineObject asset)
    {
        ArgumentException.ThrowIfNullOrEmpty(name);
        ArgumentNullException.ThrowIfNull(asset);
        s_Assets[name] = asset;
    }

    /// <summary>The asset registered under <paramref name="name"/>, or null when there is none of that type.</summary>
    public static T? Load<T>(string name) where T : EngineObject =>
        s_Assets.TryGetValue(name, out var asset) ? asset as T : null;
}
