using System.Numerics;
using Vantor.Engine;

namespace FXPooling;

// Stand-in until the effect pools land: spawns a copy of the template where asked, without pooling it.
[Serializable]
public class FXPool
{
    public PooledFX? m_FXTemplate;

    public void Init()
    {
    }

    public PooledFX? Spawn(ref Vector3 _Position, bool _Play)
    {
        if (m_FXTemplate is null)
        {
            return null;
        }
        var fx = EngineObject.Instantiate(m_FXTemplate, _Position, Quaternion.Identity);
        if (_Play)
        {
            fx.Play();
        }
        return fx;
    }
}
