using Vantor.Engine;

namespace Vantor;

/// <summary>
/// Applies one of the designer's sky presets to the scene: the sky gradient and ambient light of its skybox, the sun's
/// colour and the fog. Later levels draw a preset at random, weighted, so the mood changes between levels.
/// </summary>
public class SkyVisualController : Behaviour
{
    public Light? m_Sun;

    public Settings[] m_Settings = [];

    private DebugPage? m_DebugPage;

    /// <summary>The preset applied last; -1 before any.</summary>
    public int CurrentIndex { get; private set; } = -1;

    // The presets can be switched from the debug panel.
    protected override void Awake() => m_DebugPage = DebugOptionsPanel.Register(SkyDebugPage.Create(this));

    protected override void OnDestroy() => DebugOptionsPanel.Unregister(m_DebugPage);

    /// <summary>A preset chosen at random by weight.</summary>
    public void LoadSettings() => LoadSettings(PickIndex(GameRandom.Range(0f, TotalWeight())));

    public void LoadSettings(int _Index)
    {
        if (_Index < 0 || _Index >= m_Settings.Length || m_Settings[_Index] is null)
        {
            Log.Warning($"{Name} has no sky preset {_Index}.", this);
            return;
        }
        var settings = m_Settings[_Index];
        SkyboxProperties.Apply(settings.m_Skybox);
        if (m_Sun is not null)
        {
            m_Sun.Color = settings.m_SunColor;
        }
        RenderSettings.FogColor = settings.m_FogColor;
        RenderSettings.FogStart = settings.m_FogMinDistance;
        RenderSettings.FogEnd = settings.m_FogMaxDistance;
        CurrentIndex = _Index;
    }

    /// <summary>
    /// The preset a roll in [0, total weight] lands on: walking from the last preset down, the first whose share of the
    /// remaining total the roll reaches; preset 0 when none does.
    /// </summary>
    public int PickIndex(float _Roll)
    {
        var remaining = TotalWeight();
        for (var i = m_Settings.Length - 1; i >= 0; i--)
        {
            remaining -= m_Settings[i]?.m_Weight ?? 0f;
            if (_Roll >= remaining)
            {
                return i;
            }
        }
        return 0;
    }

    private float TotalWeight()
    {
        var total = 0f;
        for (var i = 0; i < m_Settings.Length; i++)
        {
            total += m_Settings[i]?.m_Weight ?? 0f;
        }
        return total;
    }

    /// <summary>One mood of the sky.</summary>
    [Serializable]
    public class Settings
    {
        public Material? m_Skybox;
        public Color m_SunColor = Color.White;
        public Color m_FogColor = Color.White;
        public float m_FogMinDistance;
        public float m_FogMaxDistance = 200f;
        public float m_Weight = 1f;
    }
}
