using FXPooling;
using ShootingSystem;

namespace Vantor;

/// <summary>Switches off the turrets of the entity it is applied to, for the effect's duration.</summary>
public class DisablingWeaponsEffect : AEffect
{
    // Filled and consumed within one call.
    private static readonly List<TurretCanon> s_Turrets = new();

    public FXPool m_DisableFX = new();

    public override void OnApply(Effectable _Effectable, ref EffectApplication _Application)
    {
        if (!CollectTurrets(_Effectable))
        {
            return;
        }
        foreach (var turret in s_Turrets)
        {
            turret.Enabled = false;
            var position = turret.Transform.Position;
            var fx = m_DisableFX.Spawn(ref position, true);
            fx?.Transform.SetParent(turret.Transform);
        }
        s_Turrets.Clear();
    }

    public override void Tick(Effectable _Effectable, ref EffectApplication _Application)
    {
    }

    public override void OnRemove(Effectable _Effectable, ref EffectApplication _Application)
    {
        // A target destroyed meanwhile keeps its turrets off.
        if (!CollectTurrets(_Effectable) || _Effectable.GetTarget()?.GetSceneObject().GetComponent<DestroyableEntity>() is { IsDestroyed: true })
        {
            s_Turrets.Clear();
            return;
        }
        foreach (var turret in s_Turrets)
        {
            turret.Enabled = true;
        }
        s_Turrets.Clear();
    }

    private static bool CollectTurrets(Effectable _Effectable)
    {
        s_Turrets.Clear();
        var target = _Effectable.GetTarget();
        if (target is null)
        {
            return false;
        }
        // Turrets under an object that is switched off right now still belong to the target.
        target.GetSceneObject().GetComponentsInChildren(s_Turrets, includeInactive: true);
        return s_Turrets.Count > 0;
    }
}
