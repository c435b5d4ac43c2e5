namespace Vantor.Engine;

/// <summary>
/// A component the front end draws with a material. <see cref="SharedMaterial"/> may be shared by many renderers;
/// reading <see cref="Material"/> first gives this renderer its own copy, so changes stay local to it.
/// </summary>
public abstract class Renderer : Behaviour
{
    private const string InstanceSuffix = " (Instance)";

    [SerializeField]
    private Material? m_SharedMaterial;

    // Run-time only: a copy of a template starts out sharing the template's material again.
    private bool m_OwnsMaterial;

    /// <summary>The material as assigned, possibly shared with other renderers.</summary>
    public Material? SharedMaterial
    {
        get => m_SharedMaterial;
        set
        {
            m_SharedMaterial = value;
            m_OwnsMaterial = false;
        }
    }

    /// <summary>
    /// This renderer's own material: on first access a copy of the shared one (a default material when none is set)
    /// replaces it here. Assigning sets the renderer's own material without copying.
    /// </summary>
    public Material Material
    {
        get
        {
            if (!m_OwnsMaterial || m_SharedMaterial is null)
            {
                m_SharedMaterial = m_SharedMaterial is null ? new Material() : new Material(m_SharedMaterial);
                m_SharedMaterial.Name += InstanceSuffix;
                m_OwnsMaterial = true;
            }
            return m_SharedMaterial;
        }
        set
        {
            m_SharedMaterial = value;
            m_OwnsMaterial = value is not null;
        }
    }

    /// <summary>World-space box around what this renderer draws.</summary>
    public abstract Bounds Bounds { get; }
}
