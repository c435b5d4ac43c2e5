using Vantor.Engine;

namespace Vantor;

/// <summary>The material a theme gives to the receivers of one ID.</summary>
[Serializable]
public class ZoningSetup
{
    public string m_ID = string.Empty;

    public Material? m_Material;
}
