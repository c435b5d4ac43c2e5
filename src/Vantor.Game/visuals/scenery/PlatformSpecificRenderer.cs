using Vantor.Engine;

namespace Vantor;

/// <summary>
/// A renderer whose material depends on the build: the phone builds keep their own, and the desktop build takes its own
/// (what looks right on a bright phone screen is too strong on a monitor). Falls back to the Android material when no
/// desktop material is set.
/// </summary>
public class PlatformSpecificRenderer : Behaviour
{
    public Material? m_AndroidMaterial;
    public Material? m_iOSMaterial;
    public Material? m_DesktopMaterial;

    protected override void Awake()
    {
        var material = m_DesktopMaterial ?? m_AndroidMaterial;
        if (material is not null && TryGetComponent<Renderer>(out var renderer))
        {
            renderer.SharedMaterial = material;
        }
    }
}
