using Vantor.Engine;

namespace Vantor;

/// <summary>Themes a level or the base by swapping the materials of tagged renderers: one theme for the first levels, then a cycle.</summary>
public class ZoningController : Behaviour
{
    /// <summary>Level numbers below this use the onboarding theme.</summary>
    public int m_OnboardingZoningLevels = 3;

    public int m_LevelsPerZoning = 4;

    public ZoningData? m_OnboardingZoning;

    public ZoningData[] m_CyclingZonings = [];

    private readonly Dictionary<string, ZoningSetup> m_SetupsByID = new(StringComparer.Ordinal);
    private readonly List<ZoningReceiver> m_Receivers = new();

    /// <summary>The theme of level number <paramref name="_PlayerLevel"/>.</summary>
    public ZoningData? GetZoning(int _PlayerLevel)
    {
        if (_PlayerLevel < m_OnboardingZoningLevels)
        {
            return m_OnboardingZoning;
        }
        if (m_CyclingZonings.Length == 0 || m_LevelsPerZoning <= 0)
        {
            Log.Error($"{Name} has no cycling theme for level {_PlayerLevel}.", this);
            return null;
        }
        return m_CyclingZonings[(_PlayerLevel - m_OnboardingZoningLevels) / m_LevelsPerZoning % m_CyclingZonings.Length];
    }

    public void ApplyZoning(int _PlayerLevel, Transform? _Transform) => ApplyZoning(GetZoning(_PlayerLevel), _Transform);

    /// <summary>Gives every active receiver under <paramref name="_Transform"/> whose ID the theme knows the theme's material.</summary>
    public void ApplyZoning(ZoningData? _ZoningData, Transform? _Transform)
    {
        if (_ZoningData is null || _Transform is null)
        {
            return;
        }
        m_Receivers.Clear();
        _Transform.GameObject.GetComponentsInChildren(m_Receivers);
        m_SetupsByID.Clear();
        foreach (var setup in _ZoningData.m_Setups)
        {
            if (!m_SetupsByID.TryAdd(setup.m_ID, setup))
            {
                Log.Error($"The theme {_ZoningData.Name} has two setups for {setup.m_ID}.", _ZoningData);
            }
        }
        foreach (var receiver in m_Receivers)
        {
            if (m_SetupsByID.TryGetValue(receiver.ID, out var setup))
            {
                receiver.ApplyZoning(setup);
            }
        }
    }
}
