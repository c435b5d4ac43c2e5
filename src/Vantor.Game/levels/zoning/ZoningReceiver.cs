using Vantor.Engine;

namespace Vantor;

/// <summary>A themed renderer: zoning gives it the material its theme sets for its ID.</summary>
public class ZoningReceiver : Behaviour
{
    public string m_ID = string.Empty;

    public Renderer? m_Renderer;

    public string ID => m_ID;

    public void ApplyZoning(ZoningSetup _Setup)
    {
        if (m_Renderer is not null)
        {
            m_Renderer.SharedMaterial = _Setup.m_Material;
        }
    }
}
