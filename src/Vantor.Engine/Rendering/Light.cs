namespace Vantor.Engine;

/// <summary>
/// A directional light shining along its transform's forward. The front end lights the scene with <see cref="Sun"/>
/// plus <see cref="RenderSettings"/>' ambient colours.
/// </summary>
public sealed class Light : Behaviour
{
    private static readonly Registry<Light> s_Active = new();

    [SerializeField]
    private Color m_Color = Color.White;

    [SerializeField]
    private float m_Intensity = 1f;

    /// <summary>Enabled lights on active objects, in the order they were enabled.</summary>
    public static RegistryView<Light> Active => s_Active.View;

    /// <summary>The light the scene is lit by: the earliest enabled one still active, or null in the dark.</summary>
    public static Light? Sun => s_Active.Count > 0 ? s_Active[0] : null;

    public Color Color
    {
        get => m_Color;
        set => m_Color = value;
    }

    public float Intensity
    {
        get => m_Intensity;
        set => m_Intensity = value;
    }

    protected override void OnEnable() => s_Active.Add(this);

    protected override void OnDisable() => s_Active.Remove(this);
}
