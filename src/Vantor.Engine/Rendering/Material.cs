namespace Vantor.Engine;

/// <summary>
/// How a surface looks: base colour (alpha used when <see cref="Transparent"/>), emission, and a bag of named
/// shader values ("_Inflat_Value", "_Noise_Speed" …) that the front end's shaders read.
/// Every change bumps <see cref="Version"/> so the front end can refresh what it caches.
/// </summary>
public sealed class Material : EngineObject
{
    /// <summary>The front end's lit shader with vertex colours, used when none is named.</summary>
    public const string DefaultShader = "Lit";

    [SerializeField]
    private string m_Shader = DefaultShader;

    [SerializeField]
    private Color m_Color = Color.White;

    [SerializeField]
    private Color m_EmissionColor = Color.Black;

    [SerializeField]
    private bool m_Transparent;

    [SerializeField]
    private List<MaterialProperty> m_Properties = new();

    public Material()
    {
    }

    public Material(string name) => Name = name;

    /// <summary>An independent copy of <paramref name="other"/>, under the same name.</summary>
    public Material(Material other)
    {
        ArgumentNullException.ThrowIfNull(other);
        Name = other.Name;
        m_Shader = other.m_Shader;
        m_Color = other.m_Color;
        m_EmissionColor = other.m_EmissionColor;
        m_Transparent = other.m_Transparent;
        m_Properties = new List<MaterialProperty>(other.m_Properties);
    }

    /// <summary>Incremented on every change.</summary>
    public int Version { get; private set; }

    /// <summary>Name of the front-end shader that draws this material.</summary>
    public string Shader
    {
        get => m_Shader;
        set
        {
            m_Shader = string.IsNullOrEmpty(value) ? DefaultShader : value;
            Version++;
        }
    }

    /// <summary>Base colour, multiplied with vertex colours; the property "_Color". Channels may exceed 1.</summary>
    public Color Color
    {
        get => m_Color;
        set
        {
            m_Color = value;
            Version++;
        }
    }

    /// <summary>Light the surface gives off regardless of lighting; the property "_EmissionColor".</summary>
    public Color EmissionColor
    {
        get => m_EmissionColor;
        set
        {
            m_EmissionColor = value;
            Version++;
        }
    }

    /// <summary>Blended with what is behind it using the alpha of <see cref="Color"/>; drawn after opaque surfaces.</summary>
    public bool Transparent
    {
        get => m_Transparent;
        set
        {
            m_Transparent = value;
            Version++;
        }
    }

    /// <summary>The id of a property name; the same name always gives the same id in one run.</summary>
    public static int PropertyToID(string name) => MaterialPropertyIds.Get(name);

    public bool HasProperty(string name) => HasProperty(PropertyToID(name));

    public bool HasProperty(int id) => id == MaterialPropertyIds.Color || id == MaterialPropertyIds.EmissionColor || IndexOf(id) >= 0;

    public void SetFloat(string name, float value) => SetFloat(PropertyToID(name), value);

    public void SetFloat(int id, float value)
    {
        var index = IndexOfOrAdd(id);
        var property = m_Properties[index];
        property.Float = value;
        m_Properties[index] = property;
        Version++;
    }

    /// <summary>The float property, or 0 when it was never set.</summary>
    public float GetFloat(string name) => GetFloat(PropertyToID(name));

    public float GetFloat(int id)
    {
        var index = IndexOf(id);
        return index < 0 ? 0f : m_Properties[index].Float;
    }

    public void SetColor(string name, Color value) => SetColor(PropertyToID(name), value);

    public void SetColor(int id, Color value)
    {
        if (id == MaterialPropertyIds.Color)
        {
            Color = value;
            return;
        }
        if (id == MaterialPropertyIds.EmissionColor)
        {
            EmissionColor = value;
            return;
        }
        var index = IndexOfOrAdd(id);
        var property = m_Properties[index];
        property.Color = value;
        m_Properties[index] = property;
        Version++;
    }

    /// <summary>The colour property, or transparent black when it was never set.</summary>
    public Color GetColor(string name) => GetColor(PropertyToID(name));

    public Color GetColor(int id)
    {
        if (id == MaterialPropertyIds.Color)
        {
            return m_Color;
        }
        if (id == MaterialPropertyIds.EmissionColor)
        {
            return m_EmissionColor;
        }
        var index = IndexOf(id);
        return index < 0 ? default : m_Properties[index].Color;
    }

    // A handful of properties per material: a linear scan beats hashing and allocates nothing.
    private int IndexOf(int id)
    {
        for (var i = 0; i < m_Properties.Count; i++)
        {
            if (m_Properties[i].Id == id)
            {
                return i;
            }
        }
        return -1;
    }

    private int IndexOfOrAdd(int id)
    {
        var index = IndexOf(id);
        if (index >= 0)
        {
            return index;
        }
        m_Properties.Add(new MaterialProperty { Id = id });
        return m_Properties.Count - 1;
    }
}
