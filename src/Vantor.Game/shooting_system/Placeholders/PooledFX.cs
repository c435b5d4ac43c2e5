using Vantor.Engine;

namespace FXPooling;

// Stand-in until the effect pools land: the component on an effect template.
public class PooledFX : Behaviour
{
    public ParticleSystem? m_Particles;

    public void Play() => m_Particles?.Play(true);
}
