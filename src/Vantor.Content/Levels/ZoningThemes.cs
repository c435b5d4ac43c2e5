using Vantor.Engine;

namespace Vantor.Content.Levels;

/// <summary>
/// The looks of the land: a green meadow for the first levels, then autumn, winter and the meadow again, a few
/// levels each. Terrain and woods tag their ground, fields and leaves with these IDs and start in the meadow's
/// materials; roads, sand and sea keep theirs in every season.
/// </summary>
public static class ZoningThemes
{
    public const string GRASS = "Grass";
    public const string FIELD = "Field";
    public const string DRY_FIELD = "DryField";
    public const string LEAVES = "Leaves";

    /// <summary>Grass shells: lush on the meadow, straw in autumn, frosted in winter.</summary>
    public const string TUFTS = "Tufts";

    private const int ONBOARDING_LEVELS = 3;
    private const int LEVELS_PER_THEME = 4;

    public static ZoningData Meadow { get; } = Theme(
        "Meadow", new Color(0.3f, 0.55f, 0.24f), new Color(0.52f, 0.74f, 0.3f), new Color(0.74f, 0.68f, 0.38f), new Color(0.2f, 0.5f, 0.22f),
        new Color(0.32f, 0.6f, 0.25f));

    public static ZoningData Autumn { get; } = Theme(
        "Autumn", new Color(0.52f, 0.55f, 0.25f), new Color(0.8f, 0.58f, 0.26f), new Color(0.66f, 0.4f, 0.22f), new Color(0.86f, 0.46f, 0.14f),
        new Color(0.6f, 0.58f, 0.28f));

    public static ZoningData Winter { get; } = Theme(
        "Winter", new Color(0.56f, 0.6f, 0.66f), new Color(0.44f, 0.5f, 0.6f), new Color(0.64f, 0.66f, 0.72f), new Color(0.16f, 0.36f, 0.28f),
        new Color(0.82f, 0.86f, 0.92f));

    /// <summary>The meadow's material for a tagged ID, the look a level is built with.</summary>
    public static Material MeadowMaterial(string _ID)
    {
        foreach (var setup in Meadow.m_Setups)
        {
            if (setup.m_ID == _ID)
            {
                return setup.m_Material!;
            }
        }
        throw new ArgumentException($"The meadow has no material for {_ID}.", nameof(_ID));
    }

    /// <summary>Tags a renderer so that the themes restyle it, and gives it the meadow's look.</summary>
    public static void Tag(MeshRenderer _Renderer, string _ID)
    {
        _Renderer.SharedMaterial = MeadowMaterial(_ID);
        var receiver = _Renderer.GameObject.AddComponent<ZoningReceiver>();
        receiver.m_ID = _ID;
        receiver.m_Renderer = _Renderer;
    }

    public static ZoningController BuildController()
    {
        var controller = new GameObject("ZoningController").AddComponent<ZoningController>();
        controller.m_OnboardingZoningLevels = ONBOARDING_LEVELS;
        controller.m_LevelsPerZoning = LEVELS_PER_THEME;
        controller.m_OnboardingZoning = Meadow;
        controller.m_CyclingZonings = [Autumn, Winter, Meadow];
        return controller;
    }

    private static ZoningData Theme(string _Name, Color _Grass, Color _Field, Color _DryField, Color _Leaves, Color _Tufts)
    {
        var theme = new ZoningData { Name = _Name };
        theme.m_Setups =
        [
            Setup(_Name, GRASS, _Grass),
            Setup(_Name, FIELD, _Field),
            Setup(_Name, DRY_FIELD, _DryField),
            Setup(_Name, LEAVES, _Leaves),
            new() { m_ID = TUFTS, m_Material = new Material($"{_Name}{TUFTS}") { Color = _Tufts, Shader = GrassMeshExtrusion.GRASS_SHADER } },
        ];
        return theme;
    }

    private static ZoningSetup Setup(string _Theme, string _ID, Color _Color) =>
        new() { m_ID = _ID, m_Material = new Material($"{_Theme}{_ID}") { Color = _Color } };
}
