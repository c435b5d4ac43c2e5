using Vantor.Engine;

namespace Vantor;

/// <summary>Explodes its blast where it stands when asked (designer events call it, for example on destruction).</summary>
public class Explosive : Behaviour
{
    public Explosion m_Explosion = new();

    public void Explode() => m_Explosion.Explode(Transform.Position);
}
