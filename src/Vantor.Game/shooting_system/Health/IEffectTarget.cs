using System.Numerics;
using Vantor.Engine;

namespace ShootingSystem;

/// <summary>What a timed effect acts on.</summary>
public interface IEffectTarget
{
    void AddEffect(AEffect _Effect);

    /// <summary>Damage caused by an effect.</summary>
    void ReceiveDamage(float _Damage, AEffect _Origin);

    bool IsAlive();

    List<AEffect>? GetEffectsImmunity();

    Vector3 GetPosition();

    GameObject GetSceneObject();

    bool IsEffectImmune(AEffect _Effect)
    {
        var immunity = GetEffectsImmunity();
        return immunity is not null && immunity.Contains(_Effect);
    }
}
